namespace PrismPush.Engine.Tweens;

public abstract partial class Tween
{
    private static readonly PerRun<List<Tween>> Playing = new(() => []);

    /// <summary>Played by a sequence rather than by the frame.</summary>
    internal bool IsNested { get; set; }

    public static Tween Value(float from, float to, float duration, Action<float> set, object? target = null) =>
        To(() => from, set, to, duration, target);

    public static Tween To(Func<float> get, Action<float> set, float to, float duration, object? target = null) =>
        new ValueTween<float>(target, duration, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration, object? target = null) =>
        new ValueTween<Vector2>(target, duration, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration, object? target = null) =>
        new ValueTween<Vector3>(target, duration, get, (from, t) => set(Vector3.Lerp(from, to, t)));

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float duration, object? target = null) =>
        new ValueTween<Color>(target, duration, get, (from, t) => set(Color.Lerp(from, to, t)));

    /// <summary>
    /// A tween of any kind: <paramref name="show"/> gets what <paramref name="begin"/> read and the eased share.
    /// </summary>
    public static Tween Of<T>(object? target, float duration, Func<T> begin, Action<T, float> show) =>
        new ValueTween<T>(target, duration, begin, show);

    /// <summary>Calls <paramref name="callback"/> after some game time, or real time if made unscaled.</summary>
    public static Tween After(float seconds, Action callback, object? target = null) =>
        new Sequence(target).AppendInterval(seconds).OnComplete(callback);

    public static Sequence Sequence(object? target = null) => new(target);

    /// <summary>
    /// Kills every tween that has <paramref name="key"/> as its id or its target, leaving those inside sequences.
    /// </summary>
    public static void KillAll(object key, bool complete = false)
    {
        var playing = Playing.Value;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i].AnswersTo(key))
            {
                playing[i].Kill(complete);
            }
        }
    }

    public static bool IsTweening(object key) => Playing.Value.Exists(tween => tween.AnswersTo(key));

    /// <summary>Whether a tween will change something in the next frame.</summary>
    internal static bool AnyMoves()
    {
        var playing = Playing.Value;
        for (var i = 0; i < playing.Count; i++)
        {
            if (playing[i] is { IsAlive: true, IsNested: false } tween && (tween.IsUnscaled || Time.Rate > 0))
            {
                return true;
            }
        }

        return false;
    }

    internal static void AdvanceAll()
    {
        var playing = Playing.Value;
        playing.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i] is { IsAlive: true, IsNested: false } tween)
            {
                tween.Advance();
            }
        }
    }

    private bool AnswersTo(object key) => IsAlive && !IsNested && (key.Equals(Id) || key.Equals(Target));
}
