namespace PrismPush.Backend.Social;

/// <summary>Chance without state: the same path of <see cref="With"/> steps always draws the same numbers.</summary>
internal readonly record struct Seed(ulong Value)
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public double Unit => (Value >> 11) / (double)(1UL << 53);

    public static Seed Of(string text) => text.Aggregate(new Seed(), (seed, letter) => seed.With(letter));

    /// <summary>An unrelated seed for each salt (the SplitMix64 mixer).</summary>
    public Seed With(long salt)
    {
        var bits = Value + ((ulong)salt + 1) * 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return new Seed(bits ^ (bits >> 31));
    }

    public int Below(int count) => (int)(Unit * count);

    public double Between(double low, double high) => low + Unit * (high - low);
}
