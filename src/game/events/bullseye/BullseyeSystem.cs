using static ZuboGames.Game.Bullseye.BullseyeStateMachine.State;

namespace ZuboGames.Game.Bullseye;

/// <summary>The bowling race: three days in which each won level scores against 49 rivals made on this device.</summary>
public sealed partial class BullseyeSystem : CommonEventManager
{
    public const string Title = "Bowling Race";

    private readonly BullseyeStateMachine? _machine;

    public BullseyeSystem(BullseyeCommonData bullseyeCommonData)
    {
        Log.Info("#BULLSEYE SYSTEM#, Bullseye System is initializing...");
        IsActive = Remote.EnableBullseye;
        BullseyeCommonData = bullseyeCommonData.OverriddenBy(Remote);
        if (IsActive)
        {
            _machine = new BullseyeStateMachine(this);
            _userDatas = BotUsersDataSaver.ReadFromPreferences();
            SortAndDebugUserDatas();
        }

        Log.Info("#BULLSEYE SYSTEM#, Bullseye System is initialized.");
    }

    public static BullseyeSystem Instance => Zubo.GetSystem<CommonEventSystem>().GetEventManager<BullseyeSystem>();

    /// <summary>The race is switched on.</summary>
    public bool IsActive { get; }

    public BullseyeCommonData BullseyeCommonData { get; }

    public bool HasReachedRaceLevel => Levels.HighestLevelNumber >= Remote.BullseyeAvailableLevel;

    /// <summary>The player is in a race, and a won level would score.</summary>
    public bool IsRunning => IsActive && State == OnProgress;

    /// <summary>The race is over, and the player has yet to close it.</summary>
    public bool IsResultWaiting => State is Won or Failed;

    /// <summary>Asks for the start pop-up to open by itself at the next home screen.</summary>
    public bool ShowStartPopUp { get; set; }

    /// <summary>Asks for the board to open by itself at the next home screen.</summary>
    public bool ShowProgressPopUp { get; set; }

    /// <summary>How many ranks win a prize.</summary>
    public int RewardCount => BullseyeCommonData.RewardGroups.Count;

    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    private static RemoteConfigurationSystem Remote => Zubo.GetSystem<RemoteConfigurationSystem>();

    public override void Tick() => _machine?.Tick();

    public override void Dispose()
    {
        _machine?.Dispose();
        base.Dispose();
    }

    public int GetSameLevelTryCount() => Math.Max(0, Levels.SameLevelTryCount);

    /// <summary>What the level being played is worth if it is won now.</summary>
    public int GetPossibleGainedPoint() => BullseyeCommonData.WinPoints.Nearest(GetSameLevelTryCount());

    public RewardGroup? GetRewardLevel(int rank) => BullseyeCommonData.RewardGroups.ElementAtOrDefault(rank - 1);

    /// <summary>What a won race pays: the last prize at least, though the rivals or the prizes have changed since.</summary>
    public RewardGroup GetPrize() => GetRewardLevel(Math.Min(GetPlayerRank(), RewardCount)) ?? RewardGroup.Empty;

    public TimeSpan GetLeftTime() => State == NotEligible ? TimeSpan.Zero : RaceWindow.Current.End - Time.UtcNow;

    public string GetLeftTimeString() => IsResultWaiting ? "Finished" : GetLeftTime().GetCountdown();

    public void MoveCanStartOrNoActiveEventState() => BullseyeTriggerStateChangeEvent
        .Create(RaceWindow.Current.HasRace ? CanStart : NoActiveEvent).Send();
}
