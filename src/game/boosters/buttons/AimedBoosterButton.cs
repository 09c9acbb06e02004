using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Boosters;

/// <summary>The button of a booster that a tap arms, the next target touched spends, and a second tap puts away.</summary>
public abstract class AimedBoosterButton(BoosterRow row, BoosterType type) : BoosterButton(row, type)
{
    /// <summary>The booster is armed or at work.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Its target was touched, and it has not finished with it.</summary>
    public bool IsProgressing { get; private set; }

    protected override bool AnswersTaps => base.AnswersTaps && !IsProgressing && (IsActive || !Row.AnyActiveBooster);

    /// <summary>Sends the booster's start event.</summary>
    public abstract void Arm();

    /// <summary>Ends the booster if it is armed or at work.</summary>
    public void Cancel()
    {
        if (IsActive)
        {
            Disarm();
        }
    }

    /// <summary>Sends the booster's end event.</summary>
    protected abstract void Disarm();

    protected override void Activate()
    {
        if (IsActive)
        {
            Disarm();
        }
        else
        {
            Row.Hint.MoveTapHand();
            Arm();
        }
    }

    protected void Follow<TStart, TClick, TEnd>() where TStart : CustomEvent where TClick : CustomEvent where TEnd : CustomEvent
    {
        Listen<TStart>(_ => OnStart());
        Listen<TClick>(_ => OnClick());
        Listen<TEnd>(_ => OnEnd());
    }

    private void OnStart()
    {
        IsActive = true;
        ShowArmed(true);
    }

    private void OnClick()
    {
        IsProgressing = true;
        Use();
        Row.Hint.HideTapHand();
    }

    private void OnEnd()
    {
        (IsActive, IsProgressing, Row.BlockedForceUse) = (false, false, false);
        ShowArmed(false);
        Row.Hint.HideTapHand();
    }
}
