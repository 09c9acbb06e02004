namespace ZuboGames.Systems.Audio;

/// <summary>A track, and how it is played.</summary>
public sealed record Music(MusicType Type, SoundClip Clip, float Volume = 0.75f, bool Loop = false);
