namespace PrismPush.Engine;

/// <summary>The one source of chance, seeded by the host.</summary>
public static class Chance
{
    private static readonly PerRun<Random> Generator = new(() => new Random(World.Current.Settings.Seed));

    public static Random Source => Generator.Value;

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Range(Source, min, max);

    public static float Range(float min, float max) => Range(Source, min, max);

    /// <summary>As <see cref="Range(int, int)"/>, drawn from another generator: one of a rehearsal's own, say.</summary>
    public static int Range(Random source, int min, int max) => max > min ? source.Next(min, max) : min;

    /// <inheritdoc cref="Range(Random, int, int)"/>
    public static float Range(Random source, float min, float max) => float.Lerp(min, max, source.NextSingle());

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
