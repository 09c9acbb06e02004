/*
 * Only sends and follows the vacuum's events; ColorVacuumBoosterController does the work when the
 * click event arrives.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Boosters;

/// <summary>Arms the colour vacuum.</summary>
public sealed class ColorVacuumButton(BoosterRow row) : AimedBoosterButton(row, BoosterType.ColorVacuum)
{
    public override void Arm() => ColorVacuumStartEvent.Create();

    /// <summary>
    /// Also sent when a use finishes, so listeners cannot tell a cancelled use from a completed
    /// one.
    /// </summary>
    protected override void Disarm() => ColorVacuumEndEvent.Create();

    protected override BoosterTutorial GetTutorial(TutorialSystem tutorials) => tutorials.ForceGet<ColorVacuumTutorial>();

    protected override void OnEnable() => Follow<ColorVacuumStartEvent, ColorVacuumClickEvent, ColorVacuumEndEvent>();
}
