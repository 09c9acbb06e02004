namespace ZuboGames.Systems.Audio;

/// <summary>Asks for a sound effect.</summary>
public sealed record PlaySoundEvent(SoundType SoundType) : CustomEvent
{
    public static void Create(SoundType soundType) => new PlaySoundEvent(soundType).Send();
}

/// <summary>The player switched the sound effects on or off.</summary>
public sealed record SoundStatusChangedEvent(bool SoundStatus) : CustomEvent
{
    public static SoundStatusChangedEvent Create(bool soundStatus) => new(soundStatus);
}

/// <summary>The player switched the music on or off.</summary>
public sealed record MusicStatusChangedEvent(bool MusicStatus) : CustomEvent
{
    public static MusicStatusChangedEvent Create(bool musicStatus) => new(musicStatus);
}
