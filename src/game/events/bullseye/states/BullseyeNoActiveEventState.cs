namespace ZuboGames.Game.Bullseye;

/// <summary>Waits out the day without a race.</summary>
internal sealed class BullseyeNoActiveEventState : FeatureState
{
    protected internal override void OnLogic()
    {
        if (RaceWindow.Current.HasRace)
        {
            BullseyeTriggerStateChangeEvent.Create(BullseyeStateMachine.State.CanStart).Send();
        }
    }
}
