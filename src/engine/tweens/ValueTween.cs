/*
 * Reads the start value when the tween begins and hands it on with each eased share of the loop.
 */
namespace PrismPush.Engine.Tweens;

/// <summary>A tween of one value.</summary>
internal sealed class ValueTween<T>(object? target, float duration, Func<T> begin, Action<T, float> show)
    : Tween(target, duration)
{
    private T _start = default!;

    private protected override void Begin() => _start = begin();

    /// <summary>
    /// With a Duration of 0, time 0 gives 1 and nothing is divided by zero.
    /// </summary>
    private protected override void Show(float time) =>
        show(_start, Easing(time < 0 ? 0 : time >= Duration ? 1 : time / Duration));
}
