namespace ZuboGames.Game.Bullseye;

/// <summary>A race is on offer. An offer that is not taken up runs on into the next race.</summary>
internal sealed class BullseyeCanStartState(BullseyeSystem race) : FeatureState
{
    protected internal override void OnLogic()
    {
        if (!RaceWindow.Current.HasRace)
        {
            BullseyeTriggerStateChangeEvent.Create(BullseyeStateMachine.State.NoActiveEvent).Send();
        }
    }

    protected override void OnEnter() => Listen<HomeScreenShowedEvent>(OnHomeScreenShowed);

    private void OnHomeScreenShowed(HomeScreenShowedEvent _)
    {
        if (race.ShowStartPopUp)
        {
            Zubo.GetSystem<PopUpSystem>().AddQueue<BullseyeCanStartPopUp>();
            race.ShowStartPopUp = false;
        }
    }
}
