using System.Collections.Concurrent;

namespace PrismPush.Engine.Routines;

/// <summary>Brings async methods back to the world's thread, at the start of a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue(() => d(state));

    public bool HasPosted => !_posted.IsEmpty;

    public void RunPosted()
    {
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var work); due--)
        {
            Log.Guard(work);
        }
    }
}
