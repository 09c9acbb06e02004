using static ZuboGames.Game.LavaQuests.LavaQuestStateMachine.State;

namespace ZuboGames.Game.LavaQuests;

/// <summary>The daily lava quest: seven wins in a row within a day earn a share of a prize, while the rivals drop out.</summary>
public sealed partial class LavaQuestSystem : CommonEventManager
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const int CHECKPOINT_STEP = 4;
    public const int WIN_STREAK_WON_COUNT = 7;
    #pragma warning restore CA1707
    public const int FullCrowd = 100;

    public const string StateKey = "Zubo.LavaQuest.State";
    public const string WinStreakKey = "Zubo.LavaQuest.WinStreak";
    public const string StartedTimeKey = "Zubo.LavaQuest.StartedTime";
    public const string LeftPeopleCountKey = "Zubo.LavaQuest.LeftPeopleCount";
    public const string TutorialShownKey = "Zubo.LavaQuest.TutorialShown";
    public const string CanFailKey = "Zubo.LavaQuest.CanFail";

    internal const string Tag = "#LAVA QUEST SYSTEM#";

    private const int FlyingCoins = 30;

    public static readonly TimeSpan CoolDown =
        TimeSpan.FromMinutes(LavaQuestFailedState.FAIL_AFTER_CAN_START_WAIT_DURATION_MINUTES);

    private readonly LavaQuestCommonData _crowdTable;
    private readonly LavaQuestStateMachine? _lavaQuestStateMachine;

    public LavaQuestSystem(LavaQuestCommonData lavaQuestCommonData)
    {
        Log.Info($"{Tag}, Lava Quest System is initializing...");
        _crowdTable = lavaQuestCommonData.OrRemote(Remote.LavaPeopleDecreasePercentages);
        Log.Info($"{_crowdTable.DecreasePeopleElements[0].ToLevel}");
        IsActive = Remote.EnableLavaQuest;
        if (IsActive)
        {
            LavaQuestProgressPopUp.LastShownLeftPeopleCount = LeftPeopleCount;
            _lavaQuestStateMachine = new LavaQuestStateMachine(this);
        }

        Log.Info($"{Tag}, Lava Quest System is initialized.");
    }

    public static LavaQuestSystem Instance => Zubo.GetSystem<CommonEventSystem>().GetEventManager<LavaQuestSystem>();

    /// <summary>The coins that the winners share.</summary>
    public static int GrandPrize => Remote.LavaQuestTotalReward;

    /// <summary>Whether reaching <see cref="CHECKPOINT_STEP"/> earns a bubble.</summary>
    public static bool HasCheckpoint => Remote.EnableLavaCheckpointQuest;

    public bool IsActive { get; }

    /// <summary>There is a run to lose. One that was saved before the quest was switched off does not count.</summary>
    public bool IsRunning => IsActive && State == OnProgress;

    public bool HasWonEveryStep => WinStreak >= WIN_STREAK_WON_COUNT;

    /// <summary>The next home screen brings the start pop-up.</summary>
    public bool ShowStartPopUp { get; set; }

    /// <summary>The next home screen shows the fall.</summary>
    public bool ShowProgressPopUp { get; set; }

    public LavaQuestStateMachine.State State
    {
        get => (LavaQuestStateMachine.State)Save.Get(StateKey, 0);
        set => Save.Set(StateKey, (int)value);
    }

    public int WinStreak { get => Save.Get(WinStreakKey, 0); set => Save.Set(WinStreakKey, value); }

    /// <summary>When the offer's day began, when the player joined or, after a failure, when the run failed.</summary>
    public DateTime StartedTime { get => Save.GetUnixTime(StartedTimeKey); set => Save.SetUnixTime(StartedTimeKey, value); }

    /// <summary>The crowd that is left, the player included.</summary>
    public int LeftPeopleCount { get => Save.Get(LeftPeopleCountKey, FullCrowd); set => Save.Set(LeftPeopleCountKey, value); }

    public bool IsTutorialShown { get => Save.Get(TutorialShownKey, false); set => Save.Set(TutorialShownKey, value); }

    /// <summary>The player holds the bubble, which cancels the run's next failure.</summary>
    public bool CanFail { get => Save.Get(CanFailKey, false); set => Save.Set(CanFailKey, value); }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    private static RemoteConfigurationSystem Remote => Zubo.GetSystem<RemoteConfigurationSystem>();

    public override void Tick() => _lavaQuestStateMachine?.Tick();

    public override void Dispose()
    {
        _lavaQuestStateMachine?.Dispose();
        base.Dispose();
    }

    /// <summary>What is left of the state's period. A prize can outwait its day, and then that is zero.</summary>
    public TimeSpan GetLeftTime()
    {
        var left = State switch
        {
            Failed => StartedTime - Time.UtcNow + CoolDown,
            CanStart or OnProgress or Won =>
                StartedTime - Time.UtcNow + TimeSpan.FromDays(1),
            _ => TimeSpan.Zero,
        };
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>Lets part of the crowd fall at a step, counted from 1.</summary>
    public void CalculateLeftPeople(int streak) => LeftPeopleCount = streak > 0
        ? _crowdTable.DrawSurvivors(LeftPeopleCount, streak, Zubo.GetSystem<LevelSystem>().HighestLevelNumber)
        : FullCrowd;

    /// <summary>The coins that each winner gets.</summary>
    public int GetRewardCount() => LeftPeopleCount == 0 ? 0 : GrandPrize / LeftPeopleCount;

    /// <summary>Pays the player's share. Only the move to the won state, which must follow, records that.</summary>
    public void GiveRewards(Vector3[] worldCorners)
    {
        var gold = CurrencySystem.Gold;
        gold.Transact(GetRewardCount(), isInstant: true, "lava_quest_reward");
        AnimateItemEvent.Create(
            gold.IconSprite, FlyingCoins, worldCorners, AnimatedItemTargetType.Curreny, randomPos: true,
            AnimateItemEvent.UsualDuration);
    }
}
