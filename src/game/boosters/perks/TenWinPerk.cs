namespace ZuboGames.Game.Boosters;

/// <summary>A prize at the start of every level, earned by ten wins and kept until the next loss.</summary>
/// <param name="eventPrefix">What its analytics events begin with.</param>
/// <param name="keyPrefix">What its save keys begin with.</param>
public abstract class TenWinPerk(string eventPrefix, string keyPrefix) : CommonEventManager
{
    private readonly string _tutorialShowedKey = $"{keyPrefix}.TutorialShowed";
    private readonly string _activePopupShowedKey = $"{keyPrefix}.ActivePopupShowed";

    /// <summary>The perk that this game offers, if any; the two are never on together.</summary>
    public static TenWinPerk? Enabled => RainbowSystem.Current.IsEnabled ? RainbowSystem.Current
        : SuperLightBallSystem.Current.IsEnabled ? SuperLightBallSystem.Current
        : null;

    /// <summary>The same, once the player has reached its level.</summary>
    public static TenWinPerk? Available => Enabled is { IsAvailable: true } perk ? perk : null;

    public bool IsEnabled { get; protected init; }

    public bool IsAvailable => IsEnabled && Levels.HighestLevelNumber >= StartLevel;

    /// <summary>Not yet after the win that reaches the perk's level, which did not count.</summary>
    public bool IsWonScreenAvailable => IsEnabled && Levels.HighestLevelNumber > StartLevel;

    /// <summary>The ten wins are in: the prize is paid, and a loss would end it.</summary>
    public bool IsActive => IsAvailable && Levels.Min10WinStreakCompleted;

    public bool IsTutorialShowed
    {
        get => Save.Get(_tutorialShowedKey, false);
        set => Save.Set(_tutorialShowedKey, value);
    }

    public bool IsActivePopupShowed
    {
        get => Save.Get(_activePopupShowedKey, false);
        set => Save.Set(_activePopupShowedKey, value);
    }

    public string EventPrefix => eventPrefix;

    public abstract string Title { get; }

    public abstract Sprite Sprite { get; }

    /// <summary>What a level starts with, as in "2 rockets".</summary>
    public abstract string PrizePhrase { get; }

    protected static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    protected static RemoteConfigurationSystem Remote => Zubo.GetSystem<RemoteConfigurationSystem>();

    protected static PopUpSystem PopUps => Zubo.GetSystem<PopUpSystem>();

    protected abstract int StartLevel { get; }

    protected abstract bool HasPrize { get; }

    /// <summary>What the log calls the count.</summary>
    protected abstract string CountLogPrefix { get; }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    /// <summary>"4/10", or "Active!" from the tenth win.</summary>
    public static string DescribeProgress(int wins) =>
        wins >= LevelSystem.MIN10_STREAK_COUNT ? "Active!" : $"{wins}/{LevelSystem.MIN10_STREAK_COUNT}";

    /// <summary>Call it before the level advances.</summary>
    public void CountWin()
    {
        Levels.Min10WinStreak++;
        Log.Info($"{CountLogPrefix} Min10 Winstreak {Levels.Min10WinStreak}");
        if (Levels.Min10WinStreak == LevelSystem.MIN10_STREAK_COUNT)
        {
            Report("activated", DescribeLevel());
        }
    }

    /// <summary>A loss ends an active perk, but takes nothing from a count that is still on its way.</summary>
    public void CountLoss()
    {
        if (IsActive)
        {
            Report("lost", DescribeRun());
            Levels.Min10WinStreak = 0;
            IsActivePopupShowed = false;
        }
    }

    /// <summary>Tells analytics if the level that is starting gets the prize.</summary>
    public void ReportUse()
    {
        if (IsActive && HasPrize)
        {
            Report("used", DescribeRun());
        }
    }

    /// <summary>The prize as the pop-ups show it.</summary>
    public virtual RectNode BuildPicture(float size) => Kit.Picture(Sprite, size);

    public abstract void QueueLevelStartPopup();

    public abstract void QueueTutorialPopup();

    public abstract void QueueActivePopup();

    private static ZuboEvent.Params DescribeLevel() => ZuboEvent.Params.New().Set("level", Levels.HighestLevelNumber);

    private static ZuboEvent.Params DescribeRun() =>
        DescribeLevel().Set("winstreak10", Levels.Min10WinStreak - LevelSystem.MIN10_STREAK_COUNT);

    private void Report(string what, ZuboEvent.Params parameters) =>
        ZuboEventSentEvent.Create($"{eventPrefix}_{what}", parameters).Send();
}
