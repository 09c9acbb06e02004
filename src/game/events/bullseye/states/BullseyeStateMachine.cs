using static ZuboGames.Game.Bullseye.BullseyeState;

namespace ZuboGames.Game.Bullseye;

/// <summary>Takes the player through one race after another: the offer, the three days, the result, the day of rest.</summary>
public sealed class BullseyeStateMachine : FeatureStateMachine<BullseyeState, BullseyeState>
{
    private readonly BullseyeSystem _race;

    public BullseyeStateMachine(BullseyeSystem race) : base("#BULLSEYE STATE#", race.State)
    {
        _race = race;
        EventManager.RegisterHandler<BullseyeTriggerStateChangeEvent>(OnBullseyeTriggerStateChange);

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

    public override void Dispose()
    {
        EventManager.UnregisterHandler<BullseyeTriggerStateChangeEvent>(OnBullseyeTriggerStateChange);
        base.Dispose();
    }

    protected override void OnEntering(BullseyeState state) => _race.State = state;

    protected override void OnStateChanged(BullseyeState state)
    {
        BullseyeStateChangedEvent.Create(state).Send();

        // The rivals reach the disk first, or a crash could leave the new state with the old ones.
        Preferences.Flush();
        SaveServerDataEvent.Create().Send();
    }

    private void Allow(BullseyeState[] origins, BullseyeState to, Action sideEffects)
    {
        foreach (var from in origins)
        {
            AddTransition(trigger: to, from, to, StampTime + sideEffects);
        }
    }

    private void OnBullseyeTriggerStateChange(BullseyeTriggerStateChangeEvent request) => Fire(request.StateTrigger);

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
