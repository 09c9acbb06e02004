namespace ZuboGames.Systems.Audio;

/// <summary>What is played for one kind of sound effect.</summary>
public sealed record Sound(SoundType Type, SoundClip Clip, float Volume = 0.75f, float Pitch = 1);
