/*
 * Gives the league's states their requests to the backend, a retry timer and a guard against late
 * answers. Requests go out as events that carry callbacks, and UnlessLeft ties a callback to the
 * stay in which it was made. OnLogic ticks the timer and OnExit cancels it, so a planned retry
 * doesn't outlive the state.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>What the league's states share: asking the backend, and asking again later.</summary>
internal abstract class LeagueBaseState(LeagueSystem league) : FeatureState
{
    private readonly RetryTimer _retry = new();

    protected LeagueSystem League => league;

    protected int TournamentId => league.GetCurrentTournamentId();

    protected internal sealed override void OnLogic() => _retry.Tick();

    protected sealed override void OnExit() => _retry.Cancel();

    protected static void Trigger(LeagueStateMachine.State state) => LeagueTriggerStateChangeEvent.Create(state).Send();

    protected void TryAgain(Action request, float seconds) => _retry.Start(request, seconds);

    /// <summary>
    /// Only an answer given during Send reaches the caller. Otherwise the caller gets the status
    /// built from the ID alone.
    /// </summary>
    protected ZuboTournamentStatus GetStatus()
    {
        var status = new ZuboTournamentStatus(TournamentId);
        GetServerTournamentStatusEvent.Create(TournamentId, answer => status = answer).Send();
        return status;
    }

    protected void GetResult(Action<IReadOnlyList<ZuboBoardPlayer>> onReceived, Action onRefused) =>
        GetServerTournamentResultEvent.Create(TournamentId, UnlessLeft(onReceived), UnlessLeft<string>(_ => onRefused())).Send();

    /// <summary>Drops an answer that comes after the state was left, when it would belong to another week or stage.</summary>
    protected Action<T> UnlessLeft<T>(Action<T> handler)
    {
        // Stay is read when the request is made. Read inside the callback, it would be the stay of
        // that later moment, and an old answer could pass.
        var stay = Stay;
        return answer =>
        {
            if (!stay.IsCancellationRequested)
            {
                handler(answer);
            }
        };
    }

    protected void QueueProgressPopUpIfAsked()
    {
        // Without a board the flag stays up, so a later call can still queue the pop-up. Lowering
        // it after queueing keeps the pop-up from coming twice.
        if (league.HasBoard && league.ShowProgressPopUp)
        {
            Zubo.GetSystem<PopUpSystem>().AddQueue<LeagueProgressPopUp>();
            league.ShowProgressPopUp = false;
        }
    }
}
