/*
 * Answers leaderboard requests by resolving the sender, picking the Standings that run now for the
 * requested id, and reading or writing the player's total there. Both reading paths call Enter, so
 * merely looking at a leaderboard puts the player on it with 0. Rivals are mixed in when a board
 * is built and have no stored scores.
 */
namespace PrismPush.Backend.Social;

/// <summary>Serves the leaderboards: a player's own row, their points, and the global and local boards.</summary>
internal static class LeaderboardPaths
{
    private const string Root = SocialPaths.Root + "/leaderboard";

    public static void Map(Api api)
    {
        api.Post<BoardRequest>(Root + "/get_user", OwnRow);
        api.Post<BoardRequest>(Root + "/get_board_ext", Boards);
        api.Post<ScoreRequest>(Root + "/{id}/score", Score);
    }

    private static BoardRow OwnRow(Call<BoardRequest> call)
    {
        var player = call.Sender();
        return player.Scoring(Standings.Current(call.Db, call.Body.LeaderboardId, call.Now).Enter(player));
    }

    private static object Boards(Call<BoardRequest> call)
    {
        var player = call.Sender();
        var standings = Standings.Current(call.Db, call.Body.LeaderboardId, call.Now);
        // Must come before BoardAt, which reads stored rows: a newcomer would otherwise be missing
        // from their first board.
        standings.Enter(player);
        var rows = standings.BoardAt(call.Now);
        // Local filters the Global rows, so it holds only people and rivals who made the global
        // board.
        return new
        {
            player.Country,
            Global = new { standings.Next, Records = rows },
            Local = new { standings.Next, Records = rows.FindAll(row => row.Country == player.Country) },
        };
    }

    private static BoardRow Score(Call<ScoreRequest> call)
    {
        var player = call.Sender();
        var standings = Standings.Current(call.Db, call.Number("id"), call.Now);
        // With 120 stored and a Score of 30 that Limits leaves alone, "incr" writes 150 and "set"
        // writes 30.
        return standings.Set(player, Limits.Total(call.Body.Operation switch
        {
            "incr" => standings.Enter(player) + Limits.Score(call.Body.Score),
            "set" => Limits.Score(call.Body.Score),
            _ => throw Refusal.BadRequest("The operation is neither \"incr\" nor \"set\"."),
        }));
    }

    private sealed record BoardRequest(int LeaderboardId) : SocialRequest;

    private sealed record ScoreRequest(int Score, string Operation) : SocialRequest;
}
