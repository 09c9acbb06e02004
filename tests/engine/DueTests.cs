/*
 * Tests the number of seconds for which a host may sleep before the world needs its next step. The
 * theory sets up one source of work at a time and compares SecondsUntilDue with 0 for work at
 * once, with the time left of a wait, or with a whole ambient step when nothing else is timed. The
 * second test steps through one second and holds each announcement against what the ambient clock
 * then does. Time.Scale and the schedulers are shared static state, so every test starts its own
 * empty game and disposes of it.
 */
namespace PrismPush.Tests;

/// <summary>What the world tells a host that sleeps until the next thing due.</summary>
public sealed class DueTests : IDisposable
{
    /// <summary>
    /// Seconds between two steps of the ambient clock. The cases that expect 0.1 need this to be
    /// longer than 0.1, or the ambient step would be due first.
    /// </summary>
    private const double AmbientStep = 1.0 / Time.AmbientSteps;
    private const double Frame = 1.0 / 60;

    private readonly TestGame _game = TestGame.StartEmpty();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Null means that nothing but the ambient step is due. A condition counts as such, since
    /// nobody can tell when it will come true, and so does a scaled tween or wait while time
    /// stands.
    /// </summary>
    [Theory]
    [InlineData("nothing", null)]
    [InlineData("a tween", 0.0)]
    [InlineData("a tween while time stands", null)]
    [InlineData("an unscaled tween while time stands", 0.0)]
    [InlineData("a routine on the next frame", 0.0)]
    [InlineData("a wait of game time at half speed", 0.1)]
    [InlineData("a wait of game time while time stands", null)]
    [InlineData("a wait of real time while time stands", 0.1)]
    [InlineData("a condition", null)]
    [InlineData("a wait that was cancelled", 0.0)]
    [InlineData("a finger down", 0.0)]
    [InlineData("a scene to load", 0.0)]
    public void A_world_is_due_at_once_while_something_moves_else_at_its_next_timed_wait_or_ambient_step(
        string what, double? seconds)
    {
        // Just after a step of the ambient clock, so that the next is well away.
        _game.WaitUntil(() => Time.AmbientDeltaTime > 0);
        var node = new Node().Spawn();
        using var cancelled = new CancellationTokenSource();
        switch (what)
        {
            case "a tween":
                node.TweenScale(2, 1);
                break;
            case "a tween while time stands":
                Time.Scale = 0;
                node.TweenScale(2, 1);
                break;
            case "an unscaled tween while time stands":
                Time.Scale = 0;
                node.TweenScale(2, 1).Unscaled();
                break;
            case "a routine on the next frame":
                RoutineScheduler.Loose.Start(Waiting(null));
                break;
            // 0.05 s of game time at half speed take 0.05 / 0.5 = 0.1 s of real time, which is
            // what a sleeping host has to know.
            case "a wait of game time at half speed":
                Time.Scale = 0.5f;
                RoutineScheduler.Loose.Start(Waiting(Wait.Seconds(0.05f)));
                break;
            case "a wait of game time while time stands":
                Time.Scale = 0;
                RoutineScheduler.Loose.Start(Waiting(Wait.Seconds(0.05f)));
                break;
            case "a wait of real time while time stands":
                Time.Scale = 0;
                RoutineScheduler.Loose.Start(Waiting(Wait.RealSeconds(0.1f)));
                break;
            case "a condition":
                RoutineScheduler.Loose.Start(Waiting(Wait.Until(() => false)));
                break;
            // The wait had 10 s to run, but its cancellation has to be noticed at once, so 0 is
            // expected.
            case "a wait that was cancelled":
                RoutineScheduler.Loose.Start(Waiting(Wait.RealSeconds(10).Unless(cancelled.Token)));
                cancelled.Cancel();
                break;
            case "a finger down":
                Pointer.ReportPress(new Vector2(10, 10));
                break;
            case "a scene to load":
                Scenes.Define("Other", () => []);
                Scenes.LoadSoon("Other", SceneMode.Additive);
                break;
        }

        var expected = seconds ?? AmbientStep;
        Assert.Equal(expected, _game.World.SecondsUntilDue, precision: 3);
    }

    [Fact]
    public void Ambient_time_moves_in_steps_that_the_world_announces_and_game_time_is_untouched()
    {
        List<double> steps = [];
        var gameTime = Time.Elapsed;
        for (var frame = 0; frame < 60; frame++)
        {
            // Both are read before the step, as the announcement is about the frame to come.
            var (due, ambient) = (_game.World.SecondsUntilDue, Time.AmbientElapsed);
            _game.Step();
            Assert.Equal(Time.AmbientElapsed - ambient, Time.AmbientDeltaTime, precision: 5);
            // The ambient clock must move in exactly those frames whose announcement lay within
            // one frame; the 1e-6 absorbs rounding.
            Assert.True(Time.AmbientDeltaTime > 0 == due <= Frame + 1e-6, $"Announced {due:0.000} s ahead, moved {Time.AmbientDeltaTime}.");
            if (Time.AmbientDeltaTime > 0)
            {
                steps.Add(Time.AmbientElapsed);
            }
        }

        // Sixty frames of 1/60 s make one second, which holds AmbientSteps steps.
        Assert.Equal(Time.AmbientSteps, steps.Count);
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.Equal(AmbientStep, pair.Second - pair.First, precision: 5));
        Assert.Equal(1, Time.Elapsed - gameTime, precision: 3);
    }

    /// <summary>
    /// After the wait under test the routine stays on a condition that is never met, so it neither
    /// ends nor adds a timed wait of its own.
    /// </summary>
    private static IEnumerator Waiting(object? wait)
    {
        yield return wait;
        yield return Wait.Until(() => false);
    }
}
