/*
 * Gets the player into the current tournament and then triggers OnProgress. Join first asks for
 * the status, and sends a join request only for a running tournament that the player hasn't
 * joined. A failure at either step runs the whole of Join again after 5 seconds, so each try works
 * with a fresh status and segment.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>Joins this week's tournament of the player's league.</summary>
internal sealed class LeagueCanStartState(LeagueSystem league) : LeagueBaseState(league)
{
    private const float TryAgainDuration = 5;

    protected override void OnEnter() => Join();

    private void Join()
    {
        var status = GetStatus();
        var tournament = $"Tournament with ID {status.TournamentID}";
        if (status is not { TournamentExists: true, CurrentState: TournamentState.Running })
        {
            OnFailed(status.TournamentExists ? $"{tournament} is not running!" : $"{tournament} does not exists!");
            return;
        }

        // Stored before the check for HasJoined, so that the end time is also set when no join
        // request is needed.
        League.CurrentLeagueEndTime = status.EndTime;
        if (status.HasJoined)
        {
            OnJoined($"{tournament} has already been joined.");
            return;
        }

        var segment = League.GetCurrentSegment();
        Log.Info($"#LEAGUE SYSTEM#, {tournament} and segment id: {segment} will be tried to joined..");
        JoinServerTournamentEvent.Create(
            TournamentId,
            segment,
            _ => OnJoined("Tournament is joined."),
            error => OnFailed($"Error occured while joining to tournament. Error: {error}.")).Send();
    }

    private static void OnJoined(string how)
    {
        Log.Info($"#LEAGUE SYSTEM#, {how} Changing state to OnProgress.");
        Trigger(LeagueStateMachine.State.OnProgress);
    }

    private void OnFailed(string reason)
    {
        Log.Error($"#LEAGUE SYSTEM#, {reason} Will try again after {TryAgainDuration} seconds...");
        TryAgain(Join, TryAgainDuration);
    }
}
