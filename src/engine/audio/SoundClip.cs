namespace PrismPush.Engine.Audio;

/// <summary>A sound as mono samples from -1 to 1, made when they are first asked for, on any thread.</summary>
/// <param name="rate">Samples a second. A long clip with nothing high in it keeps half as many.</param>
public sealed class SoundClip(string name, Func<float[]> render, int rate = SoundClip.SampleRate)
{
    /// <summary>The rate of the device, and of every clip unless it says otherwise.</summary>
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name { get; } = name;

    public int Rate { get; } = rate;

    public float[] Samples => _samples.Value;

    /// <summary>The samples are there, so that asking for them costs nothing.</summary>
    public bool IsRendered => _samples.IsValueCreated;
}
