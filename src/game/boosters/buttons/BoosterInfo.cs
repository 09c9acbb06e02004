using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Boosters;

/// <summary>All that sets one in-level booster apart from the others, but for its effect.</summary>
/// <param name="SaveName">Its name in save keys and in transactions.</param>
/// <param name="ItemName">Its name in the other analytics events.</param>
public sealed record BoosterInfo(string Title, ArtSprite Icon, int UnlockLevel, string SaveName, string ItemName)
{
    private static readonly Dictionary<BoosterType, BoosterInfo> All = new()
    {
        [BoosterType.TimeFreeze] = new("Time Freeze", Art.TimeFreeze, UnlockLevel: 6, "timerfreeze", "time_freeze")
        {
            Description = "Stops the clock for 10 seconds!",
            FlightTarget = AnimatedItemTargetType.TimeFreeze,
            Offer = remote => (remote.TimeFreezeCost, remote.TimeFreezeBuyAmount),
        },
        [BoosterType.Hammer] = new("Hammer", Art.Hammer, UnlockLevel: 10, "hammer", "hammer")
        {
            Description = "Smashes any block that is in your way!",
            Instruction = "Tap a block to smash it",
            FlightTarget = AnimatedItemTargetType.Hammer,
            Offer = remote => (remote.HammerCost, remote.HammerBuyAmount),
        },
        [BoosterType.Minimizer] = new("Minimizer", Art.Minimizer, UnlockLevel: 17, "minimizer", "minimizer")
        {
            Description = "Shrinks a big block down to a single square!",
            Instruction = "Tap a block to shrink it",
            FlightTarget = AnimatedItemTargetType.Minimizer,
            Offer = remote => (remote.MinimizerCost, remote.MinimizerBuyAmount),
        },
        [BoosterType.ColorVacuum] = new("Color Vacuum", Art.ColorVacuum, UnlockLevel: 26, "colorvacuum", "color_vacuum")
        {
            Description = "Sucks up every block of one color!",
            Instruction = "Tap a color to clear it",
            FlightTarget = AnimatedItemTargetType.Vacuum,
            Offer = remote => (remote.ColorVacuumCost, remote.ColorVacuumBuyAmount),
        },
        [BoosterType.Rocket] = new("Rocket", Art.Rocket, UnlockLevel: 32, "rocket", "rocket")
        {
            Description = "Blasts one square out of any block!",
            Instruction = "Tap a square to blast it",
            FlightTarget = AnimatedItemTargetType.Rocket,
            Offer = remote => (remote.RocketCost, remote.RocketBuyAmount),
        },
    };

    public required string Description { get; init; }

    /// <summary>How to aim it, if it is aimed.</summary>
    public string Instruction { get; init; } = "";

    public required AnimatedItemTargetType FlightTarget { get; init; }

    public required Func<RemoteConfigurationSystem, (int Cost, int Amount)> Offer { private get; init; }

    /// <summary>The price in coins of <see cref="BuyAmount"/> uses.</summary>
    public int Cost => Offer(Zubo.GetSystem<RemoteConfigurationSystem>()).Cost;

    public int BuyAmount => Offer(Zubo.GetSystem<RemoteConfigurationSystem>()).Amount;

    public string FreeUseCountKey => "booster_freeuse_count_" + SaveName;

    public string TutorialShowedKey => "booster_tutorial_showed_" + SaveName;

    public static BoosterInfo Of(BoosterType type) => All[type];
}
