using static ZuboGames.Game.Bullseye.BullseyeStateMachine.State;

namespace ZuboGames.Game.Bullseye;

/// <summary>Takes the player through one race after another: the offer, the three days, the result, the day of rest.</summary>
public sealed class BullseyeStateMachine : FeatureStateMachine<BullseyeStateMachine.State, BullseyeStateMachine.State>
{
    private readonly BullseyeSystem _race;

    public BullseyeStateMachine(BullseyeSystem race) : base("#BULLSEYE STATE#", race.State)
    {
        _race = race;
        FireOn<BullseyeTriggerStateChangeEvent>(request => request.StateTrigger);

        AddState(NotEligible, new BullseyeNotEligibleState(race));
        AddState(CanStart, new BullseyeCanStartState(race));
        AddState(OnProgress, new BullseyeOnProgressState(race));
        AddState(Failed, new BullseyeFailedState(race));
        AddState(Won, new BullseyeWonState(race));
        AddState(NoActiveEvent, new BullseyeNoActiveEventState());

        Allow([NotEligible, Won, Failed], CanStart, Offer);
        Allow([NoActiveEvent], CanStart, OfferAfterRest);
        Allow([NotEligible, CanStart, Won, Failed], NoActiveEvent, LogStartedTime);
        Allow([CanStart], OnProgress, Join);
        Allow([OnProgress], Failed, () => Finish(BullseyeAnalytics.Failed));
        Allow([OnProgress], Won, () => Finish(BullseyeAnalytics.Won));
    }

    /// <summary>Where the player stands. The save holds the numbers. Each is also the trigger that leads to it.</summary>
    public enum State
    {
        NotEligible,
        CanStart,
        OnProgress,
        Failed,
        Won,
        NoActiveEvent,
    }

    protected override void OnEntering(State state) => _race.State = state;

    protected override void OnStateChanged(State state)
    {
        BullseyeStateChangedEvent.Create(state).Send();

        // The rivals, in the preferences, reach the disk in the frame's one write, with the new state and the cloud copy.
        Zubo.GetSystem<SaveSystem>().WriteSoon();
    }

    private void Allow(State[] origins, State to, Action sideEffects)
    {
        foreach (var from in origins)
        {
            AddTransition(trigger: to, from, to, StampTime + sideEffects);
        }
    }

    private void StampTime() => _race.LastUpdatedTime = Time.UtcNow;

    private void LogStartedTime() => Log.Info($"#BULLSEYE STATE#, Started time: {_race.LastUpdatedTime} is set.");

    private void Offer()
    {
        var window = RaceWindow.Around(_race.LastUpdatedTime);
        _race.ShowStartPopUp = true;
        Log.Info($"#BULLSEYE STATE#, Event activated: Time between: {window.Start:yyyy/MM/dd} {window.End:yyyy/MM/dd}");
        BullseyeAnalytics.Activated(window);
    }

    private void OfferAfterRest()
    {
        _race.ActivePoint = 0;
        Offer();
    }

    private void Join()
    {
        _race.ActivePoint = 0;
        _race.CreateBotUsers();
        LogStartedTime();
        BullseyeAnalytics.Started(_race.LastUpdatedTime);
    }

    private void Finish(Action<BullseyeSystem> report)
    {
        _race.ShowProgressPopUp = true;
        Log.Info($"#BULLSEYE STATE#,t Started time: {_race.LastUpdatedTime} is set.");
        report(_race);
    }
}
