/*
 * Ties the aimed button to the hammer's events: Arm and Disarm only send them, and the button's
 * state changes when Follow's listeners hear them.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Boosters;

/// <summary>Arms the hammer.</summary>
public sealed class HammerButton(BoosterRow row) : AimedBoosterButton(row, BoosterType.Hammer)
{
    public override void Arm() => HammerStartEvent.Create();

    protected override void Disarm() => HammerEndEvent.Create();

    protected override BoosterTutorial GetTutorial(TutorialSystem tutorials) => tutorials.ForceGet<HammerTutorial>();

    protected override void OnEnable() => Follow<HammerStartEvent, HammerClickEvent, HammerEndEvent>();
}
