namespace ZuboGames.Game.Boosters;

/// <summary>What the player has of one pre-booster, by count and by time, and whether the next level starts with it.</summary>
public sealed class PreBoosterStock(PreBoosterInfo info)
{
    private const int InitialCount = 3;

    private bool _isChosen;

    public PreBoosterInfo Info => info;

    public int Count
    {
        get => Save.Get(info.CountKey, InitialCount);
        set => Save.Set(info.CountKey, value);
    }

    /// <summary>When unlimited use ends.</summary>
    public DateTime FinishTime
    {
        get => Save.GetUnixTime(info.FinishTimeKey);
        private set => Save.SetUnixTime(info.FinishTimeKey, value);
    }

    public TimeSpan RemainingTime => FinishTime - Time.UtcNow;

    public bool IsTimedActive => RemainingTime > TimeSpan.Zero;

    public bool IsUnlocked => Zubo.GetSystem<LevelSystem>().HighestLevelNumber >= info.UnlockLevel;

    /// <summary>Always true during unlimited use; setting it changes only the player's own choice.</summary>
    public bool UseAtNewLevel { get => _isChosen || IsTimedActive; set => _isChosen = value; }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    public void Buy(int amount, string source)
    {
        Count += amount;
        PreBoosterBoughtEvent.Create(info.Kind, amount).Send();
        ReportTransaction(amount, source);
    }

    /// <summary>Starts or extends unlimited use, unless the pre-booster is still locked.</summary>
    public void AddTime(TimeSpan span)
    {
        if (IsUnlocked)
        {
            FinishTime = (IsTimedActive ? FinishTime : Time.UtcNow) + span;
            AddedTimedPreBoosterEvent.Create(info.Kind, FinishTime).Send();
        }
    }

    /// <summary>Spends the chosen pre-booster, if any, as a level starts. Unlimited use spends none.</summary>
    public void Use()
    {
        if (!_isChosen || IsTimedActive)
        {
            return;
        }

        _isChosen = false;
        if (Count > 0)
        {
            Count--;
            ZuboEventSentEvent.Create("pre_booster_used", ZuboEvent.Params.New().Set("item_name", info.ItemKey)).Send();
            ReportTransaction(-1, "level_start");
        }
    }

    private void ReportTransaction(int amount, string source) =>
        CreateZuboTransactionEvent.Create(info.ItemKey, amount, Count, source).Send();
}
