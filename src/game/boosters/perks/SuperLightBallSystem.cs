/*
 * Supplies the light ball's prize, texts and pop-ups to TenWinPerk, which counts the wins and
 * decides when the perk is active. The remote index picks one of the stages handed to the
 * constructor, and that stage sets the picture, the phrase and the number of boosters. Without a
 * valid stage the perk falls back to a plain light ball and gives nothing.
 */
using static ZuboGames.Game.Boosters.ButlerSystem;

namespace ZuboGames.Game.Boosters;

/// <summary>The ten-win perk that drops rockets or extra time by parachute. It gives way to the rainbow.</summary>
public sealed class SuperLightBallSystem : TenWinPerk
{
    private const string Tag = "#SUPERLIGHTBALL SYSTEM#, ";

    private readonly IReadOnlyList<SuperLightBallPrize> _stages;

    public SuperLightBallSystem(IReadOnlyList<SuperLightBallPrize> stages) : base("superlightball", "Zubo.SuperLightBallSystem")
    {
        Log.Info($"{Tag}SuperLightBall System is initializing...");
        // Must be set before Prize is read below, which looks the stage up in this list.
        _stages = stages;
        // With both remote switches on, only the rainbow is enabled, which keeps the two perks
        // from running together.
        IsEnabled = Remote is { EnableSuperLightBallSystem: true, EnableRainbowSystem: false };
        if (!IsEnabled)
        {
            return;
        }

        // The perk stays enabled all the same: wins still count, but GetPrizeCount returns 0 for
        // either kind and HasPrize is false.
        if (Prize is null)
        {
            Log.Error($"{Tag}There is no prize with index {Remote.SuperLightBallPrizeIndex}, so none will be given.");
        }

        Log.Info($"{Tag}SuperLightBall System is initialized.");
    }

    public static SuperLightBallSystem Current => Zubo.GetSystem<CommonEventSystem>().GetEventManager<SuperLightBallSystem>();

    public override string Title => "Light Ball";

    public override Sprite Sprite => Prize?.BoosterType switch
    {
        BoosterType.Rocket => Art.RocketLightBall,
        BoosterType.TimeIncreaser => Art.TimeLightBall,
        _ => Art.LightBall,
    };

    /// <summary>
    /// For time increasers the count becomes seconds, so 2 of them read "20 more seconds". A
    /// missing stage matches neither pair and gets the general phrase.
    /// </summary>
    public override string PrizePhrase => Prize switch
    {
        (BoosterType.Rocket, var count) => $"{count} rockets",
        (BoosterType.TimeIncreaser, var count) => $"{count * SuperLightBallPrize.TIME_ADD_SECONDS} more seconds",
        _ => "a light ball",
    };

    protected override int StartLevel => Remote.SuperLightBallSystemLevel;

    /// <summary>
    /// False for a missing stage as well as for a count of zero, so ReportUse then sends nothing.
    /// </summary>
    protected override bool HasPrize => Prize is { Count: > 0 };

    protected override string CountLogPrefix => "#LEVEL SYSTEM#,(SuperlightBall)";

    /// <summary>Read afresh each time, because a tester may choose another stage from the debug console.</summary>
    private SuperLightBallPrize? Prize => _stages.ElementAtOrDefault(Remote.SuperLightBallPrizeIndex);

    /// <summary>The pre-boosters of one kind dropped as this level starts.</summary>
    public int GetPrizeCount(BoosterType kind) => IsActive && Prize?.BoosterType == kind ? Prize.Count : 0;

    public override RectNode BuildPicture(float size) => Parachute.OfLightBall(Sprite, size);

    public override void QueueLevelStartPopup() => PopUps.AddQueue<SuperLightBallLevelStartPopup>();

    public override void QueueTutorialPopup() => PopUps.AddQueue<SuperLightBallTutorialPopup>();

    public override void QueueActivePopup() => PopUps.AddQueue<SuperLightBallActivePopup>();
}
