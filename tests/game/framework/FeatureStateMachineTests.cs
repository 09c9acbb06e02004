/*
 * Tests FeatureStateMachine through a small machine that goes from Waiting to Passing and on to
 * Done. Passing fires the trigger for Done from its own OnEnter, so one transition runs inside
 * another. Machine records what its hooks are told in Announced, Ticked and Saved, and the tests
 * compare those records after firing triggers with Go. The machine enters its first state on the
 * first frame, so a test has to step the game before triggers count.
 */
namespace PrismPush.Tests;

public class FeatureStateMachineTests
{
    private enum Phase { Waiting, Passing, Done }

    private enum Lone { Only }

    private enum Nothing { }

    [Fact]
    public void It_starts_a_frame_late_lets_a_transition_refuse_and_follows_a_trigger_from_an_enter_step()
    {
        using var game = TestGame.StartEmpty();
        // 99 is no state of the machine, which then starts in Waiting.
        using var machine = new Machine((Phase)99);
        // This trigger is dropped before the transition's condition is asked. Had it counted as an
        // attempt, the Go(Passing) after the step would be the second one and would succeed.
        machine.Go(Phase.Passing);
        Assert.Empty(machine.Announced);

        game.Step();
        // Waiting has no transition for Done, so this is ignored, and the next trigger is refused
        // as the first attempt.
        machine.Go(Phase.Done);
        machine.Go(Phase.Passing);
        Assert.Equal([Phase.Waiting], machine.Announced);

        machine.Go(Phase.Passing);
        SaveServerDataEvent.Create().Send();
        // Done appears twice because the inner and the outer transition each announce the state
        // that the machine is in by then, so Passing is not announced.
        Assert.Equal([Phase.Waiting, Phase.Done, Phase.Done], machine.Announced);
        Assert.Equal((Phase.Done, Phase.Done), (machine.ActiveStateName, machine.Saved));
    }

    [Fact]
    public void Each_tick_goes_to_the_state_that_the_machine_is_in_also_after_a_trigger_from_an_enter_step()
    {
        using var game = TestGame.StartEmpty();
        using var machine = new Machine(Phase.Waiting);
        // No state has been entered yet, so this tick reaches nobody.
        machine.Tick();
        game.Step();
        machine.Tick();
        machine.Go(Phase.Passing);
        machine.Go(Phase.Passing);
        machine.Tick();
        machine.Tick();

        Assert.Equal([Phase.Waiting, Phase.Done, Phase.Done], machine.Ticked);
    }

    [Fact]
    public async Task A_rehearsal_needs_no_game_takes_any_number_of_states_and_leaves_the_machines_made_later_as_they_were()
    {
        // Rehearse runs on a pool thread before any game has started, with enums of three, one and
        // no members.
        await Task.Run(() =>
        {
            FeatureStateMachine<Phase, Phase>.Rehearse();
            FeatureStateMachine<Lone, Phase>.Rehearse();
            FeatureStateMachine<Phase, Nothing>.Rehearse();
            FeatureStateMachine<BullseyeStateMachine.State, BullseyeStateMachine.State>.Rehearse();
        });

        using var game = TestGame.StartEmpty();
        using var machine = new Machine(Phase.Waiting);
        game.Step();
        machine.Go(Phase.Passing);
        machine.Go(Phase.Passing);
        Assert.Equal([Phase.Waiting, Phase.Done, Phase.Done], machine.Announced);
    }

    private sealed class Machine : FeatureStateMachine<Phase, Phase>
    {
        private int _attempts;

        public Machine(Phase start) : base("#TEST#", start)
        {
            AddState(Phase.Waiting, new Resting(() => Ticked.Add(Phase.Waiting)));
            AddState(Phase.Passing, new Passing(this));
            AddState(Phase.Done, new Resting(() => Ticked.Add(Phase.Done)));
            // The condition counts as it is asked: the first attempt gives 1 > 1 and is refused,
            // the second gives 2 > 1 and passes. That is why the tests fire Passing twice.
            AddRefusableTransition(Phase.Passing, Phase.Waiting, Phase.Passing, () => ++_attempts > 1);
            AddTransition(Phase.Done, Phase.Passing, Phase.Done);
        }

        public List<Phase> Announced { get; } = [];

        public List<Phase> Ticked { get; } = [];

        public Phase Saved { get; private set; }

        public void Go(Phase trigger) => Fire(trigger);

        protected override void OnEntering(Phase state) => Saved = state;

        protected override void OnStateChanged(Phase state) => Announced.Add(state);
    }

    private sealed class Resting(Action onLogic) : FeatureState
    {
        protected internal override void OnLogic() => onLogic();
    }

    private sealed class Passing(Machine machine) : FeatureState
    {
        protected override void OnEnter()
        {
            // The machine has already left this state when Go returns, so the Listen that follows
            // comes from a state no longer active and must not hear the event.
            machine.Go(Phase.Done);
            Listen<SaveServerDataEvent>(_ => Assert.Fail("A state that was left still listens."));
        }
    }
}
