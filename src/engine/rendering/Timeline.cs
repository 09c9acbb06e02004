namespace PrismPush.Engine.Rendering;

/// <summary>An animation clip: spans of time that each drive something, and events raised at set moments.</summary>
public sealed class Timeline
{
    private readonly List<Action<Sequence>> _tracks = [];

    /// <summary>Between two moments, calls <paramref name="show"/> with the eased share of the way, from 0 to 1.</summary>
    public Timeline During(float from, float to, Action<float> show, Easing? easing = null)
    {
        _tracks.Add(sequence => sequence.Insert(from, Tween.Value(0, 1, to - from, show).WithEase(easing ?? Ease.InOutSine)));
        return this;
    }

    public Timeline At(float time, Action raise)
    {
        _tracks.Add(sequence => sequence.InsertCallback(time, raise));
        return this;
    }

    /// <summary>Plays the clip from its start, dropping an earlier run. It ends early if its owner is destroyed.</summary>
    public Sequence Play(Node owner)
    {
        Stop();
        var sequence = Tween.Sequence(owner).WithId(this);
        _tracks.ForEach(track => track(sequence));
        return sequence;
    }

    public void Stop() => Tween.KillAll(this);
}
