/*
 * Ties the minimizer's button to its events. Arming sends the start event, on which the controller
 * lets the tool hover; disarming sends the end event with null, since putting the tool away
 * shrinks nothing.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Boosters;

/// <summary>Arms the minimizer.</summary>
public sealed class MinimizerButton(BoosterRow row) : AimedBoosterButton(row, BoosterType.Minimizer)
{
    protected override bool ReportsSpending => false;

    public override void Arm() => MinimizerStartEvent.Create();

    protected override void Disarm() => MinimizerEndEvent.Create(minimized: null);

    protected override BoosterTutorial GetTutorial(TutorialSystem tutorials) => tutorials.ForceGet<MinimizerTutorial>();

    protected override void OnEnable() => Follow<MinimizerStartEvent, MinimizerClickEvent, MinimizerEndEvent>();
}
