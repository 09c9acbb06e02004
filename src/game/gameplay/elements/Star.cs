namespace ZuboGames.Game.LevelElements;

/// <summary>Lets its group leave only through a door with a star.</summary>
public sealed partial class Star : LevelElement
{
    public override ElementData ToData() => new(LevelElementType.Star);
}
