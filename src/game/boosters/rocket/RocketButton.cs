/*
 * Ties the rocket's button to its events. Disarming sends the same end event that
 * PreBoostersController sends once the aimed rocket has landed, so listeners cannot tell the two
 * apart.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Boosters;

/// <summary>Arms the rocket.</summary>
public sealed class RocketButton(BoosterRow row) : AimedBoosterButton(row, BoosterType.Rocket)
{
    public override void Arm() => RocketStartEvent.Create();

    protected override void Disarm() => RocketEndEvent.Create();

    protected override BoosterTutorial GetTutorial(TutorialSystem tutorials) => tutorials.ForceGet<RocketTutorial>();

    protected override void OnEnable() => Follow<RocketStartEvent, RocketClickEvent, RocketEndEvent>();
}
