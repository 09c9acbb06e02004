/*
 * Tests what lies beneath the race: RaceWindow for the calendar, ScoreCalculator for creating
 * rivals and advancing them, and the remote tables with the built-in ones behind them. Some tests
 * call these directly with moments counted from Monday, others start a game and read game.Race. A
 * rival has a score for the whole race (TotalPoint) and one for the present moment
 * (GetTotalLastPoint), which Scores collects by name. Bots writes a table with one plan and one
 * type of rival, so that points can be worked out by hand.
 */
using static ZuboGames.Game.Bullseye.BullseyeStateMachine.State;

namespace PrismPush.Tests;

/// <summary>The race's calendar, how its rivals score, and the tables that they are drawn from.</summary>
public sealed class RaceRivalTests
{
    /// <summary>
    /// Five levels in each of three sessions at 3 points make 45 points a day and 135 in three
    /// days. Both ranges start and end at the same number, so the amount does not vary.
    /// </summary>
    private const string Plan = """
        {"_levelToPlay":{"x":5,"y":5},"_sessionToPlay":{"x":3,"y":3},"_pointsToGains":[{"_probability":0.2,"_pointToGain":3}]}
        """;

    private static readonly DateTime Monday = new(2027, 1, 4, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A window includes its start and excludes its end. Wednesday at 23:59:59 is still in the
    /// first race, and one second later Thursday's window begins, which has no race.
    /// </summary>
    [Theory]
    [InlineData("0.00:00:00", 0, 3, true)]
    [InlineData("2.23:59:59", 0, 3, true)]
    [InlineData("3.00:00:00", 3, 4, false)]
    [InlineData("4.00:00:00", 4, 7, true)]
    [InlineData("6.23:59:59", 4, 7, true)]
    public void The_week_is_two_races_around_a_day_of_rest(string sinceMonday, int startDay, int endDay, bool hasRace)
    {
        var window = RaceWindow.Around(Monday + TimeSpan.Parse(sinceMonday));
        Assert.Equal((Monday.AddDays(startDay), Monday.AddDays(endDay), hasRace), (window.Start, window.End, window.HasRace));
    }

    [Theory]
    [InlineData(15, 2, 4)]
    [InlineData(5, 22, 29)]
    public void First_try_wins_a_day_decide_the_typical_rank(int winsADay, int best, int worst)
    {
        using var game = TestGame.Start();
        // The player is taken to score 5 points a win for three days, so 15 wins a day make 225.
        // Only rivals with more points count ahead, which gives a tie to the player.
        var calculator = new ScoreCalculator(BullseyeCommonData.BuiltIn, RaceWindow.Around(Monday));
        var ranks = Enumerable.Range(0, 301)
            .Select(_ => 1 + calculator.CreateUsers(Monday).Count(rival => rival.TotalPoint() > winsADay * 5 * 3))
            .Order().ToList();
        // Index 150 of the 301 sorted ranks is the median, which moves far less than the rank of a
        // single random draw.
        Assert.InRange(ranks[150], best, worst);
    }

    /// <summary>
    /// At noon on the first day the share is half of 45, 22.5, and shows as 22. On the third day it
    /// is 90 + 22.5, shown as 112. With nobody finished, full plays no part, and with all 49
    /// finished, share plays none.
    /// </summary>
    [Theory]
    [InlineData(BotType.Easy, "0.00:00:59", 0, 0, 135)]
    [InlineData(BotType.Easy, "0.00:01:00", 1, 0, 45)]
    [InlineData(BotType.Easy, "0.12:00:00", 25, 22, 45)]
    [InlineData(BotType.Easy, "2.12:00:00", 25, 112, 135)]
    [InlineData(BotType.Hard, "0.08:59:00", 0, 16, 45)]
    [InlineData(BotType.Hard, "0.09:00:00", 19, 16, 45)]
    [InlineData(BotType.Hard, "3.00:00:00", 49, 0, 135)]
    public void As_the_day_passes_more_rivals_finish_it_and_the_rest_show_their_share(
        BotType kind, string sinceMonday, int finished, int share, int full)
    {
        // The plan is stored under key 0, whichever type is drawn. Both types must still score by
        // it, so a type with no plan of its own is usable as long as key 0 has one.
        using var game = TestGame.Start(new() { RemoteKeys = { ["bullseye_remote_bot_data"] = Bots(0, Plan, (int)kind) } });
        // With noise, unfinished rivals would stray from their exact share of the day, and the
        // equality below would fail.
        var data = game.Race.BullseyeCommonData with { NonCompletedLevelAssignNoise = Vector2.Zero };
        var calculator = new ScoreCalculator(data, RaceWindow.Around(Monday));
        var rivals = calculator.CreateUsers(Monday + TimeSpan.Parse(sinceMonday));

        // A second advance to the same moment lets nobody else finish.
        calculator.SetCumulativePoints(Monday + TimeSpan.Parse(sinceMonday), rivals);
        Assert.Equal(
            [.. Enumerable.Repeat(share, 49 - finished), .. Enumerable.Repeat(full, finished)],
            rivals.Select(rival => rival.GetTotalLastPoint()).Order());
    }

    [Fact]
    public void Rivals_advance_by_themselves_never_fall_back_and_are_stored_with_their_progress()
    {
        using var game = TestGame.Start(GameSetup.OfferedRace()).JoinRace();
        var shown = Scores(game);
        for (var step = 0; step < 5; step++)
        {
            // Odd steps jump 13 hours and even steps none, so the sum has to grow only on odd
            // ones. The 22 seconds of play let the game advance the rivals itself.
            var next = Scores(game.JumpClock(TimeSpan.FromHours(step % 2 * 13)).FastForward(TimeSpan.FromSeconds(22)));
            Assert.All(shown, rival => Assert.True(next[rival.Key] >= rival.Value));
            Assert.True(step % 2 == 0 || next.Values.Sum() > shown.Values.Sum());
            shown = next;
        }

        Assert.Equal(49, shown.Count);
        Assert.Equal(shown, Scores(BotUsersDataSaver.ReadFromPreferences()!));
    }

    /// <summary>
    /// Text that is not JSON is dropped without a report, while JSON with unusable rivals logs an
    /// error. Both lead to 49 new rivals.
    /// </summary>
    [Theory]
    [InlineData("{oops", false)]
    [InlineData("""{"Users":[{"_userName":"Mo","_botData":{"_daysDatas":[]}}]}""", true)]
    [InlineData("""{"Users":[{"_userName":"Mo","_avatarType":99,"_botData":{"_daysDatas":[{}]}}]}""", true)]
    public void Unreadable_rivals_are_made_anew(string stored, bool isReported)
    {
        var setup = GameSetup.OfferedRace() with
        {
            Prepare = game =>
            {
                Preferences.SetString(BotUsersDataSaver.BULLSEYE_BOT_USERS_DATA_SAVE_KEY, stored);
                _ = isReported ? game.ExpectError("Couldn't read bot users data") : game;
            },
        };
        // State and time are saved as for a race under way, so the game has to restore its rivals
        // and does not offer a new race.
        setup.Save[BullseyeSystem.StateSaveKey] = (int)OnProgress;
        setup.Save[BullseyeSystem.LastUpdatedTimeSaveKey] = setup.Now.ToUnixTimeSeconds();
        using var game = TestGame.Start(setup).Tap("Race").WaitToSee("Reach the top 10!");
        Assert.Equal(49, Scores(game).Count);
    }

    /// <summary>
    /// Each table has one fault: no types to draw, a plan without points, a drawn type 3 where the
    /// only plan is for type 2, a null reward group, and a gap in the list of points.
    /// </summary>
    public static TheoryData<string, string> UnsoundTables() => new()
    {
        { "bullseye_remote_bot_data", """{"_botProbabilities":[]}""" },
        { "bullseye_remote_bot_data", Bots(planned: 0, """{"_pointsToGains":[]}""", drawn: 0) },
        { "bullseye_remote_bot_data", Bots(planned: 2, Plan, drawn: 3) },
        { "bullseye_leaderboard_bot_data", """{"_rewardGroups":[null]}""" },
        { "bullseye_level_win_points", "8,,4" },
    };

    [Theory]
    [MemberData(nameof(UnsoundTables))]
    public void An_unsound_remote_table_gives_way_to_the_built_in_one(string key, string table)
    {
        var setup = GameSetup.OfferedRace() with { Prepare = game => game.ExpectError("cant convert!") };
        setup.RemoteKeys[key] = table;
        using var game = TestGame.Start(setup).JoinRace();
        Assert.Equivalent(BullseyeCommonData.BuiltIn, game.Race.BullseyeCommonData, strict: true);
    }

    [Fact]
    public void Remote_prizes_decide_which_ranks_win_and_what()
    {
        var setup = GameSetup.OfferedRace() with { Coins = 0 };
        setup.RemoteKeys["bullseye_leaderboard_bot_data"] =
            """{"_rewardGroups":[{"_rewards":[{"_rewardType":0,"_count":77}]}]}""";
        // One reward group means that only rank 1 wins, here 77 coins. Rank 2 in the next race
        // must therefore end as Failed, and the coins stay at 77.
        using var game = TestGame.Start(setup).JoinRace().FinishRaceAt(rank: 1).Tap("Race").Tap("Claim").Tap("Tap to claim");
        game.JumpClock(TimeSpan.FromDays(1)).JoinRace().FinishRaceAt(rank: 2);
        Assert.Equal((77, Failed), (game.Coins, game.Race.State));
    }

    [Fact]
    public async Task The_race_rehearsal_needs_no_game_and_leaves_the_race_drawing_writing_and_logging_as_it_would_have()
    {
        // This call runs on a pool thread before the test has started a game, so it would fail if
        // the rehearsal needed one.
        await Task.Run(BullseyeSystem.Rehearse);

        using var plain = TestGame.Start(GameSetup.OfferedRace());
        using var rehearsed = TestGame.Start(GameSetup.OfferedRace());

        // On the game's own thread, a draw from the game's generator or a log line of the game's would show below.
        var before = (Files(rehearsed), rehearsed.Logged.Lines.Count, rehearsed.Analytics.Count);
        BullseyeSystem.Rehearse();
        Assert.Equal(before, (Files(rehearsed), rehearsed.Logged.Lines.Count, rehearsed.Analytics.Count));

        // The lines logged up to here are counted and skipped, so that only what joining adds is
        // compared. A draw made by the rehearsal would shift the random rivals and show up in the
        // lines or files.
        var (skipped, joined) = (RaceLines(plain.Enter()).Count, RaceLines(rehearsed.Enter()).Count);
        Assert.Equal(RaceLines(plain.JoinRace())[skipped..], RaceLines(rehearsed.JoinRace())[joined..]);
        Assert.Equal(Files(plain), Files(rehearsed));
    }

    /// <summary>
    /// Relative paths in ordinal order let the folders of two games be compared, with the contents
    /// as hex. Paths that contain .db are left out.
    /// </summary>
    private static string Files(TestGame game) => string.Join(
        "\n",
        Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Where(path => !path.Contains(".db", StringComparison.Ordinal))
            .Select(path => $"{Path.GetRelativePath(game.DataFolder, path)} {Convert.ToHexString(File.ReadAllBytes(path))}"));

    private static List<string> RaceLines(TestGame game) =>
        game.Logged.Lines.Where(line => line.Contains("BULLSEYE", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// The number in planned is the key of the only plan, and drawn is the only type with a
    /// probability. As that probability is 1, all rivals are of that type.
    /// </summary>
    private static string Bots(int planned, string plan, int drawn) => $$"""
        {"_botDataDictionary":{"m_keys":[{{planned}}],"m_values":[{{plan}}]},
         "_botProbabilities":[{"_botType":{{drawn}},"_probability":1}]}
        """;

    private static Dictionary<string, int> Scores(TestGame game) => Scores(game.Race.UserDatas!);

    /// <summary>
    /// Names are the keys, so two rivals with the same name would throw here.
    /// </summary>
    private static Dictionary<string, int> Scores(IEnumerable<UserData> rivals) =>
        rivals.ToDictionary(rival => rival.UserName, rival => rival.GetTotalLastPoint());
}
