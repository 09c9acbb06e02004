using static ZuboGames.Game.Leagues.LeagueStateMachine.State;

namespace ZuboGames.Game.Leagues;

/// <summary>The weekly league: the player's place on the ladder, this week's board, and the machine that runs it.</summary>
public sealed partial class LeagueSystem : CommonEventManager
{
    #pragma warning disable CA1707 // The game's rules give these names.
    /// <summary>The worst rank that is still promoted.</summary>
    public const int MIN_PROMOTE_RANK = 3;

    /// <summary>The best rank that is demoted.</summary>
    public const int DEMOTE_RANK = 10;
    #pragma warning restore CA1707

    public const string Title = "Weekly League";

    private readonly CancellationTokenSource _initialization = new();
    private LeagueStateMachine? _machine;
    private DateTime _endTimeUtc = DateTime.MinValue;

    public LeagueSystem(LeagueCommonData leagueCommonData)
    {
        Log.Info("#LEAGUE SYSTEM#, League System is initializing...");
        var remote = Zubo.GetSystem<RemoteConfigurationSystem>();
        LeagueCommonData = leagueCommonData.OverriddenBy(remote);
        InitializeAsync(remote.EnableLeague, _initialization.Token).Forget();
    }

    public static LeagueSystem Instance => Zubo.GetSystem<CommonEventSystem>().GetEventManager<LeagueSystem>();

    /// <summary>The leagues are switched on, and the backend has been heard from or given up on.</summary>
    public bool IsActive { get; private set; }

    public LeagueCommonData LeagueCommonData { get; }

    public AllLeagueIDs AllLeagueIDs => LeagueCommonData.AllLeagueIDs;

    public bool IsInLastMainLeague => AllLeagueIDs.IsLastMainLeague(CurrentMainLeague);

    public bool HasReachedLeagueLevel =>
        Levels.HighestLevelNumber >= Zubo.GetSystem<RemoteConfigurationSystem>().LeagueAvailableLevel;

    /// <summary>The week is over, and the player has yet to see how it ended.</summary>
    public bool IsResultWaiting => State is Won or StandStill or Failed;

    /// <summary>Asks for the board to open by itself at the next home screen.</summary>
    public bool ShowProgressPopUp { get; set; }

    /// <summary>The points of the level won last, until they have flown into the home button.</summary>
    public int LastAddedTokenCount { get; set; }

    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    public override void Tick() => _machine?.Tick();

    public override void Dispose()
    {
        _initialization.Cancel();
        _machine?.Dispose();
        base.Dispose();
    }

    public int GetCurrentTournamentId() => AllLeagueIDs.GetLeagueID(Position);

    public int GetCurrentSegment() =>
        TournamentUtilities.GetTournamentSegment(Levels.HighestLevelNumber, LeagueCommonData.SegmentData);

    /// <summary>What the level just won is worth.</summary>
    public int GetPossibleGainedPoint() => LeagueCommonData.WinPoints.Nearest((int)Levels.LastWonHardness);

    /// <summary>The prize of a rank in the player's league, if it has one.</summary>
    public RewardGroup? GetRewardLevel(int rank) => LeagueCommonData.LeagueRewards.GetRewardLevel(Position, rank);

    /// <summary>What the finished week pays, if anything.</summary>
    public RewardGroup? GetPrize() => LastPromotion == LastPromotionType.Demote ? null : GetRewardLevel(GetPlayerRank());

    public void SetEndTimeUtc(TimeSpan left) => _endTimeUtc = Time.UtcNow + left;

    /// <summary>Zero once the week is over, and while its end is not known.</summary>
    public TimeSpan GetLeftTime() => _endTimeUtc > Time.UtcNow ? _endTimeUtc - Time.UtcNow : TimeSpan.Zero;

    /// <summary>Where <see cref="ChangeLeague"/> would take the player now.</summary>
    public LeagueMove GetNextMove() => TournamentUtilities.GetLeaguesAfterAllCalculations(
        LastPromotion, LastStartedLeagueTime, Time.UtcNow, Position, AllLeagueIDs);

    /// <summary>Applies a finished week, whose board is then forgotten.</summary>
    public void ChangeLeague()
    {
        var move = GetNextMove();
        var (old, before, next) = (move.From, move.AfterInactivity, move.To);
        CountStreaks(move);
        (CurrentMainLeague, CurrentSecondaryLeague) = next;
        SetBoardPlayers([]);
        Log.Info($"#LEAGUE STATE#, Player promotion {move.Promotion}, Before Main League: {before.Main}, " +
            $"Before Secondary League: {before.Division}. New Main League {next.Main}, Secondary League: {next.Division}");
        LeaguesChangedEvent
            .Create(next.Main, next.Division, old.Main, old.Division, IsInLastMainLeague, AllLeagueIDs.IsLastMainLeague(old.Main))
            .Send();
    }

    private void CountStreaks(LeagueMove move)
    {
        if (move.AfterInactivity != move.From)
        {
            LeagueAnalytics.Demoted(move.From, move.AfterInactivity, "inactive", ++ConsecutiveDemotionCounter);
        }

        switch (move.Promotion)
        {
            case LastPromotionType.Demote:
                ConsecutivePromotionCounter = 0;
                LeagueAnalytics.Demoted(move.AfterInactivity, move.To, "rank_10", ++ConsecutiveDemotionCounter);
                break;
            case LastPromotionType.Promote:
                ConsecutiveDemotionCounter = 0;
                LeagueAnalytics.Promoted(move.AfterInactivity, move.To, GetPlayerRank(), ++ConsecutivePromotionCounter);
                break;
            default:
                (ConsecutiveDemotionCounter, ConsecutivePromotionCounter) = (0, 0);
                break;
        }
    }

    private async Task InitializeAsync(bool isEnabled, CancellationToken cancellation)
    {
        try
        {
            await Wait.Until(() => Zubo.GetSystem<FrameworkSystem>().TournamentActiveAndInitialized).Unless(cancellation);
            if (isEnabled)
            {
                _machine = new LeagueStateMachine(this, await new LeagueSafetyCheck(this, cancellation).FindStartState());
                await Wait.Until(() => _machine.IsInitialized).Unless(cancellation);
            }

            IsActive = isEnabled;
            Log.Info($"#LEAGUE SYSTEM#, League System is initialized. Activation status {IsActive}");
        }
        catch (Exception error)
        {
            Log.Error($"#LEAGUE SYSTEM#, League System initialization interrupted! Exception: {error.Message}");
        }
    }
}
