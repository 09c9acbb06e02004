/*
 * Supplies the rainbow's texts, settings and pop-ups to TenWinPerk, which does the counting of
 * wins and losses. The perk is switched on or off once, in the constructor, while its level and
 * number of potions are read from the remote configuration at each use.
 */
namespace ZuboGames.Game.Boosters;

/// <summary>The ten-win perk whose potions turn groups into rainbow groups, which leave through any door.</summary>
public sealed class RainbowSystem : TenWinPerk
{
    public RainbowSystem() : base("rainbow", "Zubo.RainbowSystem")
    {
        Log.Info("#RAINBOW SYSTEM#, RainbowSystem is initializing...");
        // Can only be set during construction, so a later change of the remote value has no effect
        // on this instance.
        IsEnabled = Remote.EnableRainbowSystem;
        if (IsEnabled)
        {
            Log.Info("#RAINBOW SYSTEM#, RainbowSystem is initialized.");
        }
    }

    public static RainbowSystem Current => Zubo.GetSystem<CommonEventSystem>().GetEventManager<RainbowSystem>();

    public override string Title => "Rainbow Potion";

    public override Sprite Sprite => Art.RainbowFlask;

    /// <summary>
    /// A count of 3 gives "3 rainbow blocks"; anything below 2 takes the singular.
    /// </summary>
    public override string PrizePhrase => Remote.RainbowCount < 2 ? "a rainbow block" : $"{Remote.RainbowCount} rainbow blocks";

    protected override int StartLevel => Remote.RainbowSystemLevel;

    protected override bool HasPrize => Remote.RainbowCount > 0;

    protected override string CountLogPrefix => "#LEVEL SYSTEM#, (Rainbow)";

    /// <summary>The potions thrown as this level starts.</summary>
    public int GetPrizeCount() => IsActive ? Remote.RainbowCount : 0;

    public override void QueueLevelStartPopup() => PopUps.AddQueue<RainbowLevelStartPopup>();

    public override void QueueTutorialPopup() => PopUps.AddQueue<RainbowTutorialPopup>();

    public override void QueueActivePopup() => PopUps.AddQueue<RainbowActivePopup>();
}
