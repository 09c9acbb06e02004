/*
 * Plays gifts from the backend's database through to the player's balance. A gift needs the game's
 * user id, so a test first starts a game, then queues the gift, then restarts so that the game
 * loads it and shows its dialog. Tapping the dialog's button applies the changes and sends the
 * claim. Results are read through Member, from the backend's database and from the logs.
 */
using PrismPush.Backend;

namespace PrismPush.Tests;

public sealed class CollectibleTests
{
    private const string Coins = "CoinCurrency";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_pays_once_even_when_the_game_dies_before_the_backend_hears_of_the_claim(bool isNoticeLost)
    {
        using var game = StartWith(new Gift("Sorry!", "Take it", [new(Coins, 500)]));
        // The game dies with the dialog still unanswered, which must pay nothing: the balance
        // stays at the 100 that StartWith saved.
        game.Drop().Restart();
        Assert.Equal(100d, Member(Coins));

        // Only the claim can get lost, and only in the second case. The loss ends before the
        // restart, so that the claim can then arrive.
        game.Backend.LosesRequest = path => isNoticeLost && path.EndsWith("/claim");
        game.WaitToSee("Sorry!").Tap("Take it").Drop();
        game.Backend.LosesRequest = null;
        game.Restart();

        // 100 + 500 makes 600; a second payment would make 1100. No row may stay unclaimed, so a
        // lost notice has to be sent again after the restart.
        Assert.Equal((600d, false), (Member(Coins), game.Has<NimbelDialog>()));
        Assert.Equal([0], game.Backend.Database.Query<int>("SELECT count(*) FROM collectibles WHERE claimed_at IS NULL"));
    }

    [Fact]
    public void Gifts_are_offered_in_turn_and_each_claim_is_announced()
    {
        using var game = StartWith(new Gift("One", "First", [new(Coins, 1)]), new Gift("Two", "Second", [new(Coins, 2)]));
        List<object?> balances = [];
        // The balance is read inside the handler, which shows that the money is already there when
        // the event comes: 100 + 1 = 101, then 101 + 2 = 103.
        EventManager.RegisterHandler<CurrencyChangedFromServerEvent>(_ => balances.Add(Member(Coins)));
        Assert.False(game.Sees("Two"));

        game.Tap("First").Tap("Second");

        Assert.Equal([101d, 103d], balances);
        var claims = game.Analytics.Where(sent => sent.Name == "collectible_claimed");
        Assert.Equal(["One", "Two"], claims.Select(sent => sent.Parameters.CustomData));
    }

    [Fact]
    public void A_gift_shows_on_the_counters_of_a_game_that_loaded_behind_its_dialog()
    {
        using var game = TestGame.Start(new() { HasBackend = true, Level = 12, Coins = 100 });
        new Gift("Hello", "OK", [new(Coins, 500), new("HammerBoosterFreeUseCount", 37, "set")])
            .QueueFor(game.UserId, game.Backend.Database);

        // The wait lets the counters load with the old values behind the dialog, so 600 and 37
        // appear only if the claim refreshes them. The booster's count needs a level, hence the
        // step from home into play.
        game.Restart().Wait(5).Tap("OK").WaitToSee("600");
        (game.IsAtHome ? game.Play() : game).WaitToSee("37");
    }

    /// <summary>
    /// The operation is read in any letter case, and an amount may come as text. Adding -500 to 100
    /// stops at 0 instead of going to -400.
    /// </summary>
    [Theory]
    [InlineData(Coins, 7, "SET", 7d)]
    [InlineData(Coins, "-500", "add", 0d)]
    [InlineData("ProfileName", "Ada", "", "Ada")]
    [InlineData("BullseyeLastUpdatedTime", 9, "", 9L)]
    [InlineData("IsRainbowTutorialShowed", true, "", true)]
    public void A_change_adds_to_an_amount_and_sets_anything_else(string key, object value, string operation, object result)
    {
        using var game = StartWith(new Gift("Hello", "OK", [new(key, value, operation)])).Tap("OK");
        Assert.Equal(result, Member(key));
    }

    [Fact]
    public void Changes_that_cannot_be_made_are_logged_and_the_rest_are_paid()
    {
        (Gift.Change Change, string Error)[] faults =
        [
            (new("_members", 1), "Member '_members' not found."),
            (new("ProfileName/_firstChar", 1), "Member 'ProfileName/_firstChar' not found."),
            (new("LevelName", "x"), "Member 'LevelName' not found."),
            (new(Coins, "lots"), "Cannot convert the value for key: CoinCurrency"),
            (new(Coins, null), "Cannot convert the value for key: CoinCurrency"),
            (new("HighestLevelNumber", int.MaxValue), "Cannot convert the value for key: HighestLevelNumber"),
            (new(Coins, 2, "times"), "Unknown operation: times for key: CoinCurrency"),
            (new("LavaQuestStartedTime", 1, "add"),
                "Cannot perform 'add' operation on non-numeric type for key: LavaQuestStartedTime"),
        ];
        // The good change comes last, so it is paid only if none of the faults before it ends the
        // work.
        using var game = StartWith(new Gift("Hello", "OK", [.. faults.Select(fault => fault.Change), new(Coins, 5)])).Tap("OK");

        // The log is cut down to the expected messages, then compared in order and number: the
        // same conversion error must appear twice, once for "lots" and once for null.
        Assert.Equal(faults.Select(fault => fault.Error), game.SdkLog.Where(faults.Select(fault => fault.Error).Contains));
        Assert.Equal(105d, Member(Coins));
        // A gift with faulty changes is still claimed.
        Assert.Contains("/api/v2/collectibles/1/claim", game.Backend.Requests);
    }

    private static object? Member(string name) => new ServerSaveData().Members[name].Read();

    private static TestGame StartWith(params Gift[] gifts)
    {
        var game = TestGame.Start(new() { HasBackend = true, Save = { ["Zubo.Currency.GOLD"] = 100d } });
        Array.ForEach(gifts, gift => gift.QueueFor(game.UserId, game.Backend.Database));
        return game.Restart();
    }
}
