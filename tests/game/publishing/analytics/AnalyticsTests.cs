/*
 * Follows analytics from the moment an event is made to the row it leaves in the backend's
 * database. Some tests read the events that the running game recorded, and others start a backend,
 * wait for the upload and compare stored rows. Describe turns parameters into one line of text for
 * the first kind, and AssertStored checks a row's members for the second. Together they fix the
 * order of parameters, the funnel of level events and delivery exactly once.
 */
using System.Text.Json.Nodes;

namespace PrismPush.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Drags give column and row, counted from 0 at the bottom left. Block a at 1,1 leaves through
    /// A at 1,0 and b at 2,1 through B at 2,3, so two drags win the level.
    /// </summary>
    private const string TwoBlocks = """
        ##B##
        #...#
        #ab.#
        #A###
        a A: red
        b B: blue
        """;

    [Fact]
    public void A_fifth_value_of_one_kind_is_refused_even_under_a_known_key()
    {
        using var game = TestGame.StartEmpty().ExpectError("You cannot set more than 4 string values for event parameters.");
        // The limit is checked before the key is looked up: a already exists, yet its fifth Set is
        // refused and it keeps 4. Text values are counted apart, so e still fits.
        var parameters = ZuboEvent.Params.New().Set("d", 1).Set("c", 2).Set("b", 3).Set("a", 4).Set("a", 5).Set("e", "text");

        Assert.Equal("e=text d=1 c=2 b=3 a=4", Describe(parameters));
    }

    [Fact]
    public void A_played_level_arrives_in_the_database_as_a_start_a_completion_and_a_prize()
    {
        using var game = TestGame.Start(new() { Level = 3, Board = TwoBlocks, HasBackend = true });
        game.Drag("1,1 1,0").Drag("2,1 2,3").WaitForWin();
        game.CollectWin().Wait(10);

        AssertStored(game, "event", "level_started", """{ "level": 3, "key_int3": "total_block_count", "value_int3": 2 }""");
        AssertStored(game, "event", "level_completed", """{ "key_double1": "time", "key_int1": "used_move_count" }""");
        AssertStored(game, "event", "consecutive_level_completed", """{ "key_int1": "win_streak", "value_int1": 1 }""");
        AssertStored(game, "transaction", "gold", $$"""{ "source": "level_won", "final_amount": {{game.Coins}} }""");
    }

    [Fact]
    public void A_continued_level_has_one_start_and_its_time_leaves_out_the_failed_window()
    {
        using var game = TestGame.Start(new() { Level = 3, Board = TwoBlocks, Coins = 1000 }).TouchBoard().Wait(2);
        game.LoseLevel().Wait(20).Tap("Continue");
        game.Wait(3).WinLevel().WaitToSee("Next");

        var funnel = game.Analytics.Where(sent => sent.Name.StartsWith("level_")).ToList();
        Assert.Equal(["level_started", "level_failed", "level_completed"], funnel.Select(sent => sent.Name));
        Assert.StartsWith(
            "end_type=failed_out_of_time used_move_count=0 left_block_count=2 same_level_enter_count=0 keep_playing_count=0",
            Describe(funnel[1].Parameters));
        Assert.Equal(1, funnel[2].Parameters.IntVals["keep_playing_count"]);
        // Play lasts about 2 seconds before the loss and 3 after it, hence the lower bound of 5.
        // Counting the 20 seconds in the failed window would go past 15.
        Assert.InRange(funnel[2].Parameters.DoubleVals["time"], 5, 15);
    }

    [Fact]
    public void A_restart_is_a_failure_with_no_end_type()
    {
        using var game = TestGame.Start(new() { Level = 3, Board = TwoBlocks }).Drag("2,1 3,1").RestartLevel();

        var failure = Assert.Single(game.Analytics, sent => sent.Name == "level_failed");
        // Describe puts text values first, so an end_type would stand at the start and break this
        // match. The sideways drag counts as a move but removes no block.
        Assert.StartsWith("used_move_count=1 left_block_count=2 same_level_enter_count=0 time=", Describe(failure.Parameters));
    }

    [Fact]
    public void A_level_played_again_on_the_loop_is_named_by_its_pass()
    {
        using var game = TestGame.Start(new() { Level = 250 });
        Assert.Matches($"^{game.Levels.CurrentLevel.ID}_loop_[1-9]", FrameworkSystem.LatestLevelName);
    }

    [Fact]
    public void Events_and_transactions_reach_the_database_with_their_level_and_slots()
    {
        using var game = TestGame.Start(new() { Level = 3, HasBackend = true });
        // Values fill numbered slots in the order they are set, separately for each type: b is the
        // second int, c the first double. An unused slot is stored as null.
        var parameters = ZuboEvent.Params.New().Set("a", 1).Set("b", 2).Set("c", 0.5).CustomString("{}");
        ZuboEventSentEvent.Create("tried", parameters).Send();
        CreateZuboTransactionEvent.Create("gold", -90, 10, "hearth_refill").Send();
        game.Wait(6);

        AssertStored(game, "event", "tried", $$"""
            {
              "user_id": "{{game.UserId}}", "platform": "android", "app_version": "1.6.0", "user_tag": "local",
              "level": 3, "level_id": "{{game.Levels.CurrentLevel.ID}}", "custom_data": "{}",
              "key_int2": "b", "value_int2": 2, "key_int3": null, "key_double1": "c", "value_double1": 0.5
            }
            """);
        AssertStored(game, "transaction", "gold", """
            { "amount": -90, "final_amount": 10, "source": "hearth_refill", "level": 3 }
            """);
    }

    [Fact]
    public void An_event_arrives_once_despite_an_absent_backend_a_crash_and_a_lost_answer()
    {
        using var game = TestGame.Start(new() { HasBackend = true });
        // The event is made while the backend is away and must survive Drop, which ends the run
        // without a proper quit.
        game.Backend.TakeDown();
        ZuboEventSentEvent.Create("tried").Send();
        game.Wait(6).Drop().Backend.BringBack();

        // The backend now takes the event but its answer is lost, so the game has to send it
        // again. The repeat must not add a second row, and once it is answered the sending must
        // stop.
        game.Backend.LosesAnswer = path => path == "/v3/event";
        // The restart and the wait happen before the assignment, so answers are still lost during
        // those six seconds.
        game.Restart().Wait(6).Backend.LosesAnswer = null;
        game.Wait(6).Backend.Requests.Clear();

        AssertStored(game, "event", "tried", "{}");
        Assert.DoesNotContain("/v3/event", game.Wait(6).Backend.Requests);
    }

    private static string Describe(ZuboEvent.Params parameters) => string.Join(' ', [
        .. parameters.StringVals.Select(pair => $"{pair.Key}={pair.Value}"),
        .. parameters.IntVals.Select(pair => $"{pair.Key}={pair.Value}"),
        .. parameters.DoubleVals.Select(pair => $"{pair.Key}={pair.Value:0.#}"),
    ]);

    /// <summary>
    /// Requires exactly one row of this kind and type, which is what exposes duplicates. Only the
    /// named members are compared, as JSON text; a null means that the member must be there and
    /// hold null.
    /// </summary>
    private static void AssertStored(TestGame game, string kind, string type, string members)
    {
        var rows = game.Backend.Database.Query<string>(
            "SELECT data FROM events WHERE kind = @kind AND type = @type", new { kind, type });
        var stored = JsonNode.Parse(Assert.Single(rows))!.AsObject();
        foreach (var (name, value) in JsonNode.Parse(members)!.AsObject())
        {
            Assert.True(stored.ContainsKey(name), $"{name} is missing.");
            Assert.Equal((name, value?.ToJsonString()), (name, stored[name]?.ToJsonString()));
        }
    }
}
