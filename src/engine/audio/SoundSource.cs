/*
 * Steers a track through the one Voice it keeps, passing on each change of volume or looping.
 * One-off sounds go to the audio output without being kept, so Stop and disabling do not reach
 * them.
 */
namespace PrismPush.Engine.Audio;

/// <summary>Plays one steerable track, and any number of one-off sounds over it.</summary>
public sealed class SoundSource : Component
{
    private Voice? _track;

    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _track?.Volume = value;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            _track?.Loops = value;
        }
    }

    public bool IsPlaying => _track is { HasEnded: false, IsPaused: false };

    public bool IsPaused => _track is { HasEnded: false, IsPaused: true };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        // Ends the old voice before its reference is replaced; otherwise it could play on with
        // nothing here to stop it.
        Stop();
        _track = Clip is null ? null : Start(new Voice(Clip) { Volume = Volume, Loops = Loop });
    }

    public void Pause() => _track?.IsPaused = true;

    public void Resume() => _track?.IsPaused = false;

    public void Stop() => _track?.HasEnded = true;

    public void PlayOnce(SoundClip clip, float volume = 1, float pitch = 1) =>
        Start(new Voice(clip) { Volume = Volume * volume, Pitch = pitch });

    protected override void OnDisable() => Stop();

    private static Voice Start(Voice voice)
    {
        // Without an output the voice is still returned, so a track counts as playing until
        // stopped.
        World.Current.Find<IAudioOutput>()?.Start(voice);
        return voice;
    }
}
