/*
 * Collects player data for a set of social ids and tells through IsDone when no answer is
 * outstanding. The constructor sends a request for each id; OnFound stores the player, TryAgain
 * repeats a refused request after a pause, and both strike the id off once it is settled. Whoever
 * waits on IsDone should be ready for fewer players than ids, since those given up on are missing.
 */
namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>Asks the backend for several players at once, and gives up on those whom it keeps refusing.</summary>
internal sealed class HonoredPlayerLookUp
{
    private const string LogTag = MonthlyLeaderboardStateMachine.LogTag;
    private const int MostAttempts = 3;

    private readonly List<ZuboPlayer> _players = [];
    /// <summary>
    /// A set, so a player who holds several honours is asked for once; with no ids the look-up is
    /// done at once.
    /// </summary>
    private readonly HashSet<string> _awaited;
    private readonly CancellationToken _cancellation;

    public HonoredPlayerLookUp(IEnumerable<string> socialIds, CancellationToken cancellation)
    {
        (_awaited, _cancellation) = ([.. socialIds], cancellation);

        // A copy, because a player who is already known is answered at once.
        foreach (var socialId in _awaited.ToList())
        {
            GetSocialPlayer(socialId, attempt: 1);
        }
    }

    public bool IsDone => _awaited.Count == 0;

    public IReadOnlyList<ZuboPlayer> Players => _players;

    private void GetSocialPlayer(string socialId, int attempt) => GetSocialPlayerDataEvent.Create(
        socialId,
        player => OnFound(socialId, player),
        _ => TryAgain(socialId, attempt, "failed").Forget(),
        _ => TryAgain(socialId, attempt, "error").Forget()).Send();

    private void OnFound(string socialId, ZuboPlayer player)
    {
        _players.Add(player);
        _awaited.Remove(socialId);
        Log.Info($"{LogTag}, Player data got with social ID: {player.SocialId}.");
    }

    private async Task TryAgain(string socialId, int attempt, string outcome)
    {
        var trouble = $"{LogTag}, Player data got {outcome} with social ID: {socialId}.";
        if (attempt == MostAttempts)
        {
            Log.Error($"{trouble} Giving up.");
            // Without this IsDone would stay false, and one unknown player would hold back all the
            // masters.
            _awaited.Remove(socialId);
            return;
        }

        Log.Error($"{trouble} Will try again...");
        await Wait.Seconds(MonthlyLeaderboardOnProgressState.TryAgainDuration).Unless(_cancellation);
        GetSocialPlayer(socialId, attempt + 1);
    }
}
