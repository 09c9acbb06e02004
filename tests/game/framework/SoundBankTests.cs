namespace PrismPush.Tests;

public class SoundBankTests
{
    public static TheoryData<SoundType> Effects => [.. SoundBank.Sounds.Select(sound => sound.Type)];

    public static TheoryData<MusicType> Tracks => [.. MusicBank.Tracks.Select(music => music.Type)];

    [Fact]
    public void Every_kind_has_a_sound_of_its_own()
    {
        Assert.Equal(Enum.GetValues<SoundType>().Skip(1), SoundBank.Sounds.Select(sound => sound.Type).Order());
        Assert.Distinct(SoundBank.Sounds.Select(sound => sound.Clip.Samples.Sum(MathF.Abs)));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_soft_and_clean(SoundType type)
    {
        var clip = SoundBank.Sounds.Single(sound => sound.Type == type).Clip;
        var (samples, rate) = (clip.Samples, clip.Rate);

        Assert.InRange(samples.Length, rate / 20, 2.5f * rate);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.6f);
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
        IsClean(samples, rate);
    }

    [Theory]
    [InlineData(SoundType.ButtonClick, SoundType.BlockSelected, SoundType.BlockDeselected)]
    [InlineData(SoundType.HammerHit, SoundType.CrateBreak, SoundType.TimerBombExplosion)]
    public void Sounds_for_like_moments_each_have_a_shape_of_their_own(params SoundType[] types)
    {
        var shapes = types.Select(type => Shape(SoundBank.Sounds.Single(sound => sound.Type == type).Clip)).ToArray();

        for (var a = 0; a < types.Length; a++)
        {
            for (var b = a + 1; b < types.Length; b++)
            {
                var likeness = shapes[a].Zip(shapes[b], (x, y) => x * y).Sum();
                Assert.True(likeness < 0.8f, $"{types[a]} and {types[b]} are alike: {likeness:0.00}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_lasts_one_to_two_minutes_and_loops_without_a_seam(MusicType type)
    {
        var clip = MusicBank.Tracks.Single(music => music.Type == type).Clip;
        var (samples, rate) = (clip.Samples, clip.Rate);

        Assert.InRange(samples.Length, 60 * rate, 120 * rate);
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.6f);
        IsClean(samples, rate);

        // The cymbals keep their air, softened: kept at half the device's rate, a track has next to nothing above 11 kHz.
        Assert.InRange(Decibels(Above(11_000, samples, rate)) - Decibels(samples), -65, -30);

        // Round the seam the wave steps no further than it does within the track, and neither end is faded.
        var steps = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Order().ToArray();
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steps[(int)(steps.Length * 0.99)]);
        var whole = Decibels(samples);
        Assert.InRange(Decibels(samples[^(rate / 2)..]), whole - 12, whole + 12);
        Assert.InRange(Decibels(samples[..(rate / 2)]), whole - 12, whole + 12);
    }

    /// <summary>No offset from zero, and no hiss above 10 kHz, where a synthesised sound only grates.</summary>
    private static void IsClean(float[] samples, int rate)
    {
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
        Assert.InRange(Decibels(Above(10_000, samples, rate)) - Decibels(samples), -200, -30);
    }

    /// <summary>
    /// How loud a sound is in each of four bands, the lows, the middle, the presence and the air, in each hundredth of a
    /// second of its first 0.4 s: one vector of length 1, so that two alike sounds point the same way.
    /// </summary>
    private static float[] Shape(SoundClip clip)
    {
        const int Frames = 40;
        float[] edges = [250, 1000, 4000];
        var (samples, length) = (clip.Samples, clip.Rate / 100);
        var shape = new float[Frames * (edges.Length + 1)];
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = frame * length;
            for (var bin = 0; bin <= length / 2; bin++)
            {
                var (real, imaginary) = (0.0, 0.0);
                for (var i = 0; i < length && start + i < samples.Length; i++)
                {
                    var turn = Math.Tau * bin * i / length;
                    (real, imaginary) = (real + samples[start + i] * Math.Cos(turn), imaginary - samples[start + i] * Math.Sin(turn));
                }

                var band = edges.Count(edge => (float)bin * clip.Rate / length >= edge);
                shape[frame * (edges.Length + 1) + band] += (float)(real * real + imaginary * imaginary);
            }
        }

        var loudness = shape.Select(MathF.Sqrt).ToArray();
        var size = MathF.Sqrt(loudness.Sum(value => value * value));
        return [.. loudness.Select(value => value / size)];
    }

    private static float Decibels(float[] samples) =>
        10 * MathF.Log10(samples.Sum(sample => sample * sample) / samples.Length + 1e-20f);

    /// <summary>Four high-pass filters in a row, so that what lies an octave below the corner is 48 dB down.</summary>
    private static float[] Above(float corner, float[] samples, int rate)
    {
        var k = MathF.Tan(MathF.PI * corner / rate);
        var norm = 1 / (1 + MathF.Sqrt(2) * k + k * k);
        var (b0, a1, a2) = (norm, 2 * (k * k - 1) * norm, (1 - MathF.Sqrt(2) * k + k * k) * norm);
        var output = (float[])samples.Clone();
        for (var stage = 0; stage < 4; stage++)
        {
            float x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (var i = 0; i < output.Length; i++)
            {
                var x = output[i];
                var y = b0 * (x - 2 * x1 + x2) - a1 * y1 - a2 * y2;
                (x2, x1, y2, y1, output[i]) = (x1, x, y1, y, y);
            }
        }

        return output;
    }
}
