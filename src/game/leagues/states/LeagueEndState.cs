namespace ZuboGames.Game.Leagues;

/// <summary>Holds the final board until the player has seen it in the league's pop-up.</summary>
internal abstract class LeagueEndState(LeagueSystem league) : LeagueResultState(league, TryAgainDuration)
{
    private const float TryAgainDuration = 3;

    protected override LeagueStateMachine.State Next => LeagueStateMachine.State.ClaimResult;

    protected override void OnEnter()
    {
        Listen<HomeScreenShowedEvent>(_ => QueueProgressPopUpIfAsked());
        if (!League.HasBoard)
        {
            FetchPlayers(TryStore);
        }
    }

    protected virtual void OnBoardReceived() => ForgetFailures();

    private bool TryStore(IReadOnlyList<ZuboBoardPlayer> board)
    {
        if (board.Count > 0)
        {
            OnBoardReceived();
            League.UpdateTournamentPlayers(board);
        }

        return board.Count > 0;
    }
}

/// <summary>The week ended in the promotion zone.</summary>
internal sealed class LeagueWonState(LeagueSystem league) : LeagueEndState(league);

/// <summary>The week ended in the demotion zone.</summary>
internal sealed class LeagueFailedState(LeagueSystem league) : LeagueEndState(league);

/// <summary>The week ended between the zones, or without a rank. Its failures are counted over the whole run.</summary>
internal sealed class LeagueStandStillState(LeagueSystem league) : LeagueEndState(league)
{
    protected override void OnBoardReceived() { }
}
