/*
 * Fills a Size.X by Size.Y rectangle with one collider per cell, centred on the node, then adds
 * the model.
 */
namespace ZuboGames.Game.Grids;

/// <summary>A solid rectangle of cells that never moves.</summary>
public sealed partial class Blockade(LevelData.LevelBlockadeData data) : Component
{
    public BlockadeType Type => data.BlockType;

    /// <summary>
    /// The casts drop any fraction, so a scale of 2.9 gives 2 cells.
    /// </summary>
    private Vector2Int Size => new((int)data.Scale.X, (int)data.Scale.Y);

    protected override void Build()
    {
        // For 3 by 1 cells this is (2, 0), which puts the colliders at x = -2, 0 and 2.
        var middle = (Size - Vector2Int.One).ToLocal() / 2;
        for (var x = 0; x < Size.X; x++)
        {
            for (var y = 0; y < Size.Y; y++)
            {
                Node.Place(BoardNodes.CellCollider(), new Vector2Int(x, y).ToLocal() - middle);
            }
        }

        Node.Add(BuildModel());
    }
}
