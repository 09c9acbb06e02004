namespace ZuboGames.Game.Leagues;

/// <summary>A state after the week's end, which needs the backend's result and counts its failures to get it.</summary>
internal abstract class LeagueResultState(LeagueSystem league, float tryAgainDuration) : LeagueBaseState(league)
{
    private const int FailuresWorthReporting = 5;

    private int _cumulativeErrorAmount;

    /// <summary>Where the week goes on when it turns out to have no result.</summary>
    protected abstract LeagueStateMachine.State Next { get; }

    /// <summary>Asks for the final board until <paramref name="accept"/> takes it.</summary>
    protected void FetchPlayers(Func<IReadOnlyList<ZuboBoardPlayer>, bool> accept)
    {
        Log.Info($"#LEAGUE STATE#, Players are empty getting result for league status with id: {TournamentId}");
        GetResult(OnReceived, OnRefused);

        void OnReceived(IReadOnlyList<ZuboBoardPlayer> board)
        {
            if (!accept(board))
            {
                OnFailed();
            }
        }

        void OnRefused()
        {
            if (!TrySkipMissingResult())
            {
                OnFailed();
            }
        }

        void OnFailed() =>
            Fail($"No tournament result for state : [{GetType().Name}]. Will try again...", () => FetchPlayers(accept));
    }

    /// <summary>Goes on when the backend itself says that there is no result, which no amount of waiting would change.</summary>
    protected bool TrySkipMissingResult()
    {
        var isGone = GetStatus() is { IsConfirmed: true, HasJoined: false, HasResult: false };
        if (isGone)
        {
            Trigger(Next);
        }

        return isGone;
    }

    protected void Fail(string message, Action retry)
    {
        Log.Error($"#LEAGUE STATE#, {message}");
        TryAgain(retry, tryAgainDuration);
        if (++_cumulativeErrorAmount == FailuresWorthReporting)
        {
            LeagueAnalytics.ServerResultError(League.State, _cumulativeErrorAmount);
        }
    }

    protected void ForgetFailures() => _cumulativeErrorAmount = 0;
}
