/*
 * Plays a test game into each state of its ads and photographs it. Each method runs a single game
 * from shot to shot, so every step relies on where the one before left the game. Requests for ads
 * go out as events, not through the game object.
 */
using static ZuboGames.Systems.Publishing.ShowRewardedVideoEvent;

namespace PrismPush.DevKit;

/// <summary>The stand-in's ads.</summary>
internal static class AdShots
{
    [Shot("ad-banner", "ad-interstitial", "ad-rewarded", "ad-rewarded-finished", "ad-not-ready")]
    public static void Ads(ShotCamera camera)
    {
        using var game = TestGame.Start(new GameSetup { Level = 20, AtHome = true }.WithAdsDue()).WaitForAds();
        camera.Take("ad-banner", game.ClosePopUps().Play().Wait(1));

        ShowInterstitialAdEvent.Create(ShowInterstitialAdEvent.InterstitialAdSource.LevelComplete).Send();
        camera.Take("ad-interstitial", game.Wait(1));

        // The interstitial has to be closed before the reward is asked for.
        camera.Take("ad-rewarded", AskForReward(game.CloseAd()).Wait(2));
        // Two seconds have already passed, so this wait ends beyond the full reward time.
        camera.Take("ad-rewarded-finished", game.Wait(AdSheet.RewardSeconds));

        // The running ad is finished first; only then is the supply cut, so that the next request
        // finds none.
        game.WatchAd().Ads.HasFill = false;
        camera.Take("ad-not-ready", AskForReward(game).Wait(0.8f));
    }

    [Shot("ad-banner-failed", "ad-banner-won")]
    public static void BannerUnderTheEndOfALevel(ShotCamera camera)
    {
        // Play sets out from home, hence the way back there between the loss and the win.
        using var game = TestGame.Start(new GameSetup { Level = 20, AtHome = true }.WithAdsDue()).WaitForAds();
        camera.Take("ad-banner-failed", game.ClosePopUps().Play().LoseLevel().Wait(3));
        camera.Take("ad-banner-won", game.GoHome().ClosePopUps().Play().WinLevel().Wait(3));
    }

    private static TestGame AskForReward(TestGame game)
    {
        ShowRewardedVideoEvent.Create(RewardedAdCategory.Other, RewardedAdSource.Other, "nothing", null, null, null).Send();
        return game;
    }
}
