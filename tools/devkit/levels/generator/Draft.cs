namespace PrismPush.DevKit.Levels;

/// <summary>A level in the making. Whatever has a kind belongs to that feature, and only the feature may take it away.</summary>
internal sealed record Draft(Ground Ground, List<Tile> Tiles, List<Gate> Gates, List<Fixture> Fixtures)
{
    public CellSet Covered => Tiles.Aggregate(CellSet.Zero, (cells, tile) => cells | tile.Cells);

    /// <summary>The floor on which a new group could be put.</summary>
    public CellSet Free => Fixtures.Aggregate(Ground.Floor & ~Covered, (cells, fixture) => cells & ~fixture.Cells);

    public double Fill => Covered.Count() / (double)Ground.Floor.Count();

    public Draft Copy() => new(Ground, [.. Tiles], [.. Gates], [.. Fixtures]);

    /// <summary>The tile and its mirror image, which may be the tile itself.</summary>
    public Tile[] Pair(Tile tile)
    {
        var image = Ground.Twin(tile.Cells);
        return [tile, .. Tiles.Where(other => other != tile && other.Cells == image)];
    }

    public Gate[] Pair(Gate gate)
    {
        var image = Ground.Twin(gate.Slot);
        return [gate, .. Gates.Where(other => other != gate && other.Slot == image)];
    }

    public void Replace(Tile tile, Tile by) => Tiles[Tiles.IndexOf(tile)] = by;

    public void Replace(Gate gate, Gate by) => Gates[Gates.IndexOf(gate)] = by;

    public void Mark(IEnumerable<Tile> tiles, UnlockItemType? kind, string words = "")
    {
        foreach (var tile in tiles.ToArray())
        {
            Replace(tile, tile with { Kind = kind, Words = words });
        }
    }

    public void Mark(IEnumerable<Gate> gates, UnlockItemType? kind, string words = "")
    {
        foreach (var gate in gates.ToArray())
        {
            Replace(gate, gate with { Kind = kind, Words = words });
        }
    }
}

/// <summary>A block group, with what the legend says of it besides its colour.</summary>
/// <param name="Shape">The shape of the group, or of the group whose mirror image it is.</param>
internal sealed record Tile(CellSet Cells, BlockGroupType Shape, int Color, UnlockItemType? Kind = null, string Words = "")
{
    public bool IsPlain => Kind is null && Words == "";

    public bool HasColor => Kind != UnlockItemType.MovingBlocker && Words != "rainbow";

    /// <summary>Whether the group or its inner layer has a colour.</summary>
    public bool Shows(int color) => (HasColor && Color == color) || Words == $"inner {LevelColors.Names[color]}";
}

/// <summary>A door, with what the legend says of it besides its colour.</summary>
internal sealed record Gate(DoorSlot Slot, int Color, UnlockItemType? Kind = null, string Words = "");

/// <summary>A statement of the level file about some cells: a path, a crate, glue or a padlock.</summary>
internal sealed record Fixture(UnlockItemType Kind, string Words, CellSet Cells);
