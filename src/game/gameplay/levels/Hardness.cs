namespace ZuboGames.Systems.Levels;

/// <summary>How hard a level is announced to be; harder levels pay more.</summary>
public enum Hardness
{
    Normal,
    Hard,
    VeryHard,
}
