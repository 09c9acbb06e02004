/*
 * Claims the week's result and then triggers CanStart, the transition that changes the league. If
 * no board is held, the result is fetched first and the claim follows its arrival.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>Tells the backend that the result has been seen. Any prize was paid before this state was entered.</summary>
internal sealed class LeagueClaimResultState(LeagueSystem league) : LeagueResultState(league, TryAgainDuration)
{
    private const float TryAgainDuration = 5;

    protected override LeagueStateMachine.State Next => LeagueStateMachine.State.CanStart;

    protected override void OnEnter()
    {
        if (League.HasBoard)
        {
            Claim();
            return;
        }

        // The rows aren't stored, and returning true accepts even an empty board, so FetchPlayers
        // doesn't ask again.
        FetchPlayers(_ =>
        {
            Claim();
            return true;
        });
    }

    private void Claim() => ClaimServerTournamentResultEvent.Create(TournamentId, OnClaimed, OnRefused).Send();

    private void OnClaimed()
    {
        // The same state object serves week after week, so failures left uncleared would count
        // towards the next claim.
        ForgetFailures();
        Log.Info("#LEAGUE STATE#, Result claim successful. Moving to can start state.");
        Trigger(Next);
    }

    private void OnRefused(string _)
    {
        if (!TrySkipMissingResult())
        {
            Fail("Result claim failed. Will try again.", Claim);
        }
    }
}
