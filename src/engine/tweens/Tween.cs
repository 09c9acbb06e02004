namespace PrismPush.Engine.Tweens;

/// <summary>
/// A change over time. It starts by itself with the next tween step, reading its start value when its delay is over.
/// </summary>
/// <remarks>A tween whose target node or component is destroyed ends quietly, without completing.</remarks>
public abstract partial class Tween
{
    public const int Forever = -1;

    private float _elapsed;
    private int _loop;
    private bool _hasBegun;
    private bool _hasArrived;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(duration, 0);
        Playing.Value.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The length with the delay and all loops.</summary>
    public float TotalDuration => Loops == Forever ? float.PositiveInfinity : DelaySeconds + Duration * Loops;

    internal object? Target { get; }

    internal object? Id { get; set; }

    internal Easing Easing { get; set; } = Ease.OutQuad;

    internal float DelaySeconds { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal bool IsUnscaled { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Ended { get; set; }

    private bool HasLostTarget => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>
    /// Ends the tween where it is or, with <paramref name="complete"/>, at its end with all callbacks on the way.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (complete && Loops != Forever)
        {
            Log.Guard(static tween => tween.Seek(tween.TotalDuration), this);
        }

        if (IsAlive)
        {
            IsAlive = false;
            Log.Guard(Ended);
        }
    }

    /// <summary>Awaiting a tween goes on when it has completed or was killed.</summary>
    public Wait.Awaiter GetAwaiter() => Wait.While(() => IsAlive).GetAwaiter();

    /// <summary>Reads whatever the tween starts from.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds into a loop; below 0 is before the start.</summary>
    private protected abstract void Show(float time);

    /// <summary>Goes to <paramref name="elapsed"/> seconds after the tween was made, its delay included.</summary>
    internal void Seek(float elapsed)
    {
        if (!IsAlive || HasLostTarget)
        {
            return;
        }

        var isAtEnd = elapsed >= TotalDuration;
        if (isAtEnd && _hasArrived)
        {
            return;
        }

        _hasArrived = isAtEnd;
        if (elapsed < DelaySeconds)
        {
            Rewind();
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Log.Guard(Started);
            Begin();
        }

        ShowLoop(elapsed - DelaySeconds, isAtEnd);
        Log.Guard(Updated);
        if (isAtEnd && IsAlive)
        {
            Log.Guard(Completed);
        }
    }

    private void Rewind()
    {
        if (_hasBegun)
        {
            _loop = 0;
            Show(-1);
        }
    }

    private void ShowLoop(float time, bool isAtEnd)
    {
        var loop = isAtEnd ? Loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        var within = isAtEnd ? Duration : time - loop * Duration;
        if (loop > _loop && LoopType == LoopType.Restart)
        {
            Show(Duration);
            Show(-1);
        }

        _loop = loop;
        Show(LoopType == LoopType.BackAndForth && loop % 2 == 1 ? Duration - within : within);
    }

    private void Advance()
    {
        try
        {
            _elapsed += IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
            Seek(_elapsed);
        }
        catch (Exception error)
        {
            Log.Error(error);
            Kill();
        }

        if (_hasArrived || HasLostTarget)
        {
            Kill();
        }
    }
}
