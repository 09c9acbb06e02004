namespace PrismPush.Engine.Tweens;

/// <summary>Tweens and callbacks on one timeline. Give each tween its delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastAppendedAt;
    private float _shownTime = -1;

    internal Sequence(object? target) : base(target, 0) => Easing = Ease.Linear;

    /// <summary>Plays <paramref name="tween"/> after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(After(0, callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, After(0, callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    private protected override void Show(float time)
    {
        if (time > 0 && time < Duration)
        {
            time = Easing(time / Duration) * Duration;
        }

        var isForward = time >= _shownTime;
        _shownTime = time;
        for (var i = 0; i < _entries.Count && IsAlive; i++)
        {
            var (start, tween) = _entries[isForward ? i : _entries.Count - 1 - i];
            if (isForward && time < start + tween.DelaySeconds && time < Duration)
            {
                continue;
            }

            // Rounding must not leave the last entry a hair short of its end.
            tween.Seek(time >= Duration ? tween.TotalDuration : time - start);
        }
    }
}
