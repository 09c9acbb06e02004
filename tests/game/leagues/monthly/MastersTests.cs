/*
 * Covers the monthly masters, the top three of each finished month, from the honours' text keys up
 * to the list on screen. The first tests call the static helpers directly with fixed dates, so
 * they need no running game. The later ones start a game on the leaderboard, move its clock or
 * fake the backend's answers, and read the months through MastersShown. Months come newest first,
 * so index 0 is the latest finished one.
 */
namespace PrismPush.Tests;

public class MastersTests
{
    [Theory]
    [InlineData("2023-06-10", 0, null)]
    [InlineData("2024-01-31", 0, null)]
    [InlineData("2025-01-01", 12, "December 2024")]
    [InlineData("2025-03-15", 14, "February 2025")]
    public void Every_finished_month_since_2024_is_listed_newest_first(string today, int count, string? newest)
    {
        // No honours are passed in, because the months are listed whether or not they have
        // masters. From January 2024 to February 2025 makes 14, while on 31 January 2024 no month
        // has finished yet.
        var months = LeaderboardUtilities.GetAllMastersRelatedHonors(DateTime.Parse(today), [], []);
        var headers = months.ConvertAll(month => LeaderboardUtilities.GetMonthHeader(month.DateTime));
        Assert.Equal((count, newest), (headers.Count, headers.FirstOrDefault()));
    }

    [Fact]
    public void A_place_goes_to_the_first_honour_that_bears_its_key()
    {
        // The name carries all the data: in leaderboard_id_2024020_57 the year is 2024, the month
        // 02, the place 0 and the score 57.
        static ZuboHonor Honor(string name, string holder) => new(0, name, "", holder, "", default);
        var now = new DateTime(2024, 3, 5);
        // In March 2024 only January and February are finished, so the March key and "pioneer"
        // drop out. The second honour for place 0 loses to the first, which leaves two.
        var honors = LeaderboardUtilities.GetMastersRelatedZuboHonors(now,
        [
            Honor("leaderboard_id_2024022_many", "b"), Honor("leaderboard_id_2024020_57", "a"),
            Honor("leaderboard_id_2024020_99", "b"), Honor("leaderboard_id_2024030_1", "a"), Honor("pioneer", "a"),
        ]);
        ZuboPlayer[] players = [new() { SocialId = "b" }, new() { SocialId = "a" }];
        // The players come in another order than the honours, so they have to be matched by social
        // id.
        var months = LeaderboardUtilities.GetAllMastersRelatedHonors(now, honors, players);

        var places = months[0].ZuboHonoredScorePlayers.Select(slot => slot.ZuboBoardPlayer);
        // Place 1 has no honour and stays empty, and "many" is no number, so that score becomes 0.
        Assert.Equal(["a 57", " ", "b 0"], places.Select(row => $"{row?.ZuboPlayer.SocialId} {row?.Score}"));
        Assert.Equal((2, false), (honors.Count, months[1].HasMasters));
    }

    [Fact]
    public void Months_in_any_order_are_listed_newest_first_with_a_line_between_two()
    {
        static OneMonthMasters Month(int month, bool hasMasters) => new(new DateTime(2025, month, 1),
            [new(null, hasMasters ? new ZuboHonor(0, $"leaderboard_id_2025{month:D2}0_9", "", "x", "", default) : null), new(null, null)]);

        // April has no masters and is left out, together with its dividing line.
        var lines = MonthlyLeaderboardMastersPanel.GetMastersBaseModels([Month(1, true), Month(4, false), Month(3, true), Month(2, true)]);

        Assert.Equal(
            ["March 2025", "-", "February 2025", "-", "January 2025"],
            lines.Select(line => line is MonthlyMastersModel month ? month.MonthHeader : "-"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_month_ends_and_its_winner_is_among_the_masters(bool staysOpen)
    {
        using var game = TestGame.Start(GameSetup.OnLeaderboard).WaitForLeaderboard().EarnTrophies(5000);
        Assert.Equal(["leaderboard_entered start_time=2027/01/01 finish_time=2027/02/01"], game.Reported("leaderboard_"));
        Assert.True(game.OpenLeaderboard().Tap("Masters").Sees("December 2026"));
        // The game's clock starts on 4 January, so 28 days lead to 1 February, just past the
        // month's end.
        Assert.True(game.JumpClock(TimeSpan.FromDays(28)).Wait(0.2f).Sees("Finished"));

        (staysOpen ? game.GoHome() : game.Restart()).Wait(1).WaitForLeaderboard().GoHome();
        Assert.Equal(0, game.OpenLeaderboard().Tap("Global").OwnRow().Points);
        // Reported covers the current run only. A game that stays open still holds the first entry
        // event, which is skipped, while a restarted one begins with an empty record.
        Assert.Equal(
            [
                "leaderboard_finished start_time=2027/01/01 finish_time=2027/03/01 " +
                    $"local_ranking={game.Leaderboard.GetLocalPlayerRank()} global_ranking={game.OwnRow().Rank}",
                "leaderboard_entered start_time=2027/02/01 finish_time=2027/03/01",
            ],
            game.Reported("leaderboard_").Skip(staysOpen ? 1 : 0));

        var months = game.Tap("Masters").MastersShown();
        // January 2024 to January 2027 makes 37 months.
        Assert.Equal((37, "January 2027"), (months.Count, months[0].MonthHeader));
        Assert.Equal([true, false, false], months[0].MonthlyMasters.Select(master => master.IsPlayer));
        Assert.True(game.Sees("5000"));
        Assert.True(game.Tap("ToBottom").Wait(0.5f).Sees("January 2024"));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_refused_master_is_asked_for_three_times_and_then_left_blank(int refusals, bool isFound)
    {
        using var game = TestGame.Start(GameSetup.OnLeaderboard).WaitForLeaderboard().ExpectError("Player data got failed");
        var path = $"/{game.Leaderboard.LeaderboardHonors![0].ZuboHonoredScorePlayers[0].ZuboHonor!.SocialID}/detail";
        // Earlier requests are forgotten, so that Sent counts the attempts from the restart on.
        game.Backend.Requests.Clear();
        // The request being answered is already counted. With two refusals the third attempt sees
        // 3 and gets the real answer, as null hands it back to the backend; with three refusals it
        // fails as well.
        game.Backend.FakesAnswer = asked =>
            asked.EndsWith(path) && game.Sent(path) <= refusals ? (400, """{"error_code":1,"msg":"No"}""") : null;

        game.Restart().WaitUntil(() => game.Sent(path) > 0).Wait(6);
        // Six seconds after the first request only one repeat has gone out, and the masters as a
        // whole wait for the third attempt.
        Assert.Equal((2, false), (game.Sent(path), game.Leaderboard.MastersReady));
        Assert.True(game.OpenLeaderboard().Tap("Masters").Sees("LoadingSign"));

        var masters = game.Wait(12).WaitToSee("The masters are in!").Tap("Masters").MastersShown()[0].MonthlyMasters;
        Assert.Equal((3, false), (game.Sent(path), game.Sees("LoadingSign")));
        // A master counts as blank only when both name and points are dashes. The other two must
        // be filled in either case, so one failure doesn't cost the whole month.
        Assert.Equal([isFound, true, true], masters.Select(master => master is not { UserName: "-", PointsText: "-" }));
    }

    [Fact]
    public void Masters_that_are_switched_off_stay_hidden()
    {
        var setup = GameSetup.OnLeaderboard;
        setup.RemoteKeys["enable_monthly_leaderboard_show_masters"] = false;
        using var game = TestGame.Start(setup).WaitForLeaderboard().OpenLeaderboard().Tap("Masters");
        Assert.Empty(game.MastersShown());
        Assert.True(game.Step().Sees("Coming soon"));
    }
}
