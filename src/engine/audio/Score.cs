using System.Buffers;

namespace PrismPush.Engine.Audio;

/// <summary>Synthesises a sound from notes and bursts of noise. Pitches are semitones from middle C; times are seconds.</summary>
/// <param name="loops">What rings on past the end is heard at the start, so that the sound repeats without a seam.</param>
public sealed class Score(float seconds, bool loops = false)
{
    private const int Rate = SoundClip.SampleRate;
    private const float MiddleC = 261.63f;
    private const float DecayOverLength = 4.5f;
    private const float HighestPartial = 9_000;
    private const float VibratoHertz = 5.2f;
    private const float VibratoDelay = 0.15f;

    // Lower than anything the game plays, higher than what a speaker would move for nothing.
    private const float DcCutHertz = 18;

    private readonly float[] _samples = new float[(int)(seconds * Rate)];
    private readonly Random _noise = new(1);

    /// <param name="slide">Semitones by which the pitch moves over the note's length.</param>
    public Score Note(float at, float pitch, float length, Timbre timbre, float gain = 1, float slide = 0)
    {
        var (count, first) = ((int)(length * Rate), (int)(at * Rate));
        var fundamental = MiddleC * MathF.Pow(2, pitch / 12);

        // The swell and the pitch's movement are the same for every partial, so they are worked out once.
        var shape = ArrayPool<float>.Shared.Rent(count);
        var speed = ArrayPool<float>.Shared.Rent(count);
        var (bend, drift) = (Math.Pow(2, slide / 12.0 / count), 1.0);
        var wobble = timbre.Vibrato * MathF.Log(2) / 12;
        for (var i = 0; i < count; i++, drift *= bend)
        {
            shape[i] = Envelope(i, count, timbre.Attack);
            speed[i] = (float)drift * (wobble == 0 ? 1 : 1 + Vibrato(i) * wobble);
        }

        var highest = fundamental * MathF.Pow(2, MathF.Max(slide, 0) / 12);
        foreach (var (ratio, strength, damping) in timbre.Partials.Where(partial => highest * partial.Ratio < HighestPartial))
        {
            var decay = MathF.Exp(-DecayOverLength * damping / count);
            var (phase, step, level) = (0f, MathF.Tau * fundamental * ratio / Rate, gain * strength);
            if (slide == 0 && wobble == 0)
            {
                // A steady pitch turns by the same angle every sample, which needs no sine.
                var (turnCos, turnSin, cos, sin) = (Math.Cos(step), Math.Sin(step), 1.0, 0.0);
                for (var i = 0; i < count; i++, level *= decay)
                {
                    Mix(first + i, (float)sin * level * shape[i]);
                    (cos, sin) = (cos * turnCos - sin * turnSin, sin * turnCos + cos * turnSin);
                }

                continue;
            }

            for (var i = 0; i < count; i++, level *= decay)
            {
                Mix(first + i, MathF.Sin(phase) * level * shape[i]);
                phase += step * speed[i];
                phase = phase > MathF.PI ? phase - MathF.Tau : phase;
            }
        }

        ArrayPool<float>.Shared.Return(shape);
        ArrayPool<float>.Shared.Return(speed);
        return this;

        float Vibrato(int i)
        {
            var time = (float)i / Rate;
            return MathF.Sin(MathF.Tau * VibratoHertz * time) * MathF.Min(MathF.Max(time / VibratoDelay - 1, 0), 1);
        }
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

    /// <summary>
    /// A sine that starts at one pitch and quickly settles on another as it dies: falling, a drum or a knock; rising, a pop.
    /// </summary>
    public Score Thump(float at, float fromPitch, float toPitch, float length, float gain = 1)
    {
        const float Settle = 7, Fall = 5, Attack = 0.001f;
        var (count, first) = ((int)(length * Rate), (int)(at * Rate));
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var share = (float)i / count;
            var pitch = toPitch + (fromPitch - toPitch) * MathF.Exp(-Settle * share);
            phase += Math.Tau * MiddleC * MathF.Pow(2, pitch / 12) / Rate;
            Mix(first + i, (float)Math.Sin(phase) * gain * MathF.Exp(-Fall * share) * Envelope(i, count, Attack));
        }

        return this;
    }

    /// <summary>A band of noise whose middle sweeps between two frequencies.</summary>
    /// <param name="width">How wide the band is: small is a whistle, 1.5 a hiss.</param>
    public Score Noise(float at, float length, float fromHertz, float toHertz, float gain = 1, float attack = 0.002f,
        float width = 0.8f)
    {
        var (count, first) = ((int)(length * Rate), (int)(at * Rate));
        float low = 0, band = 0, low2 = 0, band2 = 0;
        for (var i = 0; i < count; i++)
        {
            var share = (float)i / count;
            var tuning = 2 * MathF.Sin(MathF.PI * fromHertz * MathF.Pow(toHertz / fromHertz, share) / Rate);

            // Two filters in a row, since one lets a hiss through far above the band.
            low += tuning * band;
            band += tuning * (_noise.NextSingle() * 2 - 1 - low - width * band);
            low2 += tuning * band2;
            band2 += tuning * (band - low2 - width * band2);
            Mix(first + i, band2 * width / MathF.Sqrt(tuning) * gain * (1 - share) * (1 - share) * Envelope(i, count, attack));
        }

        return this;
    }

    /// <summary>
    /// Writes a part on a score of its own and mixes it in, so that what is done to it (an echo, a filter) is done to it
    /// alone.
    /// </summary>
    public Score Part(Func<Score, Score> write)
    {
        var part = write(new Score(seconds, loops));
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] += part._samples[i];
        }

        return this;
    }

    /// <summary>Takes the brightness off everything so far, above a corner that sweeps between two frequencies.</summary>
    /// <param name="resonance">Above 0, the corner itself stands out, as in a synthesiser's filter.</param>
    public Score Lowpass(float fromHertz, float toHertz, float resonance = 0)
    {
        float low = 0, band = 0;
        var damping = 1.4f - resonance;
        if (loops)
        {
            // The filter is left as the end leaves it, so that the start follows on.
            for (var i = 0; i < _samples.Length; i++)
            {
                Filter(_samples[i], i);
            }
        }

        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] = Filter(_samples[i], i);
        }

        return this;

        float Filter(float input, int index)
        {
            var corner = fromHertz * MathF.Pow(toHertz / fromHertz, (float)index / _samples.Length);
            var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(corner, Rate / 6f) / Rate);
            low += tuning * band;
            band += tuning * (input - low - damping * band);
            return low;
        }
    }

    /// <summary>Repeats everything so far, ever more faintly.</summary>
    public Score Echo(float delay, float strength)
    {
        const int Repeats = 3;
        var dry = (float[])_samples.Clone();
        for (var repeat = 1; repeat <= Repeats; repeat++)
        {
            var (gain, first) = (MathF.Pow(strength, repeat), (int)(delay * repeat * Rate));
            for (var i = 0; i < dry.Length; i++)
            {
                Mix(first + i, dry[i] * gain);
            }
        }

        return this;
    }

    /// <summary>The samples heard in the <see cref="Room"/>, scaled so that the loudest is <paramref name="peak"/>.</summary>
    /// <param name="room">How loud the room's answer is beside the sound itself.</param>
    /// <param name="rate">
    /// Samples a second to keep, a whole fraction of the rate at which the score is made: groups of samples are averaged
    /// into one, and what lies above half the rate kept is lost.
    /// </param>
    /// <remarks>The score is done with: at the full rate, what it returns are its own samples.</remarks>
    public float[] Render(float peak, float room = 0, int rate = Rate)
    {
        if (room > 0)
        {
            Room.Apply(_samples, room, loops);
        }

        RemoveDc();
        Soften();
        var kept = Keep(group: Rate / rate);
        var scale = peak / kept.Max(MathF.Abs);
        for (var i = 0; i < kept.Length; i++)
        {
            kept[i] *= scale * (loops ? 1 : Envelope(i, kept.Length, attack: 1f / Rate));
        }

        return kept;
    }

    /// <summary>The samples, or the average of each group of them.</summary>
    private float[] Keep(int group)
    {
        if (group == 1)
        {
            return _samples;
        }

        var kept = new float[_samples.Length / group];
        for (var i = 0; i < _samples.Length - _samples.Length % group; i++)
        {
            kept[i / group] += _samples[i] / group;
        }

        return kept;
    }

    /// <summary>Ramps both ends, since a sound that starts or stops at once clicks.</summary>
    private static float Envelope(int index, int count, float attack) =>
        MathF.Min(index / (attack * Rate), 1) * MathF.Min((count - 1 - index) / (0.15f * count), 1);

    /// <summary>Centres the wave on zero, so that a speaker is not held off its rest.</summary>
    private void RemoveDc()
    {
        var pull = 1 - MathF.Tau * DcCutHertz / Rate;
        float last = 0, output = 0;
        if (loops)
        {
            foreach (var sample in _samples)
            {
                (last, output) = (sample, sample - last + pull * output);
            }
        }

        for (var i = 0; i < _samples.Length; i++)
        {
            (last, output) = (_samples[i], _samples[i] - last + pull * output);
            _samples[i] = output;
        }
    }

    /// <summary>Rolls off what lies above the brightest partial, where synthesis only adds a hiss that tires the ear.</summary>
    private void Soften()
    {
        const float Corner = 9_000;
        const int Stages = 2;
        const float Sqrt2 = 1.4142135f;
        var k = MathF.Tan(MathF.PI * Corner / Rate);
        var norm = 1 / (1 + Sqrt2 * k + k * k);
        var (b0, a1, a2) = (k * k * norm, 2 * (k * k - 1) * norm, (1 - Sqrt2 * k + k * k) * norm);
        for (var stage = 0; stage < Stages; stage++)
        {
            float x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (var pass = loops ? 0 : 1; pass < 2; pass++)
            {
                for (var i = 0; i < _samples.Length; i++)
                {
                    var x = _samples[i];
                    var y = b0 * (x + 2 * x1 + x2) - a1 * y1 - a2 * y2;
                    (x2, x1, y2, y1) = (x1, x, y1, y);
                    if (pass == 1)
                    {
                        _samples[i] = y;
                    }
                }
            }
        }
    }

    private void Mix(int index, float sample)
    {
        if (index < _samples.Length)
        {
            _samples[index] += sample;
        }
        else if (loops)
        {
            _samples[index % _samples.Length] += sample;
        }
    }
}
