/*
 * Keeps the fixed facts of each in-level booster in one table, and derives from them the save keys
 * and the shop offer. Buttons, the info panel and the tutorial cards fetch a record through Of and
 * read their texts, icon and unlock level from it. Costs and amounts are not in the table: Offer
 * asks the remote configuration for them on each read.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

[assembly: WrittenAtOnce(BoosterInfo.BOOSTER_FREE_USE_COUNT_PREFIX_SAVE_KEY)]

namespace ZuboGames.Game.Boosters;

/// <summary>All that sets one in-level booster apart from the others, but for its effect.</summary>
/// <param name="SaveName">Its name in save keys and in transactions.</param>
/// <param name="ItemName">Its name in the other analytics events.</param>
public sealed record BoosterInfo(string Title, ArtSprite Icon, int UnlockLevel, string SaveName, string ItemName)
{
    /// <summary>
    /// These names become part of the save keys, so changing one would make its button lose sight
    /// of the saved uses and start from the default again. They can differ from ItemName:
    /// colorvacuum here, color_vacuum there.
    /// </summary>
    private const string HAMMER = "hammer", MINIMIZER = "minimizer", COLOR_VACUUM = "colorvacuum";
    private const string TIMER_FREEZE = "timerfreeze", ROCKET = "rocket";
    /// <summary>
    /// Internal, because the assembly attribute above names it from outside the record.
    /// </summary>
    internal const string BOOSTER_FREE_USE_COUNT_PREFIX_SAVE_KEY = "booster_freeuse_count_";
    private const string BOOSTER_TUTORIAL_SHOWN_PREFIX_SAVE_KEY = "booster_tutorial_showed_";

    private static readonly Dictionary<BoosterType, BoosterInfo> All = new()
    {
        [BoosterType.TimeFreeze] = new("Time Freeze", Art.TimeFreeze, UnlockLevel: 6, TIMER_FREEZE, "time_freeze")
        {
            Description = "Stops the clock for 10 seconds!",
            FlightTarget = AnimatedItemTargetType.TimeFreeze,
            Terms = remote => (remote.TimeFreezeCost, remote.TimeFreezeBuyAmount),
        },
        [BoosterType.Hammer] = new("Hammer", Art.Hammer, UnlockLevel: 10, HAMMER, "hammer")
        {
            Description = "Smashes any block that is in your way!",
            Instruction = "Tap a block to smash it",
            FlightTarget = AnimatedItemTargetType.Hammer,
            Terms = remote => (remote.HammerCost, remote.HammerBuyAmount),
        },
        [BoosterType.Minimizer] = new("Minimizer", Art.Minimizer, UnlockLevel: 17, MINIMIZER, "minimizer")
        {
            Description = "Shrinks a big block down to a single square!",
            Instruction = "Tap a block to shrink it",
            FlightTarget = AnimatedItemTargetType.Minimizer,
            Terms = remote => (remote.MinimizerCost, remote.MinimizerBuyAmount),
        },
        [BoosterType.ColorVacuum] = new("Color Vacuum", Art.ColorVacuum, UnlockLevel: 26, COLOR_VACUUM, "color_vacuum")
        {
            Description = "Sucks up every block of one color!",
            Instruction = "Tap a color to clear it",
            FlightTarget = AnimatedItemTargetType.Vacuum,
            Terms = remote => (remote.ColorVacuumCost, remote.ColorVacuumBuyAmount),
        },
        [BoosterType.Rocket] = new("Rocket", Art.Rocket, UnlockLevel: 32, ROCKET, "rocket")
        {
            Description = "Blasts one square out of any block!",
            Instruction = "Tap a square to blast it",
            FlightTarget = AnimatedItemTargetType.Rocket,
            Terms = remote => (remote.RocketCost, remote.RocketBuyAmount),
        },
    };

    public required string Description { get; init; }

    /// <summary>How to aim it, if it is aimed.</summary>
    public string Instruction { get; init; } = "";

    /// <summary>
    /// BoosterButton.Purchase passes this on as the place where the icons of granted uses fly to.
    /// </summary>
    public required AnimatedItemTargetType FlightTarget { get; init; }

    /// <summary>
    /// A function rather than two numbers, because the table is built only once while the
    /// configured values are wanted at the time of the offer.
    /// </summary>
    public required Func<RemoteConfigurationSystem, (int Cost, int Amount)> Terms { private get; init; }

    public BoosterOffer Offer
    {
        get
        {
            var (cost, amount) = Terms(Zubo.GetSystem<RemoteConfigurationSystem>());
            // Terms gives the cost first, but the offer takes the amount first. Both are ints, so
            // a swap would still compile.
            return new(Title, Description, Icon, ItemName, amount, cost);
        }
    }

    /// <summary>
    /// For the hammer this is booster_freeuse_count_hammer. With nothing saved under it, the button
    /// starts from 2 uses.
    /// </summary>
    public string FreeUseCountKey => BOOSTER_FREE_USE_COUNT_PREFIX_SAVE_KEY + SaveName;

    public string TutorialShowedKey => BOOSTER_TUTORIAL_SHOWN_PREFIX_SAVE_KEY + SaveName;

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry. Each button calls this while it is
    /// constructed, so a new booster needs its entry first.
    /// </summary>
    public static BoosterInfo Of(BoosterType type) => All[type];
}
