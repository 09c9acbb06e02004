using System.Text.Json.Nodes;

namespace PrismPush.Tests;

public sealed class AnalyticsTests
{
    private static GameStateSystem States => Zubo.GetSystem<GameStateSystem>();

    [Fact]
    public void A_fifth_value_of_one_kind_is_refused_even_under_a_known_key()
    {
        using var game = TestGame.StartEmpty().ExpectError("You cannot set more than 4 string values for event parameters.");
        var parameters = ZuboEvent.Params.New().Set("d", 1).Set("c", 2).Set("b", 3).Set("a", 4).Set("a", 5).Set("e", "text");

        Assert.Equal("e=text d=1 c=2 b=3 a=4", Describe(parameters));
    }

    [Fact]
    public void A_continued_level_has_one_start_and_its_time_leaves_out_the_failed_window()
    {
        using var game = TestGame.Start(new() { Level = 3 });
        States.StartGame();
        MovedEvent.Create();
        game.Wait(2);
        States.FailGame(new GameEndData(GameEndType.FailedOutOfTime));
        GameFailedWindowAppearedEvent.Create().Send();
        game.Wait(5).Levels.ContinueLevel();
        game.Wait(3);
        GameWonWindowAppearedEvent.Create().Send();

        var funnel = game.Analytics.Where(sent => sent.Name.StartsWith("level_")).ToList();
        Assert.Equal(["level_started", "level_failed", "level_completed"], funnel.Select(sent => sent.Name));
        Assert.Matches(
            @"^end_type=failed_out_of_time used_move_count=1 left_block_count=\d+ " +
            "same_level_enter_count=0 keep_playing_count=0 time=2$",
            Describe(funnel[1].Parameters));
        Assert.Equal("used_move_count=1 same_level_enter_count=0 keep_playing_count=1 time=5", Describe(funnel[2].Parameters));
    }

    [Fact]
    public void A_restart_is_a_failure_with_no_end_type()
    {
        using var game = TestGame.Start(new() { Level = 3 });
        States.StartGame();
        game.Wait(1);
        RestartClickedEvent.Create();

        var failure = Assert.Single(game.Analytics, sent => sent.Name == "level_failed");
        Assert.Matches(@"^used_move_count=0 left_block_count=\d+ same_level_enter_count=0 time=1$", Describe(failure.Parameters));
    }

    [Fact]
    public void Events_and_transactions_reach_the_database_with_their_level_and_slots()
    {
        using var game = TestGame.Start(new() { Level = 3, HasBackend = true });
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
        game.Backend.TakeDown();
        ZuboEventSentEvent.Create("tried").Send();
        game.Wait(6).Drop().Backend.BringBack();

        game.Backend.LosesAnswer = path => path == "/v3/event";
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
