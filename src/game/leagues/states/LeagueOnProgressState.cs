/*
 * Sends points for each won level and reloads the board on entry, on the home screen, on a
 * tournament update and after a score is accepted. Refresh reads the status and either loads the
 * current players or, once the player's run is over, asks for the final result. A final board is
 * stored and judged, which triggers Won, Failed or StandStill. A missing tournament, an empty
 * board or an unconfirmed status leads to another Refresh after 3 seconds.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>Scores every won level and keeps the board fresh, until the run that the player joined is over.</summary>
internal sealed class LeagueOnProgressState(LeagueSystem league) : LeagueBaseState(league)
{
    private const float TryAgainDuration = 3;

    protected override void OnEnter()
    {
        Listen<GameWonEvent>(_ => AddScore());
        Listen<HomeScreenShowedEvent>(_ => OnHomeScreenShowed());
        Listen<ServerTournamentUpdatedEvent>(_ => Refresh());
        Refresh();
    }

    private void OnHomeScreenShowed()
    {
        Refresh();
        QueueProgressPopUpIfAsked();
    }

    private void AddScore()
    {
        // LastAddedTokenCount is set before the request goes out, so it holds the points of the
        // last win even if the backend refuses them.
        var points = League.LastAddedTokenCount = League.GetPossibleGainedPoint();
        AddScoreToServerEvent.Create(
            TournamentId,
            points,
            OnScoreAdded,
            error => Log.Error($"#LEAGUE STATE#, Score added to player failed. Error: {error}")).Send();
        Log.Info("#LEAGUE STATE#, Level won.");
        LeagueAnalytics.LevelWon(points);
    }

    private void OnScoreAdded()
    {
        Log.Info("#LEAGUE STATE#, Score added to player successfully.");
        // This callback isn't wrapped in UnlessLeft, so the success is logged even after the state
        // was left, but only an active state refreshes.
        if (IsActive)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        Log.Info($"#LEAGUE STATE#, Getting tournament league status with id: {TournamentId}");
        var status = GetStatus();
        if (!status.TournamentExists)
        {
            RefreshLater();
            return;
        }

        League.SetEndTimeUtc(status.RemainingTime);
        // A tournament can be running without the player in it. Here that means the joined run is
        // over, so it leads to the result just as a stopped tournament does.
        if (status is { CurrentState: TournamentState.Running, HasJoined: true })
        {
            UpdateLeaguePlayersData();
            return;
        }

        var finding = status.CurrentState == TournamentState.Running ? "ended successfully" : "is not running";
        Log.Info($"#LEAGUE STATE#, Looks like tournament {finding}, getting result for league status with id: {TournamentId}");
        GetResult(OnResult, () => OnNoResult(status));
    }

    private void RefreshLater() => TryAgain(Refresh, TryAgainDuration);

    /// <summary>
    /// The value of TryStore can be ignored here, since an empty board has already planned its own
    /// refresh.
    /// </summary>
    private void UpdateLeaguePlayersData() => GetServerTournamentPlayersEvent.Create(
        TournamentId,
        UnlessLeft<IReadOnlyList<ZuboBoardPlayer>>(board => TryStore(board)),
        error => Log.Error($"#LEAGUE STATE#, Players get failed. Error: {error}")).Send();

    private void OnResult(IReadOnlyList<ZuboBoardPlayer> board)
    {
        // The board has to be stored before JudgeWeek, which reads the player's rank from the
        // league.
        if (TryStore(board))
        {
            Trigger(LeagueStateMachine.JudgeWeek(League));
        }
    }

    /// <summary>A board without rows is one that could not be had, and says nothing about the player's rank.</summary>
    private bool TryStore(IReadOnlyList<ZuboBoardPlayer> board)
    {
        if (board.Count == 0)
        {
            RefreshLater();
            return false;
        }

        League.UpdateTournamentPlayers(board);
        return true;
    }

    private void OnNoResult(ZuboTournamentStatus status)
    {
        // Without confirmation from the backend, a missing result proves nothing, and giving up
        // now could cost the player a promotion.
        if (!status.IsConfirmed)
        {
            RefreshLater();
            return;
        }

        var finding = status.CurrentState == TournamentState.Running ? "running and player is not joined" : "and is not running";
        Log.Error($"#LEAGUE STATE#, Tournament exists, {finding}. However result is null. So player goes to standstill state.");

        // A rank from the middle of the week must not pass for a final one.
        League.SetBoardPlayers([]);
        Trigger(LeagueStateMachine.State.StandStill);
    }
}
