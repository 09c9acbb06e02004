/*
 * Plays a client against a test backend and checks the monthly leaderboard, its honours and boards
 * opened directly by id. A test starts one or two games, sends requests through the SocialScript
 * words, and compares the replies or the number of requests received. The client answers from a
 * cached board until LetRefresh lets it go stale, so a test that needs another player's score must
 * refresh first. Statics such as FrameworkSystem.ZuboPlayer follow the game last acted on, which
 * makes the order of calls matter.
 */
using static PrismPush.Tests.SocialScript;

namespace PrismPush.Tests;

public class LeaderboardClientTests
{
    /// <summary>
    /// The January board ends here, and a clock set to exactly this moment already belongs to the
    /// next month.
    /// </summary>
    private static readonly DateTimeOffset MonthEnd = new(2027, 2, 1, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_newcomer_is_last_of_a_thousand_and_climbs_at_once_on_the_cached_board()
    {
        using var game = StartOnline(Online with { Locale = "pt_BR" });
        var boards = game.Monthly().Value;
        Assert.Equal((1000, MonthEnd.UtcDateTime), (boards.Global.ZuboBoardPlayers.OwnRank(), boards.Global.EndTime));
        Assert.Equal(
            boards.Global.ZuboBoardPlayers.Where(row => row.ZuboPlayer.Country == "BR"),
            boards.Local.ZuboBoardPlayers);

        game.ScoreMonthly(500);
        Assert.Equal(501, game.ScoreMonthly(1).Value.Score);
        // Read without LetRefresh, so the climb from rank 1000 to 1 with 501 points happens on the
        // cached board and the request count below stays at 1.
        boards = game.Monthly().Value;
        Assert.Equal((1, 1), (boards.Global.ZuboBoardPlayers.OwnRank(), boards.Local.ZuboBoardPlayers.OwnRank()));
        Assert.Equal(1, game.Sent("/get_board_ext"));
    }

    [Fact]
    public void Two_games_on_one_backend_see_each_other()
    {
        using var first = StartOnline();
        using var second = StartBeside(first, seed: 2);
        Zubo.GetSystem<ProfileSystem>().ChangeProfileName("Second");
        second.ScoreMonthly(400);
        first.ScoreMonthly(300);

        foreach (var game in new[] { first, second })
        {
            var top = game.LetRefresh().Monthly().Value.Global.ZuboBoardPlayers;
            Assert.Equal(("Second", 400, 300), (top[0].ZuboPlayer.PlayerName, top[0].Score, top[1].Score));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_month_ends_with_scores_reset_and_its_masters_honoured(bool isGameOpen)
    {
        using var game = StartOnline();
        game.ScoreMonthly(5000);
        var later = isGameOpen ? game.SetClock(MonthEnd) : game.Restart(after: TimeSpan.FromDays(100)).WaitForSocial();
        var boards = later.Monthly().Value;
        Assert.Equal((0, 0), (boards.PlayerBoardPlayer.Score, boards.Global.ZuboBoardPlayers.OwnScore()));

        var honors = game.Honors();
        // Three honours a month: 37 months run from the one in the first name to January 2027,
        // both counted. The restart 100 days later has passed the ends of February and March too,
        // which makes 39.
        Assert.Equal(3 * (isGameOpen ? 37 : 39), honors.Count);
        Assert.StartsWith("leaderboard_id_2024010_", honors[0].Name);
        var own = honors.Single(honor => honor.SocialID == FrameworkSystem.ZuboPlayer.SocialId);
        Assert.Equal("leaderboard_id_2027010_5000", own.Name);
        Assert.All(honors, honor => Assert.Equal(honor.PlayerName, game.LookUp(honor.SocialID).Value.PlayerName));
    }

    [Fact]
    public void Readers_share_one_fetch_and_those_of_a_failed_one_are_served_by_the_next()
    {
        using var game = StartOnline().ExpectError("Leaderboard data update errored!");
        var heard = new List<string>();
        // Sends without waiting for the reply, unlike Monthly, so that two readers can be pending
        // at once.
        void Read(string who) =>
            GetServerLeaderboardDataEvent.Create(_ => heard.Add(who), _ => heard.Add($"{who} failed")).Send();

        game.LetRefresh().Lose("/get_board_ext");
        Read("first");
        Read("second");
        game.Wait(1).Reconnect();
        Read("third");
        game.Wait(1);

        // The first reader hears the failure and is still served by the next fetch, so it is
        // listed twice; the second hears just the success.
        Assert.Equal(["first failed", "first", "second", "third"], heard);
        Assert.Equal(3, game.Sent("/get_board_ext"));
    }

    [Fact]
    public void A_missing_board_is_empty_and_a_missing_row_an_error()
    {
        using var game = StartOnline();
        var boards = game.Fake("/get_board_ext", 200, """{"global": null}""").LetRefresh().Monthly().Value;
        Assert.Equal([boards.PlayerBoardPlayer], boards.Local.ZuboBoardPlayers);

        // This fake replaces the one for the board. Now the player's own row is missing: start-up
        // still counts as initialized, but a read gets an error.
        game.Fake("/get_user", 201, "{}").Restart().WaitForSocial().ExpectError("Leaderboard data update errored!");
        Assert.True(Zubo.GetSystem<FrameworkSystem>().LeaderboardInitialized);
        Assert.Equal("Leaderboard is not initialized or active!", game.Monthly().Error);
    }

    [Theory]
    [InlineData(1, null, 42)]
    [InlineData(2, "Can not set score to scheduled tournament!", 0)]
    public void Only_a_board_without_an_end_can_have_its_score_set(int id, string? error, int total)
    {
        using var game = StartOnline();
        // The second object is initialized after the write, so its score is read back and not
        // merely what the first holds in memory.
        var (board, later) = (new Leaderboard(id), new Leaderboard(id));
        game.Ask(board.Init);
        Assert.Equal(error, game.Ask<BoardPlayer>((done, fail) => board.SetScore(42, done, fail)).Error);
        game.Ask(later.Init);
        Assert.Equal(total, later.GetBoardPlayer()!.Score);
    }

    [Fact]
    public void An_award_goes_to_the_first_who_asks_and_a_masters_honour_to_nobody()
    {
        using var first = StartOnline();
        using var second = StartBeside(first, seed: 2).ExpectError("failed!");
        static string? Grant(TestGame game, int id) =>
            game.Ask((done, fail) => GrantServerHonorEvent.Create(id, done, fail).Send());

        Assert.Null(Grant(first, 1));
        Assert.Equal("Another player holds this honour.", Grant(second, 1));
        Assert.NotNull(Grant(second, 2024010));
        // Honors runs before the static player is read, which makes that player the first game's.
        Assert.Equal(first.Honors().Single(honor => honor.ID == 1).SocialID, FrameworkSystem.ZuboPlayer.SocialId);
    }
}
