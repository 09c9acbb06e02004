namespace PrismPush.DevKit.Levels;

/// <summary>Makes random changes to the groups and doors of a draft, all of which keep its symmetry.</summary>
internal sealed class DraftEditor(Draft draft, Recipe recipe, Random dice)
{
    private static readonly ILookup<BlockGroupType, Vector2Int[]> Orientations = (
        from shape in Enum.GetValues<BlockGroupType>()
        from turns in Enumerable.Range(0, 4)
        select (Shape: shape, Cells: BlockShapes.Cells[shape].Select(cell => cell.Turned(turns)).ToArray()))
        .ToLookup(each => each.Shape, each => each.Cells);

    /// <summary>Gives an empty draft a door for each colour, and groups.</summary>
    public bool Sketch()
    {
        while (draft.Gates.Count < recipe.Colors.Length)
        {
            var colors = dice.Shuffled(recipe.Colors.Except(draft.Gates.Select(gate => gate.Color)));
            var width = draft.Gates.Count == 0 ? 3 : dice.Pick(1, 2, 2, 2, 2, 3, 3);
            if (FindSlots(slot => slot.Width == width).FirstOrDefault(slots => slots.Length <= colors.Length) is not { } slots)
            {
                return false;
            }

            draft.Gates.AddRange(slots.Zip(colors, (slot, color) => new Gate(slot, color)));
        }

        FillUp();
        return true;
    }

    /// <summary>Clears a small patch and covers it anew.</summary>
    public bool Retile()
    {
        var patch = Bits.At(dice.Pick(draft.Ground.Floor.Indexes()));
        Clear(patch | (dice.Chance(0.6) ? patch.Neighbours() : 0));
        FillUp();
        return true;
    }

    public bool Recolor()
    {
        var tile = dice.Pick(draft.Tiles);
        return tile.HasColor && tile.Kind is not (UnlockItemType.Arrow or UnlockItemType.DoorColorChanger or UnlockItemType.Star
            or UnlockItemType.Layer or UnlockItemType.Ropes) && Paint(tile.Cells);
    }

    public bool SwapDoorColors()
    {
        var (one, other) = (dice.Pick(draft.Gates), dice.Pick(draft.Gates));
        if (one == other || one.Kind == UnlockItemType.Star || other.Kind == UnlockItemType.Star)
        {
            return false;
        }

        draft.Replace(one, one with { Color = other.Color });
        draft.Replace(other, other with { Color = one.Color });
        return true;
    }

    /// <summary>Moves a door and its twin a little, or to anywhere, and may change their width.</summary>
    public bool MoveDoor()
    {
        var pair = draft.Pair(dice.Pick(draft.Gates));
        if (pair[0].Kind == UnlockItemType.DoorSizeChanger)
        {
            return false;
        }

        var (old, isNudge) = (pair[0].Slot, dice.Chance(0.5));
        var width = old.Width + dice.Pick(-1, 0, 0, 1);
        draft.Gates.RemoveAll(pair.Contains);
        var slots = FindSlots(slot => slot.Width == width && (!isNudge || IsNear(slot, old)))
            .FirstOrDefault(found => found.Length == pair.Length);
        draft.Gates.AddRange(pair.Zip(slots ?? [], (gate, slot) => gate with { Slot = slot }));
        return slots is not null;

        static bool IsNear(DoorSlot slot, DoorSlot to) =>
            slot.Leads == to.Leads && Math.Abs(slot.First.X - to.First.X) + Math.Abs(slot.First.Y - to.First.Y) <= 2;
    }

    /// <summary>Places for a new door and its twin, in random order.</summary>
    public IEnumerable<DoorSlot[]> FindSlots(Func<DoorSlot, bool> suits)
    {
        var taken = draft.Gates.SelectMany(gate => gate.Slot.Cells).ToHashSet();
        return from slot in dice.Shuffled(draft.Ground.Slots.Where(suits))
               let pair = new[] { slot, draft.Ground.Twin(slot) }.Distinct().ToArray()
               let cells = pair.SelectMany(each => each.Cells).ToArray()
               where !taken.Overlaps(cells) && cells.Distinct().Count() == cells.Length
               select pair;
    }

    /// <summary>Takes the plain groups off some cells, and their images with them.</summary>
    public void Clear(CellSet cells)
    {
        foreach (var tile in draft.Tiles.FindAll(tile => (tile.Cells & cells) != 0))
        {
            var images = draft.Ground.Images(tile.Cells).Select(image => image.Item).ToArray();
            if (draft.Tiles.All(other => other.IsPlain || !images.Contains(other.Cells)))
            {
                draft.Tiles.RemoveAll(other => images.Contains(other.Cells));
            }
        }
    }

    public void FillUp() => Cover(draft.Ground.Floor, () => draft.Fill >= recipe.Fill);

    /// <summary>Puts groups on the free cells of an area, with single blocks last since they fit anywhere.</summary>
    public void Cover(CellSet area, Func<bool> isEnough)
    {
        foreach (var shapes in new[] { recipe.Shapes, [BlockGroupType.Two], [BlockGroupType.One] })
        {
            foreach (var cell in dice.Shuffled((draft.Free & area).Indexes()).TakeWhile(_ => !isEnough()))
            {
                PlaceOver(cell, draft.Free & area, dice.Shuffled(shapes));
            }
        }
    }

    /// <summary>The cells of a shape that covers the given cell with one of its own, or none when it leaves the board.</summary>
    public CellSet Lay(IReadOnlyList<Vector2Int> shape, Vector2Int pivot, int cell)
    {
        var cells = shape.Select(each => each - pivot + Bits.CellAt(cell)).ToArray();
        return cells.All(each => draft.Ground[each] == LevelPicture.Floor) ? Bits.Of(cells) : 0;
    }

    private void PlaceOver(int cell, CellSet room, BlockGroupType[] shapes)
    {
        var placements =
            from shape in room.Has(cell) ? shapes : []
            from orientation in dice.Shuffled(Orientations[shape])
            from pivot in dice.Shuffled(orientation)
            let cells = Lay(orientation, pivot, cell)
            where cells != 0 && (cells & ~room) == 0
            let images = draft.Ground.Images(cells)
            where images.Length > 0 && images.All(image => (image.Item & ~draft.Free) == 0)
            select (shape, images);
        if (placements.FirstOrDefault() is (var placedShape, { } placed))
        {
            draft.Tiles.AddRange(placed.Select(image => new Tile(image.Item, placedShape, recipe.Colors[0])));
            Paint(placed[0].Item);
        }
    }

    /// <summary>Gives a group and its images colours whose doors are wide enough for them.</summary>
    private bool Paint(CellSet cells)
    {
        var images = draft.Ground.Images(cells);
        var color = dice.Shuffled(recipe.Colors)
            .FirstOrDefault(color => images.All(image => HasDoor(image.Item, recipe.ImageColor(color, image.Index))), -1);
        foreach (var (index, image) in color < 0 ? [] : images)
        {
            if (draft.Tiles.Find(tile => tile.Cells == image) is { } tile)
            {
                draft.Replace(tile, tile with { Color = recipe.ImageColor(color, index) });
            }
        }

        return color >= 0;
    }

    private bool HasDoor(CellSet group, int color) =>
        draft.Gates.Any(gate => gate.Color == color && gate.Slot.IsWideEnoughFor(group));
}
