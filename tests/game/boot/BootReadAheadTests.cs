/*
 * Runs the read-ahead of the boot outside any game and checks what its threads do with failures.
 * One test awaits the shipped steps and expects no error; the other passes its own two lists of
 * steps, some of which throw. Errors come back through a callback on the worker thread, hence the
 * concurrent collections.
 */
using System.Collections.Concurrent;

namespace PrismPush.Tests;

public sealed class BootReadAheadTests
{
    /// <summary>Run as the program runs it, where a step that touches a game, even to log a line, fails.</summary>
    [Fact]
    public async Task The_shipped_read_ahead_does_every_step_on_its_own_threads_without_a_failure()
    {
        var failures = new ConcurrentQueue<Exception>();
        await BootReadAhead.Start(failures.Enqueue);
        Assert.True(failures.IsEmpty, string.Join('\n', failures));
    }

    [Fact]
    public async Task A_step_that_throws_or_touches_the_game_is_reported_from_its_thread_and_the_others_go_on()
    {
        var (failures, done) = (new ConcurrentQueue<(string Thread, Exception Error)>(), new ConcurrentBag<string>());
        Action Step(string name) => () => done.Add(name);
        // Failing steps stand before "second" and "rehearsed", so finding both names in the bag
        // shows that a failure stops neither list.
        Action[] firstSteps =
        [
            Step("first"),
            () => throw new FormatException("A table in a wrong form"),
            () => Log.Info("Read ahead"),
            Step("second"),
            () => _ = Zubo.GetSystem<ProfileSystem>(),
        ];

        await BootReadAhead.Start(
            firstSteps,
            [() => throw new IOException("Unreadable"), Step("rehearsed")],
            error => failures.Enqueue((Thread.CurrentThread.Name!, error)));

        Assert.Equal(["first", "rehearsed", "second"], done.Order());
        Assert.Equal(["Read-ahead"], failures.Select(failure => failure.Thread).Distinct());
        var errors = failures.Select(failure => failure.Error).ToList();
        // Ordinal order puts IOException before InvalidOperationException, since a capital O sorts
        // before a small n. The latter comes twice, from the log line and from GetSystem.
        Assert.Equal(
            [typeof(FormatException), typeof(IOException), typeof(InvalidOperationException), typeof(InvalidOperationException)],
            errors.Select(error => error.GetType()).OrderBy(type => type.Name, StringComparer.Ordinal));
        Assert.All(
            errors.OfType<InvalidOperationException>(),
            error => Assert.StartsWith("No world is current on the thread 'Read-ahead'", error.Message));
    }
}
