namespace ZuboGames.Systems.Audio;

/// <summary>The game's tracks.</summary>
public enum MusicType
{
    None,
    Music1,
}
