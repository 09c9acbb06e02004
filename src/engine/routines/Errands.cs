namespace PrismPush.Engine.Routines;

/// <summary>
/// Work that leaves the main thread, such as a web request, and whose result comes back at the start of a later frame.
/// </summary>
public static class Errands
{
    private static readonly PerRun<List<(Task Work, Action Deliver)>> Underway = new(() => []);

    /// <summary>Runs <paramref name="work"/> on the thread pool, where no world is current.</summary>
    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var running = Task.Run(work);
        if (World.Current.Settings.IsSimulated)
        {
            Task.WaitAny(running);
        }

        var delivery = new TaskCompletionSource<T>();
        Underway.Value.Add((running, () => delivery.SetFromTask(running)));
        return delivery.Task;
    }

    /// <summary>Gives the errands under way a last moment to finish; their results are never delivered.</summary>
    internal static void AwaitAll(TimeSpan patience) =>
        Task.WaitAny([Task.WhenAll(Underway.Value.Select(errand => errand.Work))], patience);

    /// <summary>Whether the next frame has a result to deliver.</summary>
    internal static bool AnyFinished() => Underway.Value.Exists(static errand => errand.Work.IsCompleted);

    internal static void Deliver()
    {
        var underway = Underway.Value;
        for (int i = 0, left = underway.Count; left > 0; left--)
        {
            var (work, deliver) = underway[i];
            if (!work.IsCompleted)
            {
                i++;
                continue;
            }

            underway.RemoveAt(i);
            deliver();
        }
    }
}
