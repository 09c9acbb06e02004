/*
 * Builds the request bodies for one leaderboard id and sends them through the shared helpers.
 * Reads go through Fetch, which puts Require before the caller's callback, while UpdateScore hands
 * over the answer as it comes, possibly null.
 */
using static NimbelSocial.GenericResponseOps;

namespace NimbelSocial;

/// <summary>The requests about one leaderboard.</summary>
internal sealed class LeaderboardOps(int leaderboardId)
{
    /// <summary>
    /// Sent as the body's Operation: this one adds the given score to the total, Set replaces the
    /// total with it.
    /// </summary>
    public const string Increment = "incr";
    public const string Set = "set";

    public void GetScore(Action<BoardPlayer> onResponse, Action<string>? onError) =>
        Fetch(SocialConst.UserEp, onResponse, onError);

    public void GetLeaderboard(Action<LeaderboardContainer> onResponse, Action<string>? onError) =>
        Fetch(SocialConst.BoardEp, onResponse, onError);

    public void UpdateScore(string operation, int score, Action<BoardPlayer?> onResponse, Action<string>? onError)
    {
        var body = new LeaderboardPlayerRequest(leaderboardId, operation, score);
        // The id travels twice, in the path and in the body. Leaderboard copes with a null answer
        // by keeping its local total.
        Request(SocialConst.PlayerScoreEp(leaderboardId), body, onResponse, onError);
    }

    private void Fetch<T>(string path, Action<T> onResponse, Action<string>? onError) where T : class =>
        Request(path, new LeaderboardRequest(leaderboardId), Require(onResponse, onError), onError);

    private abstract class BaseLeaderboardRequest(int id) : SocialBaseData
    {
        public int LeaderboardId => id;
    }

    private sealed class LeaderboardRequest(int id) : BaseLeaderboardRequest(id);

    private sealed class LeaderboardPlayerRequest(int id, string operation, int score) : BaseLeaderboardRequest(id)
    {
        public string Operation => operation;

        public int Score => score;
    }
}
