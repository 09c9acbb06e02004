using static ZuboGames.Systems.LocalNotifications.LocalNotificationData;

namespace ZuboGames.Systems.Debugging;

/// <summary>What a tester can set and set off from the debug console.</summary>
public sealed class DebugOptions
{
    private const int LastPrizeStage = 3;

    private static readonly PerRun<DebugOptions> Instance = new(() => new DebugOptions());

    public static DebugOptions Current => Instance.Value;

    public int LevelIndex { get; set; }

    public bool ToHomeScene { get; set; } = true;

    public int SuperLightBallIndex { get; set => field = Math.Clamp(value, 0, LastPrizeStage); }

    public int NewLevelsCurrentLevelIndex { get; set; }

    public GameEndType FailType { get; set; } = GameEndType.FailedOutOfTime;

    public int Health { get => Hearts.CurrentHealth; set => Hearts.SetHealth(value); }

    public int PlayerScore { get; set; }

    public NotificationType NotificationType { get; set; }

    public int SecondsLaterToShow { get; set; }

    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    private static HealthSystem Hearts => Zubo.GetSystem<HealthSystem>();

    // There is no level 0, which is what the field starts with.
    public void LoadLevel() => Jump(() => Levels.SetLevelIndex_Force(Math.Max(1, LevelIndex)));

    public void LoadNewLevelIfNewLevelsPlaying() => Jump(() => Levels.SetNewLevelsIndex_Force(NewLevelsCurrentLevelIndex));

    public void SetSuperLightBallIndex() =>
        Zubo.GetSystem<RemoteConfigurationSystem>().SuperLightBallPrizeIndex = SuperLightBallIndex;

    public void WinGame() => Zubo.GetSystem<GameStateSystem>().WinGame();

    public void FailGame() => Zubo.GetSystem<GameStateSystem>().FailGame(new GameEndData(FailType));

    public void SetBullseyePlayerScore()
    {
        var race = Zubo.GetSystem<CommonEventSystem>().GetEventManager<BullseyeSystem>();
        race.ActivePoint = PlayerScore;
        race.SetDateTime(Time.UtcNow);
    }

    public void SendNotification() => Zubo.GetSystem<LocalNotificationSystem>()
        .RemovePreviousScheduledOneAndSendNewNotification(NotificationType, TimeSpan.FromSeconds(SecondsLaterToShow));

    private void Jump(Action setLevel)
    {
        setLevel();

        // What was open belongs to the level left behind: a level-start pop-up would start a level that is gone, and the
        // screen that the new level brings up asks anew for what it has to show.
        Zubo.GetSystem<PopUpSystem>().HideAll();
        if (Scenes.Find<CustomHandTutorial>() is { IsVisible: true } firstLevelsHint)
        {
            firstLevelsHint.Disappear();
        }

        (Levels.Restarted, StaticMainCanvas.Current.ShowHomeScreen) = (!ToHomeScene, ToHomeScene);
        if (ToHomeScene)
        {
            // Its locks and buttons read the level as the screen appears, so one that is up already must appear anew.
            StaticMainCanvas.Current.HomeScreen.Node.SetActive(false);
        }

        Levels.ConfigureAndLoadLevel();
    }
}
