namespace ZuboGames.Systems.Publishing;

/// <summary>Offers a moment for an interstitial; the ad rules decide whether one shows.</summary>
public sealed record ShowInterstitialAdEvent(ShowInterstitialAdEvent.InterstitialAdSource AdSource) : CustomEvent
{
    public enum InterstitialAdSource { InLevel, LevelComplete, LevelFail, Restart, InMeta, InSideLoop, Other }

    public static ShowInterstitialAdEvent Create(InterstitialAdSource adSource) => new(adSource);
}

/// <summary>Asks for a rewarded ad. Exactly one of the three callbacks runs, at once if no ad is ready.</summary>
public sealed record ShowRewardedVideoEvent(
    ShowRewardedVideoEvent.RewardedAdCategory AdCategory,
    ShowRewardedVideoEvent.RewardedAdSource AdSource,
    string RewardName,
    Action? OnCompletedCallback,
    Action? OnFailedCallback,
    Action? OnSkipCallback) : CustomEvent
{
    public enum RewardedAdCategory { Upgrade, Cosmetic, Booster, Income, Gatcha, Level, Other }

    public enum RewardedAdSource { NormalLevel, Shop, SpecialLevel, Meta, IapStore, LiveEvent, Other }

    public static ShowRewardedVideoEvent Create(
        RewardedAdCategory adCategory,
        RewardedAdSource adSource,
        string rewardName,
        Action? onCompletedCallback,
        Action? onFailedCallback,
        Action? onSkipCallback) => new(adCategory, adSource, rewardName, onCompletedCallback, onFailedCallback, onSkipCallback);
}

/// <summary>Asks whether a rewarded ad could show now. The player is told if none could.</summary>
public sealed record IsRewardedAdReadyEvent(Action<bool> OnRewardedVideoReadyCallback) : CustomEvent
{
    public static IsRewardedAdReadyEvent Create(Action<bool> onRewardedVideoReadyCallback) => new(onRewardedVideoReadyCallback);
}

/// <summary>An interstitial has come on the screen.</summary>
public sealed record InterstitialAdShownEvent : CustomEvent
{
    public static InterstitialAdShownEvent Create() => new();
}
