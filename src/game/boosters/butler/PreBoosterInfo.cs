/*
 * Holds the fixed description of each pre-booster in one of two static records, and looks up the
 * terms that may change. Of picks the record for a kind; its texts, icon and save keys stay the
 * same, while the unlock level, pack size and price are read from the remote settings at each
 * access. PreBoosterStock builds on a record to find its saved count and finish time.
 */
using static ZuboGames.Game.Boosters.ButlerSystem;

namespace ZuboGames.Game.Boosters;

/// <summary>All in which the two pre-boosters differ: their looks, their keys and their terms.</summary>
/// <param name="ItemName">Its name in analytics.</param>
/// <param name="Degree">Where its introduction stands in the onboarding.</param>
public sealed record PreBoosterInfo(
    BoosterType Kind, string Title, string Description, ArtSprite Icon, AnimatedItemTargetType FlightTarget, string ItemName,
    string CountKey, string FinishTimeKey, OnboardingDegree Degree)
{
    #pragma warning disable CA1707 // The game's rules give this name.
    /// <summary>What a time increaser adds to the countdown.</summary>
    public const int TIME_ADD_SECONDS = 5;
    #pragma warning restore CA1707

    /// <summary>
    /// The two save keys name what players already have stored: under a changed key,
    /// PreBoosterStock would find no count and start again from its initial one.
    /// </summary>
    private static readonly PreBoosterInfo Rocket = new(
        BoosterType.Rocket, "Starter Rocket", "Blasts a piece off a block as the level starts!", Art.PreBoosterRocket,
        AnimatedItemTargetType.PreBoosterRocket, "rocket",
        "Zubo.ButlerSystem.RocketCount", "Zubo.ButlerSystem.TimedRockFinishTime", OnboardingDegree.Rocket);

    private static readonly PreBoosterInfo TimeIncreaser = new(
        BoosterType.TimeIncreaser, "Extra Time", $"Starts the level with {TIME_ADD_SECONDS} more seconds!", Art.PreBoosterTime,
        AnimatedItemTargetType.PreBoosterTimeIncreaser, "time_increaser",
        "Zubo.ButlerSystem.TimeIncreaserCount", "Zubo.ButlerSystem.TimedTimeIncreaserFinishTime", OnboardingDegree.TimeIncreaser);

    /// <summary>Its name as a currency.</summary>
    public string ItemKey => IsRocket ? ROCKET : TIME_INCREASER;

    public int UnlockLevel => IsRocket ? Remote.ButlerRocketUnlockLevel : Remote.ButlerTimeIncreaserUnlockLevel;

    /// <summary>
    /// Built anew at each read, so an offer keeps the amount and price that held when it was asked
    /// for.
    /// </summary>
    public BoosterOffer Offer => IsRocket
        ? new(Title, Description, Icon, ItemName, Remote.RocketBuyCount, Remote.RocketBuyCost)
        : new(Title, Description, Icon, ItemName, Remote.TimeIncreaserBuyCount, Remote.TimeIncreaserBuyCost);

    private static RemoteConfigurationSystem Remote => Zubo.GetSystem<RemoteConfigurationSystem>();

    private bool IsRocket => Kind == BoosterType.Rocket;

    /// <summary>
    /// Any kind other than TimeIncreaser gets the rocket's record, so a new kind needs its own case
    /// here.
    /// </summary>
    public static PreBoosterInfo Of(BoosterType kind) => kind == BoosterType.TimeIncreaser ? TimeIncreaser : Rocket;
}
