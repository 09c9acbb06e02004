namespace ZuboGames.Systems.Levels;

/// <summary>A level of the catalogue.</summary>
public interface ILevel
{
    /// <summary>The name by which the play order refers to the level.</summary>
    string ID { get; }
}
