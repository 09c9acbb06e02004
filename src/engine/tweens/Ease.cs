/*
 * Builds easing curves as delegates, deriving the Out and InOut forms from an In curve by
 * mirroring it. The fields are filled from top to bottom, and the deriving functions capture the
 * delegate they are given, so a base curve must be declared before the curves made from it.
 * Through builds a curve from keys instead.
 */
namespace PrismPush.Engine.Tweens;

/// <summary>Turns a tween's share of time, from 0 to 1, into its share of the way.</summary>
public delegate float Easing(float t);

/// <summary>The usual easings.</summary>
public static class Ease
{
    private const float UsualOvershoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2), OutSine = Out(InSine), InOutSine = InOut(InSine);
    public static readonly Easing InQuad = Power(2), OutQuad = Out(InQuad), InOutQuad = InOut(InQuad);
    public static readonly Easing InCubic = Power(3), OutCubic = Out(InCubic);
    /// <summary>
    /// The power alone would give 2^-10, about 0.001, at t = 0, so the start is pinned to 0.
    /// </summary>
    public static readonly Easing InExpo = t => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1)), OutExpo = Out(InExpo);
    public static readonly Easing InBack = InBackBy(UsualOvershoot), OutBack = Out(InBack);
    public static readonly Easing OutBounce = Bounce;

    public static Easing InBackBy(float overshoot) => t => t * t * ((overshoot + 1) * t - overshoot);

    public static Easing OutBackBy(float overshoot) => Out(InBackBy(overshoot));

    /// <summary>A curve through keys in order of time, level at each key.</summary>
    public static Easing Through(params (float Time, float Value)[] keys) => t =>
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < t)
        {
            next++;
        }

        // At or before the first key both ends are that key and the share is 1, which avoids
        // dividing by zero. Past the last key the clamp holds its value.
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var share = to.Time > from.Time ? Math.Clamp((t - from.Time) / (to.Time - from.Time), 0, 1) : 1;
        return float.Lerp(from.Value, to.Value, share * share * (3 - 2 * share));
    };

    private static Easing Power(int exponent) => t => MathF.Pow(t, exponent);

    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Bounce(float t)
    {
        const float Span = 2.75f;
        // Neighbouring arcs meet at 1: the second ends 0.5 from its middle, and 0.5² + 0.75 = 1.
        var (apex, height) = (t * Span) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (t * Span - apex) * (t * Span - apex) + height;
    }
}
