namespace PrismPush.Engine.Routines;

/// <summary>A method that runs over many frames.</summary>
/// <remarks>
/// It yields null to go on in the next frame, an enumerator to run that as a nested routine, or a <see cref="Wait"/>,
/// <see cref="Routine"/>, <see cref="Tween"/> or <see cref="Task"/> to go on when that has ended.
/// </remarks>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private readonly Component? _owner;
    private readonly int _generation;
    private object? _awaited;
    private int _pausedInFrame;
    private bool _hasEnded;

    internal Routine(IEnumerator steps, Component? owner)
    {
        _stack.Push(steps);
        _owner = owner;
        _generation = owner?.RoutineGeneration ?? 0;
        _hasEnded = owner is not null && (owner.IsDestroyed || !owner.Node.IsActive);
    }

    public bool IsRunning => !_hasEnded && (_owner is null || _owner.RoutineGeneration == _generation);

    internal bool WaitsForEndOfFrame => _awaited is Wait { IsForEndOfFrame: true };

    private bool MayGoOn => _awaited switch
    {
        null => Time.FrameCount > _pausedInFrame,
        Wait wait => wait.IsOver,
        Routine routine => !routine.IsRunning,
        Tween tween => !tween.IsAlive,
        Task task => task.IsCompleted,
        _ => throw new InvalidOperationException($"A routine cannot wait for a {_awaited.GetType().Name}."),
    };

    /// <summary>Real seconds from the last frame until the routine goes on by itself, if that can be told.</summary>
    internal double SecondsLeft => !IsRunning ? double.PositiveInfinity : _awaited switch
    {
        null => 0,
        Wait wait => wait.SecondsLeft,
        Task task => task.IsCompleted ? 0 : double.PositiveInfinity,

        // A routine or tween has a clock of its own, which is asked in its own right.
        _ => double.PositiveInfinity,
    };

    public void Stop() => _hasEnded = true;

    /// <summary>Runs on to the next wait that is not over. An error is logged and ends the routine.</summary>
    internal void Resume(bool isFirstRun = false)
    {
        try
        {
            for (var goOn = IsRunning && (isFirstRun || MayGoOn); goOn && IsRunning;)
            {
                goOn = Step();
            }
        }
        catch (Exception error)
        {
            Stop();
            Log.Error(error);
        }
    }

    private bool Step()
    {
        var steps = _stack.Peek();
        if (!steps.MoveNext())
        {
            _stack.Pop();
            _hasEnded |= _stack.Count == 0;
            return true;
        }

        if (steps.Current is IEnumerator nested)
        {
            _stack.Push(nested);
            return true;
        }

        (_awaited, _pausedInFrame) = (steps.Current, Time.FrameCount);
        return !WaitsForEndOfFrame && MayGoOn;
    }
}
