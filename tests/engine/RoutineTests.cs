/*
 * Tests routines, which advance by frames, and awaited waits and errands, which resume on the main
 * thread. Both report through _count, with amounts chosen so that the sum shows which of them ran.
 * Routines belong to the runner component and end with its node's activity, while tasks are tied
 * to it through its Lifetime. The game field must come before the runner, which is spawned into
 * its world.
 */
namespace PrismPush.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEmpty();
    private readonly Runner _runner = new Node().Spawn().Attach(new Runner());
    private int _count;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_routine_starts_at_once_and_nests_without_losing_a_frame()
    {
        // Starting runs the nested count up to its first yield, giving 1. The first step makes it
        // 2; in the second the count ends and Outer adds its 10 in the same frame.
        var routine = _runner.StartRoutine(Outer());
        Assert.Equal(1, _count);
        _game.Step(2);
        Assert.Equal((12, false), (_count, routine.IsRunning));

        IEnumerator Outer()
        {
            yield return Count(2);
            _count += 10;
        }
    }

    [Theory]
    [InlineData("handle", 1)]
    [InlineData("deactivation", 1)]
    [InlineData("disabling", 4)]
    [InlineData("the second scheduler", 4)]
    public void A_routine_ends_by_its_handle_or_with_its_node_and_by_nothing_else(string cause, int steps)
    {
        var routine = _runner.StartRoutine(Count(100));
        Action stop = cause switch
        {
            "handle" => routine.Stop,
            "deactivation" => () => _runner.Node.SetActive(false),
            "disabling" => () => _runner.Enabled = false,
            _ => RoutineScheduler.Loose.StopAll,
        };
        stop();
        // Activating the node again shows that its routine has ended and was not merely paused. A
        // routine that survives counts 1 at the start and 3 in the steps, hence 4.
        _runner.Node.SetActive(true);
        _game.Step(3);
        Assert.Equal(steps, _count);
    }

    [Fact]
    public void Game_time_stands_while_scaled_to_nothing_or_held_and_real_time_does_not()
    {
        Launch(() => CountAfter(Wait.Seconds(1), 1));
        Launch(() => CountAfter(Wait.RealSeconds(1), 10));
        Time.Scale = 0;
        _game.Wait(2);
        Time.Scale = 1;
        Time.Hold(this);
        _game.Wait(2);
        // Four real seconds have passed, two at scale 0 and two held, so the real wait has added
        // its 10 and the game wait has not begun to run down.
        Assert.Equal(10, _count);

        Time.Release(this);
        _game.Step(HeadlessHost.FramesPerSecond - 1);
        Assert.Equal(10, _count);
        _game.Step();
        Assert.Equal(11, _count);
    }

    [Fact]
    public void A_task_ends_quietly_with_its_component()
    {
        Launch(() => CountAfter(Wait.Seconds(1).Unless(_runner.Lifetime), 1));
        _runner.DestroyNow();
        _game.Wait(2);
        Assert.Equal(0, _count);
    }

    [Fact]
    public void An_errand_answers_on_the_main_thread_in_the_next_frame()
    {
        Launch(Fetch);
        Assert.Equal(0, _count);
        _game.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, _count);

        // The thread's number is read after the await, so it names the thread on which the task
        // resumed.
        async Task Fetch() => _count = await Errands.Run(() => Task.FromResult(0)) + Environment.CurrentManagedThreadId;
    }

    /// <summary>The runner swaps the thread's context after the fields are made, so the world must take it back first.</summary>
    private void Launch(Func<Task> task)
    {
        _game.Enter();
        task().Forget();
    }

    private async Task CountAfter(Wait wait, int amount)
    {
        await wait;
        _count += amount;
    }

    /// <summary>
    /// Counts before it yields, so starting it already adds 1.
    /// </summary>
    private IEnumerator Count(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _count++;
            yield return null;
        }
    }

    private sealed class Runner : Component;
}
