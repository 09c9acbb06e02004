namespace PrismPush.Engine.Audio;

/// <summary>One playing of a clip. The game steers it; the host's mixer follows.</summary>
public sealed class Voice(SoundClip clip)
{
    public SoundClip Clip { get; } = clip;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Set by the game to stop the voice for good, and by the mixer when the clip has run out.</summary>
    public bool HasEnded { get; set; }
}
