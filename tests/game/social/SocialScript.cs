/*
 * Gives the social tests short words for starting games, sending requests, disturbing the
 * connection and reading boards. A request word sends its event through TestGame.Ask, which
 * supplies the callbacks and returns a reply with a value or an error; some words unwrap that at
 * once. The words that disturb the backend set one hook of each kind, which stays in force until
 * it is replaced or Reconnect clears it. Words that return the game can be chained.
 */
using Board = System.Collections.Generic.IReadOnlyList<ZuboGames.Systems.Publishing.ZuboBoardPlayer>;

namespace PrismPush.Tests;

/// <summary>The social requests as a script's words, made through the bus as the features make them.</summary>
internal static class SocialScript
{
    public const int League = 101;

    /// <summary>Long enough for the tournaments' timer to fire, and for the leaderboard's cache to go stale.</summary>
    private static readonly TimeSpan RefreshPeriod = TimeSpan.FromSeconds(33);

    /// <summary>An online game whose features leave the backend to the script.</summary>
    public static GameSetup Online => new()
    {
        HasBackend = true,
        RemoteKeys = { ["enable_League_system"] = false, ["enable_monthly_leaderboard"] = false },
    };

    public static TestGame StartOnline(GameSetup? setup = null) => TestGame.Start(setup ?? Online).WaitForSocial();

    /// <summary>
    /// Starts no backend of its own but joins the other game's. The caller passes a different seed,
    /// so that the two games are not the same run.
    /// </summary>
    public static TestGame StartBeside(TestGame other, int seed) =>
        StartOnline(Online with { HasBackend = false, SharedBackend = other.Backend, Seed = seed });

    /// <summary>
    /// Ranks count from 1 and the list from 0, hence the subtraction.
    /// </summary>
    public static int OwnScore(this Board board) => board[board.OwnRank() - 1].Score;

    /// <summary>
    /// Takes the player's index plus 1, so index 29 is rank 30. Single throws if the player is
    /// missing or listed twice. The player is that of the current game, so the board should come
    /// from the game last acted on.
    /// </summary>
    public static int OwnRank(this Board board) =>
        board.Index().Single(row => row.Item.ZuboPlayer.SocialId == FrameworkSystem.ZuboPlayer.SocialId).Index + 1;

    extension(TestGame game)
    {
        public TestGame LetRefresh() => game.FastForward(RefreshPeriod);

        // The request does not arrive at all, whereas LosesAnswer lets it take effect and loses
        // the reply. A second call replaces the first path.
        public TestGame Lose(string pathEnd)
        {
            game.Backend.LosesRequest = path => path.EndsWith(pathEnd);
            return game;
        }

        // Paths that do not match give null and are answered by the backend itself.
        public TestGame Fake(string pathEnd, int status, string body)
        {
            game.Backend.FakesAnswer = path => path.EndsWith(pathEnd) ? (status, body) : null;
            return game;
        }

        // Clears all three hooks, but does not undo TakeDown, which needs BringBack.
        public TestGame Reconnect()
        {
            (game.Backend.LosesRequest, game.Backend.LosesAnswer, game.Backend.FakesAnswer) = (null, null, null);
            return game;
        }

        // Counts from the first start on, restarts included. The whole ending must match: "/score"
        // does not count "/scores".
        public int Sent(string pathEnd) => game.Backend.Requests.Count(path => path.EndsWith(pathEnd));

        public ZuboTournamentStatus Status(int id = League) =>
            game.Ask<ZuboTournamentStatus>((done, _) => GetServerTournamentStatusEvent.Create(id, done).Send()).Value;

        public TestGame.Reply<Board> Join(int id = League) =>
            game.Ask<Board>((done, fail) => JoinServerTournamentEvent.Create(id, 0, done, fail).Send());

        // Returns the error text, or null once the score is accepted, which includes one that is
        // merely queued.
        public string? Score(int points) =>
            game.Ask((done, fail) => AddScoreToServerEvent.Create(League, points, done, fail).Send());

        public Board LeagueBoard() =>
            game.Ask<Board>((done, fail) => GetServerTournamentPlayersEvent.Create(League, done, fail).Send()).Value;

        public TestGame.Reply<Board> Result() =>
            game.Ask<Board>((done, fail) => GetServerTournamentResultEvent.Create(League, done, fail).Send());

        public string? Claim() => game.Ask((done, fail) => ClaimServerTournamentResultEvent.Create(League, done, fail).Send());

        public TestGame.Reply<ZuboLeaderboardContainer> Monthly() =>
            game.Ask<ZuboLeaderboardContainer>((done, fail) => GetServerLeaderboardDataEvent.Create(done, fail).Send());

        public TestGame.Reply<ZuboBoardPlayer> ScoreMonthly(int points) =>
            game.Ask<ZuboBoardPlayer>((done, fail) => AddServerScoreToLeaderboardEvent.Create(points, done, fail).Send());

        public IReadOnlyList<ZuboHonor> Honors() =>
            game.Ask<IReadOnlyList<ZuboHonor>>((done, fail) => GetServerHonorsEvent.Create(done, fail).Send()).Value;

        // The event takes two failure callbacks; both lead to the reply's Error.
        public TestGame.Reply<ZuboPlayer> LookUp(string socialId) =>
            game.Ask<ZuboPlayer>((done, fail) => GetSocialPlayerDataEvent.Create(socialId, done, fail, fail).Send());
    }
}
