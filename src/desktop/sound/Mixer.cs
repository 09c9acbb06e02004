using System.Collections.Concurrent;

namespace PrismPush.Desktop;

/// <summary>Sums voices into one stream of samples. Voices are added on the game's thread and mixed on the device's.</summary>
internal sealed class Mixer
{
    // Up to this level the sum is left as it is; above it, it is bent so that it never clips.
    private const float Knee = 0.8f;

    private readonly ConcurrentQueue<Voice> _arrivals = new();
    private readonly List<Channel> _channels = [];

    public void Add(Voice voice) => _arrivals.Enqueue(voice);

    public void Mix(Span<float> output)
    {
        while (_arrivals.TryDequeue(out var voice))
        {
            _channels.Add(new Channel(voice));
        }

        output.Clear();
        foreach (var channel in _channels)
        {
            channel.AddTo(output);
        }

        _channels.RemoveAll(static channel => channel.IsSpent);
        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    private static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    /// <summary>How far a voice has played, and how loud.</summary>
    private sealed class Channel(Voice voice)
    {
        private double _position;
        private float? _lastGain;

        public bool IsSpent => voice.HasEnded && _lastGain is null or 0;

        public void AddTo(Span<float> output)
        {
            var isHeld = voice.IsPaused || voice.HasEnded;
            if (!voice.Clip.IsRendered || (isHeld && _lastGain is null or 0))
            {
                return;
            }

            // A change of volume, a pause and a stop all glide over one buffer, since a step would click.
            var gain = isHeld ? 0 : voice.Volume;
            var startGain = _lastGain ?? gain;
            _lastGain = gain;
            var samples = voice.Clip.Samples;
            var pace = MathF.Max(voice.Pitch, 0) * voice.Clip.Rate / SoundClip.SampleRate;
            for (var i = 0; i < output.Length && HasMoreOf(samples); i++)
            {
                output[i] += Read(samples) * float.Lerp(startGain, gain, (float)i / output.Length);
                _position += pace;
            }
        }

        private bool HasMoreOf(float[] samples)
        {
            if (_position < samples.Length)
            {
                return true;
            }

            if (voice.Loops && samples.Length > 0)
            {
                _position %= samples.Length;
                return true;
            }

            voice.HasEnded = true;
            _lastGain = 0;
            return false;
        }

        private float Read(float[] samples)
        {
            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : voice.Loops ? samples[0] : 0;
            return float.Lerp(samples[index], next, (float)(_position - index));
        }
    }
}
