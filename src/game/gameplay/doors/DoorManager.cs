/*
 * Creates and places the level's doors, and has the grid build its frame only after AddRange has
 * run the lazy Select to its end.
 */
namespace ZuboGames.Game.Doors;

/// <summary>Places the level's doors.</summary>
public sealed class DoorManager(GameSceneManagers board) : Component
{
    private readonly List<Door> _doors = [];

    public IReadOnlyList<Door> Doors => _doors;

    public void CreateAndInitializeDoors(LevelData.LevelDoorsData doorsData)
    {
        _doors.AddRange(doorsData.Doors.Select(data => Node.Place(new Door(board, data), data.Position, data.Rotation)));
        board.GridManager.BuildFrame();
    }
}
