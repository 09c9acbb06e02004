using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Boosters;

/// <summary>Freezes the clock at once. The countdown carries the freeze out, and blocks this button while it lasts.</summary>
public sealed class TimeFreezeButton(BoosterRow row) : BoosterButton(row, BoosterType.TimeFreeze)
{
    protected override void Activate()
    {
        Row.Hint.HideTapHand();
        Use(onSpent: TimeFreezeStartEvent.Create);
    }

    protected override BoosterTutorial GetTutorial(TutorialSystem tutorials) => tutorials.ForceGet<TimeFreezerTutorial>();
}
