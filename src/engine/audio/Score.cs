namespace PrismPush.Engine.Audio;

/// <summary>Synthesises a sound from notes and bursts of noise. Pitches are semitones from middle C; times are seconds.</summary>
/// <param name="loops">What rings on past the end is heard at the start, so that the sound repeats without a seam.</param>
public sealed class Score(float seconds, bool loops = false)
{
    private const int Rate = SoundClip.SampleRate;
    private const float MiddleC = 261.63f;
    private const float DecayOverLength = 4.5f;
    private const float HighestPartial = 12_000;

    private readonly float[] _samples = new float[(int)(seconds * Rate)];
    private readonly Random _noise = new(1);

    /// <param name="slide">Semitones by which the pitch moves over the note's length.</param>
    public Score Note(float at, float pitch, float length, Timbre timbre, float gain = 1, float slide = 0)
    {
        var count = (int)(length * Rate);
        var bend = Math.Pow(2, slide / 12.0 / count);
        foreach (var (ratio, strength, damping) in timbre.Partials)
        {
            var frequency = MiddleC * MathF.Pow(2, pitch / 12) * ratio;
            var decay = MathF.Exp(-DecayOverLength * damping / count);
            var (phase, step, level) = (0.0, Math.Tau * frequency / Rate, gain * strength);
            for (var i = 0; i < count && frequency < HighestPartial; i++, phase += step, step *= bend, level *= decay)
            {
                Mix(at, i, (float)Math.Sin(phase) * level * Envelope(i, count, timbre.Attack));
            }
        }

        return this;
    }

    /// <summary>Notes one after another, <paramref name="gap"/> apart; a chord when that is 0.</summary>
    public Score Run(float at, float gap, float[] pitches, float length, Timbre timbre, float gain = 1)
    {
        for (var i = 0; i < pitches.Length; i++)
        {
            Note(at + i * gap, pitches[i], length, timbre, gain);
        }

        return this;
    }

    /// <summary>A band of noise whose middle sweeps between two frequencies.</summary>
    public Score Noise(float at, float length, float fromHertz, float toHertz, float gain = 1, float attack = 0.002f)
    {
        const float Width = 0.8f;
        var count = (int)(length * Rate);
        float low = 0, band = 0;
        for (var i = 0; i < count; i++)
        {
            var share = (float)i / count;
            var tuning = 2 * MathF.Sin(MathF.PI * fromHertz * MathF.Pow(toHertz / fromHertz, share) / Rate);
            low += tuning * band;
            band += tuning * (_noise.NextSingle() * 2 - 1 - low - Width * band);
            Mix(at, i, band / MathF.Sqrt(tuning) * gain * (1 - share) * (1 - share) * Envelope(i, count, attack));
        }

        return this;
    }

    /// <summary>Repeats everything so far, ever more faintly.</summary>
    public Score Echo(float delay, float strength)
    {
        const int Repeats = 3;
        var dry = (float[])_samples.Clone();
        for (var repeat = 1; repeat <= Repeats; repeat++)
        {
            var gain = MathF.Pow(strength, repeat);
            for (var i = 0; i < dry.Length; i++)
            {
                Mix(delay * repeat, i, dry[i] * gain);
            }
        }

        return this;
    }

    /// <summary>The samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Render(float peak)
    {
        var scale = peak / _samples.Max(MathF.Abs);
        return [.. _samples.Select((sample, i) =>
            sample * scale * (loops ? 1 : Envelope(i, _samples.Length, attack: 1f / Rate)))];
    }

    /// <summary>Ramps both ends, since a sound that starts or stops at once clicks.</summary>
    private static float Envelope(int index, int count, float attack) =>
        MathF.Min(index / (attack * Rate), 1) * MathF.Min((count - 1 - index) / (0.15f * count), 1);

    private void Mix(float at, int offset, float sample)
    {
        var index = (int)(at * Rate) + offset;
        if (loops || index < _samples.Length)
        {
            _samples[index % _samples.Length] += sample;
        }
    }
}
