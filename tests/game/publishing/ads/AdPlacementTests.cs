/*
 * Plays through the places where the game itself offers or shows an ad: the doubled prize, the
 * extra heart and the interstitial after a win. The tests tap the real windows and then check
 * coins, hearts and game time, so they cover the path from button to reward.
 */
namespace PrismPush.Tests;

public sealed class AdPlacementTests
{
    // It brings no new element, whose introduction would come between the prize and the ad.
    internal const string PlainBoard = """
        # A #
        # . #
        # a #
        # # #
        a A: red
        """;

    [Fact]
    public void The_doubled_prize_is_paid_once_for_a_finished_ad_and_no_interstitial_follows()
    {
        using var game = TestGame.Start(new GameSetup { Level = 21, Coins = 100 }.WithAdsDue()).WaitForAds();
        Assert.Equal(100, game.WinLevel().Tap("Double").SkipAd().Wait(2).Coins);
        // The skip left the coins at 100 and the offer open. The finished ad then adds 80 once,
        // for 180.
        Assert.Equal(180, game.Tap("Double").WatchAd().WaitForHome().Wait(3).Coins);
        Assert.DoesNotContain(game.Analytics, sent => sent.Name == "int_ad_impression");
    }

    [Fact]
    public void A_heart_comes_for_a_finished_ad_and_the_offer_outlasts_one_that_is_skipped_or_missing()
    {
        using var game = TestGame.Start(new() { Level = 21, Hearts = 0 }).WaitForAds().ClosePopUps();
        game.Ads.HasFill = false;
        game.Tap("PlayLevelButton/Play").Tap("+1").WaitToSee("Ad is not ready!");
        game.Ads.HasFill = true;
        Assert.Equal(0, game.Tap("+1").SkipAd().Wait(1).Hearts);
        Assert.Equal(1, game.Tap("+1").WatchAd().WaitUntilGone("More Lives").Wait(3).Hearts);
    }

    [Fact]
    public void An_interstitial_follows_a_won_level_and_game_time_stands_until_it_is_closed()
    {
        using var game = TestGame.Start(new GameSetup { Level = 21, Board = PlainBoard }.WithAdsDue()).WaitForAds();
        game.WinLevel().Tap("Next").WaitToSee("Close ad");
        // Game time is read while the ad is open and must be identical five seconds later.
        var time = Time.Elapsed;
        game.Wait(5);
        Assert.Equal(time, Time.Elapsed);

        game.CloseAd().WaitForHome().ClosePopUps().Play().TouchBoard();
        Assert.True(game.Find<GameStateSystem>().IsGamePlaying);
        Assert.True(game.Find<InAppPurchaseSystem>().FirstIntersititalAsShown);
    }
}
