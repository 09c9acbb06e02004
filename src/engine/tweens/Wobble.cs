namespace PrismPush.Engine.Tweens;

/// <summary>An offset that swings out from nothing and dies back down to nothing.</summary>
internal sealed class Wobble
{
    private readonly Vector3[] _offsets;

    /// <param name="vibrato">Swings a second.</param>
    private Wobble(float duration, int vibrato, Func<int, Vector3> swing)
    {
        var swings = Math.Max((int)(vibrato * duration), 2);
        _offsets = new Vector3[swings + 1];
        for (var i = 0; i < swings - 1; i++)
        {
            _offsets[i + 1] = swing(i) * (1 - (float)i / swings);
        }
    }

    /// <param name="elasticity">How far, from 0 to 1, it swings back past its rest.</param>
    public static Wobble Punch(Vector3 punch, float duration, int vibrato, float elasticity) =>
        new(duration, vibrato, i => i % 2 == 0 ? punch : -punch * elasticity);

    /// <param name="randomness">How far, in degrees, each swing strays from straight back.</param>
    public static Wobble Shake(Vector3 strength, float duration, int vibrato, float randomness) => new(duration, vibrato, i =>
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(45 + 180 * i + Chance.Range(-randomness, randomness)));
        return strength * new Vector3(cos, sin, cos);
    });

    public Vector3 At(float t)
    {
        // The first swings are the quickest.
        var position = MathF.Sqrt(Math.Clamp(t, 0, 1)) * (_offsets.Length - 1);
        var swing = Math.Min((int)position, _offsets.Length - 2);
        return Vector3.Lerp(_offsets[swing], _offsets[swing + 1], Ease.InOutSine(position - swing));
    }
}
