/*
 * Turns each record of the level data into a blockade under this node, at the record's own
 * position and rotation.
 */
namespace ZuboGames.Game.Grids;

/// <summary>Places the level's blockades.</summary>
public sealed class BlockadeManager : Component
{
    private readonly List<Blockade> _blockades = [];

    public IReadOnlyList<Blockade> Blockades => _blockades;

    /// <summary>
    /// Adds to the list without clearing it, so a second call keeps the earlier blockades.
    /// </summary>
    public void CreateAndInitializeBlockades(LevelData.LevelBlockadesData data) =>
        _blockades.AddRange(data.Blockades.Select(record => Node.Place(new Blockade(record), record.Position, record.Rotation)));
}
