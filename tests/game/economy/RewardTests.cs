/*
 * Follows rewards from their configuration text to the systems that receive them, and on to the
 * pop-ups and chests that show them. Recorded events tell what was granted, while the texts and
 * flying items tell what the player sees. Granting and showing are checked apart, because the
 * prize is booked at the claim and its animation waits.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace PrismPush.Tests;

public class RewardTests
{
    /// <summary>
    /// Both rows describe one record, with and without the underscored names, and must give the
    /// same result. Neither has a golden group, so its rewards must come out as an empty list.
    /// </summary>
    [Theory]
    [InlineData("""{"_token":7,"_rewardGroup":{"_showType":2,"_showTypeIndex":3,"_rewards":[{"_rewardType":4,"_count":5}]}}""")]
    [InlineData("""{"token":7,"rewardGroup":{"ShowType":2,"ShowTypeIndex":3,"Rewards":[{"RewardType":4,"Count":5}]}}""")]
    public void Records_are_read_under_their_present_and_their_former_names(string json)
    {
        var (token, free, golden) = RemoteConfigurationSystem.TryGetJson<RewardLevel>(json)!;
        Assert.Equal((7, ShowType.Chest, 3), (token, free.ShowType, free.ShowTypeIndex));
        Assert.Equal([new Reward(RewardType.Vacuum, 5)], free.Rewards);
        Assert.Empty(golden.Rewards);
    }

    [Fact]
    public void Every_kind_reaches_its_owner_and_an_unknown_kind_is_skipped()
    {
        using var game = TestGame.Start(new() { Level = 40, Coins = 0 });
        var boosters = game.Record<BoosterPurchasedEvent>();
        var (preBoosters, timed) = (game.Record<PreBoosterPurchasedEvent>(), game.Record<TimedPreBoosterPurchasedEvent>());

        // Counts are 10 plus the kind, so every amount tells which kind it came from: kind 3 gives
        // "Hammer 13". Kind 11 has no owner and must leave no trace in the asserts below.
        new RewardGrant(game.MainCanvas.Root.WorldCorners(), "gift")
            .Give(Enumerable.Range(0, 12).Select(kind => new Reward((RewardType)kind, Count: 10 + kind)));

        Assert.Equal((10, 11), (game.Coins, Math.Round(game.Health.GetEndlessFileFinishRemaningTime().TotalMinutes)));
        Assert.Equal(
            ["TimeFreeze 12", "Hammer 13", "ColorVacuum 14", "Minimizer 15", "Rocket 16"],
            boosters.Select(grant => $"{grant.BoosterType} {grant.Amount}"));
        Assert.Equal(["Rocket 17", "TimeIncreaser 18"], preBoosters.Select(grant => $"{grant.BoosterType} {grant.Amount}"));
        // Timed boosters take the count as minutes instead of pieces.
        Assert.Equal(["Rocket 19", "TimeIncreaser 20"], timed.Select(grant => $"{grant.BoosterType} {grant.TimeSpan.Minutes}"));
        game.Wait(3);
    }

    [Fact]
    public void Waiting_reward_pop_ups_each_pay_their_own_prize_once_and_its_coins_fly_when_all_have_closed()
    {
        using var game = TestGame.Start(new() { Level = 12, Coins = 0 });
        var (transactions, hammers) = (game.Record<CreateZuboTransactionEvent>(), game.UsesOf(BoosterType.Hammer));
        List<string> claimed = [];
        // The announcement occupies the screen first, so both reward pop-ups have to wait in the
        // queue until it is closed.
        AnnouncementPopUp.Queue("First");
        GeneralRewardPopUp.Queue("Race", "bullseye", [new(RewardType.Coin, 300)], () => claimed.Add("race"));
        GeneralRewardPopUp.Queue("League", "league", [new(RewardType.Hammer, 2)], () => claimed.Add("league"));

        game.Tap("OK").WaitToSee("Race").Tap("Tap to claim").Wait(0.3f);
        Assert.Equal([new("gold", 300, 300, "bullseye_reward")], transactions);
        // The 300 coins are already booked here, but nothing flies yet because the league pop-up
        // has still to close.
        Assert.False(game.Has<AnimatedItemView>());

        game.Tap("Tap to claim").Wait(0.3f);
        Assert.Equal(["race", "league"], claimed);
        Assert.Equal((300, hammers + 2), (game.Coins, game.UsesOf(BoosterType.Hammer)));
        Assert.Equal(10 + 2, game.FindAll<AnimatedItemView>().Count);
    }

    [Fact]
    public void A_chest_tells_its_latest_contents_on_the_screen_until_the_next_touch()
    {
        using var game = TestGame.StartEmpty();
        var chest = RewardIconGroup.Tappable(new(ShowType.Chest, 99, [new(RewardType.Coin, 50)]));
        new Canvas("Test", 0).Add(chest.Docked(Anchor.TopRight)).Spawn();
        // The contents are replaced before the first tap, so the 50 coins must not appear; 90
        // minutes read as "1h 30m".
        chest.Find<RewardIconGroup>()!.Show(new(ShowType.Chest, 1, [new(RewardType.EndlessLife, 90), new(RewardType.Rocket, 2)]));

        Assert.Equal(["1h 30m", "x2"], game.Tap("Chest").Wait(1).Texts);
        var bubble = chest.Tree().OfType<Bubble>().Single().PixelBounds;
        // The chest sits in the top right corner, where a bubble centred on it could run over the
        // right or upper edge.
        Assert.True(bubble.Max.X <= Screen.Size.X && bubble.Max.Y <= Screen.Size.Y);

        Assert.Empty(game.Tap("Chest").Texts);
        // The tap before closed the bubble, so this one opens it again and the touch far from the
        // chest has to close it.
        Assert.Empty(game.Tap("Chest").Wait(1).TapAt(Vector2.One).Texts);
    }
}
