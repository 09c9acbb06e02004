/*
 * Marks groups and doors of a draft with the words that the legend will show, and adds fixtures
 * for features that lie on cells. Apply first strips the kind and refills the board, then picks
 * plain groups or doors at random, mostly together with their mirror images, and marks them.
 * Marked items are no longer plain, so later features pass them over and DraftEditor.Clear leaves
 * them in place. Nothing is rolled back on failure, so callers work on a new draft or a copy and
 * drop it when Apply returns false.
 */
using Kind = ZuboGames.Game.UnlockItems.UnlockItemType;

namespace PrismPush.DevKit.Levels;

/// <summary>Puts the kinds of feature on a draft, at random places and with random counts, and takes them off again.</summary>
internal sealed class FeatureEditor(Draft draft, Recipe recipe, Random dice)
{
    private readonly DraftEditor _editor = new(draft, recipe, dice);

    /// <summary>On how many pairs of groups a feature appears.</summary>
    private int Spread => Math.Clamp(draft.Tiles.Count / (4 + 2 * recipe.Kinds.Length), 1, 3) + dice.Next(2);

    /// <summary>A number of exits that comes early enough to be met, and late enough to be in the way.</summary>
    private int Delay => dice.Between(2, draft.Tiles.Count * 3 / 5);

    /// <summary>Adds a kind, replacing what the draft had of it. False leaves the draft unfit for use.</summary>
    public bool Apply(Kind kind)
    {
        // Without this, a kind applied again during annealing would pile up on what is already
        // there.
        Remove(kind);
        // Delay is rolled anew on each call, so repeated pairs get numbers of their own. Locks
        // come after their keys because their words hold the number of keys.
        return kind switch
        {
            Kind.Arrow => Repeat(Spread, AddArrows),
            Kind.Ice => Repeat(Spread, () => MarkPair(kind, $"ice {Delay}")),
            Kind.HiddenColor => Repeat(Spread, () => MarkPair(kind, $"hidden {Delay}")),
            Kind.Layer => Repeat(Spread, AddLayers),
            Kind.Curtain => Repeat(Spread, AddCurtains),
            Kind.MovingBlocker => MarkPair(kind, "blocker")
                && MarkPair(kind, dice.Pick("blocker", $"blocker fixed count {Delay}")),
            Kind.Star => AddStars(),
            Kind.Chain => AddKeys(kind) is > 0 and var keys && MarkPair(kind, $"lock {keys}", smallest: 3),
            Kind.DoorLock => AddKeys(kind) is > 0 and var keys && MarkDoors(kind, $"lock {keys}"),
            Kind.Ropes => AddRopes(),
            Kind.Combined => Repeat(dice.Between(1, 2), () => AddSets(kind)),
            Kind.CombinedLock => Repeat(dice.Between(1, 2), () => AddSets(kind)),
            Kind.ColorfulPath => Repeat(dice.Between(1, 2), AddPaths),
            Kind.CrateGrid => AddCrates(),
            Kind.IceDoor => Repeat(dice.Between(1, draft.Gates.Count / 3), () => MarkDoors(kind, $"ice {Delay}")),
            Kind.Door => Repeat(dice.Between(1, 2), AddSwitches),
            Kind.MovingDoorLock => MarkDoors(kind, "barred"),
            Kind.DoorColorChanger => AddColorChangers(),
            Kind.DoorSizeChanger => AddSizeChangers(),

            // Bombs are set once the solution is known, since they change nothing but the time there is for it.
            _ => true,
        };
    }

    /// <summary>
    /// With no kind, the rainbow group is never matched by Remove, so it outlasts every change of
    /// features; its words alone keep it from being plain.
    /// </summary>
    public bool AddRainbow() => MarkPair(null, "rainbow");

    /// <summary>
    /// Stops at the first failure, and leaves what the earlier rounds have done.
    /// </summary>
    private static bool Repeat(int times, Func<bool> action) => Enumerable.Range(0, times).All(_ => action());

    private void Remove(Kind kind)
    {
        draft.Fixtures.RemoveAll(fixture => fixture.Kind == kind);
        // Star doors were added on top of the others, so they go altogether; other doors only lose
        // their mark.
        draft.Gates.RemoveAll(gate => gate.Kind == kind && kind == Kind.Star);
        draft.Mark(draft.Gates.Where(gate => gate.Kind == kind), null);
        var marked = draft.Tiles.FindAll(tile => tile.Kind == kind);
        // This has to precede the clearing below, since Clear takes away only plain groups. The
        // list still holds the old records, but only their cells are used after this.
        draft.Mark(marked, null);
        if (kind is Kind.DoorColorChanger or Kind.Arrow)
        {
            // These chose colours of their own for their groups.
            marked.ForEach(tile => _editor.Clear(tile.Cells));
        }

        _editor.FillUp();
    }

    /// <summary>
    /// Most pairs turn up twice, once with each group in front, and a group that is its own mirror
    /// image makes a pair of one. Callers have to cope with both.
    /// </summary>
    private IEnumerable<Tile[]> PlainPairs(int smallest = 1) => dice.Shuffled(draft.Tiles)
        .Where(tile => tile.Cells.Count() >= smallest).Select(draft.Pair).Where(pair => pair.All(tile => tile.IsPlain));

    private IEnumerable<Gate[]> PlainDoorPairs() =>
        dice.Shuffled(draft.Gates).Select(draft.Pair).Where(pair => pair.All(gate => gate.Kind is null));

    private bool MarkPair(Kind? kind, string words, int smallest = 1)
    {
        var pair = PlainPairs(smallest).FirstOrDefault([]);
        draft.Mark(pair, kind, words);
        return pair.Length > 0;
    }

    private bool MarkDoors(Kind kind, string words)
    {
        var pair = PlainDoorPairs().FirstOrDefault([]);
        draft.Mark(pair, kind, words);
        return pair.Length > 0;
    }

    /// <summary>A one-way group has to take the colour of a door that it is in line with.</summary>
    private bool AddArrows()
    {
        // Only the first group and first door are tested for being in line; their twins are
        // matched by position in the pair.
        var (tiles, gates) = PlainPairs(smallest: 2)
            .SelectMany(pair => PlainDoorPairs().Where(doors => doors[0].Slot.IsInLineWith(pair[0].Cells))
                .Select(doors => (pair, doors)))
            .FirstOrDefault(([], []));
        foreach (var (index, tile) in tiles.Index())
        {
            // A door that is its own twin serves both groups, as the remainder brings index 1 back
            // to 0.
            var gate = gates[index % gates.Length];
            var axis = gate.Slot.Leads.X == 0 ? "vertical" : "horizontal";
            draft.Replace(tile, tile with { Color = gate.Color, Kind = Kind.Arrow, Words = axis });
        }

        return tiles.Length > 0;
    }

    private bool AddLayers()
    {
        var pair = PlainPairs(smallest: 2).FirstOrDefault([]);
        // The inner colour must differ from the outer one for both groups, and its door must let
        // them through. An empty pair passes this test for any door, hence the check of the length
        // at the end.
        var inner = dice.Shuffled(draft.Gates).FirstOrDefault(gate => pair.Index().All(each =>
            each.Item.Color != recipe.ImageColor(gate.Color, each.Index) && gate.Slot.IsWideEnoughFor(each.Item.Cells)));
        foreach (var (index, tile) in inner is null ? [] : pair.Index())
        {
            draft.Mark([tile], Kind.Layer, $"inner {LevelColors.Names[recipe.ImageColor(inner!.Color, index)]}");
        }

        return pair.Length > 0 && inner is not null;
    }

    private bool AddCurtains()
    {
        var pair = PlainPairs(smallest: 2).FirstOrDefault([]);
        // The two halves start out opposite; a group that is its own mirror image gets only the
        // closed curtain.
        draft.Mark(pair.Take(1), Kind.Curtain, "curtain closed");
        draft.Mark(pair.Skip(1), Kind.Curtain, "curtain open");
        return pair.Length > 0;
    }

    /// <summary>Star doors come on top of the plain ones, which would otherwise not tempt the starred groups.</summary>
    private bool AddStars()
    {
        if (PlainPairs().FirstOrDefault() is not { } pair
            || _editor.FindSlots(slot => slot.Width <= 3 && slot.IsWideEnoughFor(pair[0].Cells))
                .FirstOrDefault() is not { } slots)
        {
            return false;
        }

        var gates = slots.Select((slot, index) => new Gate(slot, pair[index % pair.Length].Color, Kind.Star, "star")).ToArray();
        draft.Gates.AddRange(gates);
        var suited = PlainPairs().Where(tiles =>
            tiles.All(tile => gates.Any(gate => gate.Color == tile.Color && gate.Slot.IsWideEnoughFor(tile.Cells))));
        // A pair that turns up in both orders has the same least cell set, so it is taken once. At
        // least two starred groups are needed in the end.
        var starred = suited.DistinctBy(tiles => tiles.Min(tile => tile.Cells)).Take(2).SelectMany(tiles => tiles).ToArray();
        draft.Mark(starred, Kind.Star, "star");
        return starred.Length > 1;
    }

    /// <summary>
    /// Counts groups, not pairs: two pairs of which one is a single group give 3 keys. Keys of
    /// every kind are counted, which holds because Curriculum never puts Chain and DoorLock in one
    /// level. Zero means failure, and then no lock is set.
    /// </summary>
    private int AddKeys(Kind kind) =>
        Repeat(dice.Between(1, 2), () => MarkPair(kind, "key")) ? draft.Tiles.Count(tile => tile.Words == "key") : 0;

    private bool AddRopes()
    {
        // One carrier for each colour, so that no colour is named twice in the ropes. Fewer than
        // asked for may be found, and one is enough.
        var carriers = PlainPairs().SelectMany(pair => pair).DistinctBy(tile => tile.Color).Take(dice.Between(2, 3)).ToArray();
        foreach (var carrier in carriers)
        {
            draft.Mark([carrier], Kind.Ropes, $"scissors {LevelColors.Names[carrier.Color]}");
        }

        var ropes = string.Join(',', carriers.Select(tile => LevelColors.Names[tile.Color]));
        // The carriers are marked by now, so the roped group can be neither one of them nor a twin
        // of one.
        return carriers.Length > 0 && MarkPair(Kind.Ropes, $"ropes {ropes}", smallest: 3);
    }

    /// <summary>Joins two touching groups of two colours, and their twins; through the middle that is one set of three.</summary>
    private bool AddSets(Kind kind)
    {
        var (one, other) = PlainPairs()
            .SelectMany(pair => PlainPairs().Where(next => Joins(pair[0], next[0])), (pair, next) => (pair, next))
            .FirstOrDefault(([], []));
        if (one.Length == 0)
        {
            return false;
        }

        var block = dice.Pick((one[0].Cells & other[0].Cells.Neighbours()).Indexes());
        // A link is two adjacent cells, one in each group, which is enough to tell which groups
        // are joined.
        var link = Bits.At(block) | Bits.At((Bits.At(block).Neighbours() & other[0].Cells).First());
        // Two full pairs make four groups. Fewer means that a group is its own mirror image or is
        // joined to its own twin, so both links belong to one set.
        var (twin, isOneSet) = (draft.Ground.Twin(link), one.Union(other).Count() < 4);
        var words = kind == Kind.Combined ? "glue" : $"padlock {Delay}";
        // Glue names all groups of one set in a single statement, while a padlock always sits on
        // two cells. A link that is its own twin is dropped by Distinct below.
        CellSet[] links = kind == Kind.Combined && isOneSet ? [link | twin] : [link, twin];
        draft.Fixtures.AddRange(links.Distinct().Select(cells => new Fixture(kind, words, cells)));
        // The fixture carries the words, so the groups get only the kind, which keeps them from
        // being cleared or marked again.
        draft.Mark(one.Union(other), kind);
        return true;

        static bool Joins(Tile a, Tile b) => a.Color != b.Color && (a.Cells.Neighbours() & b.Cells) != 0;
    }

    private bool AddPaths()
    {
        // Along the walls a path would be in nobody's way.
        var floor = draft.Ground.Floor;
        // Keeps the floor cells whose four neighbours are floor too: of a strip three cells wide,
        // only the middle column.
        var inland = floor << 1 & floor >> 1 & floor << Bits.Row & floor >> Bits.Row;
        var images = MakeRoom(dice.Pick(CrateType.Rect_2x1, CrateType.Rect_2x2, CrateType.L_1), inland);
        var color = dice.Pick(recipe.Colors);
        draft.Fixtures.AddRange(images.Select(image =>
            new Fixture(Kind.ColorfulPath, $"path {LevelColors.Names[recipe.ImageColor(color, image.Index)]}", image.Item)));
        _editor.FillUp();
        return images.Length > 0;
    }

    private bool AddCrates()
    {
        var shapes = Enum.GetValues<CrateType>().Where(shape => CrateShapes.Cells[shape].Count > 3).ToArray();
        var images = MakeRoom(dice.Pick(shapes), draft.Ground.Floor);
        var area = images.Aggregate(CellSet.Zero, (cells, image) => cells | image.Item);
        // Crates that take more than a quarter of the floor are refused.
        if (images.Length == 0 || area.Count() > draft.Ground.Floor.Count() / 4 || !images.All(image => IsCrate(image.Item)))
        {
            return false;
        }

        // Fills the first footprint completely, and the others with it, as each group is placed
        // with its images. This must come before the fixtures are added, because their cells no
        // longer count as free.
        _editor.Cover(images[0].Item, isEnough: () => false);
        draft.Mark(draft.Tiles.Where(tile => (tile.Cells & area) != 0), Kind.CrateGrid);
        // Groups under the crates are already marked and do not count. With 18 plain groups left
        // the number is 3 to 12; with very few it stays at 3.
        var words = $"crate {dice.Between(3, draft.Tiles.Count(tile => tile.IsPlain) * 2 / 3)}";
        draft.Fixtures.AddRange(images.Select(image => new Fixture(Kind.CrateGrid, words, image.Item)));
        _editor.FillUp();
        return true;

        // Not every footprint's mirror image is one too.
        static bool IsCrate(CellSet cells) => CrateShapes.Cells.Match([.. cells.Indexes().Select(Bits.CellAt)]) is not null;
    }

    /// <summary>Clears a footprint and its images somewhere, and returns them; none when no place was found.</summary>
    private (int Index, CellSet Item)[] MakeRoom(CrateType shape, CellSet area)
    {
        var turns = dice.Next(4);
        var footprint = CrateShapes.Cells[shape].Select(cell => cell.Turned(turns)).ToArray();
        // Plain groups count as room since they can be cleared; marked groups and fixtures do not.
        var usable = area & draft.Tiles.Where(tile => tile.IsPlain).Aggregate(draft.Free, (cells, tile) => cells | tile.Cells);
        var images = dice.Shuffled(usable.Indexes()).Select(cell => _editor.Lay(footprint, footprint[0], cell))
            .Where(cells => cells != 0 && (cells & ~usable) == 0)
            .Select(draft.Ground.Images).FirstOrDefault(found => found.Length > 0, []);
        Array.ForEach(images, image => _editor.Clear(image.Item));
        // Clear spares a plain group that has a marked image, and only the first footprint was
        // checked against the usable cells, so the room may still be taken. The groups cleared so
        // far stay gone.
        return images.All(image => (image.Item & ~draft.Free) == 0) ? images : [];
    }

    private bool AddSwitches()
    {
        var pair = PlainDoorPairs().FirstOrDefault([]);
        draft.Mark(pair.Take(1), Kind.Door, "switch on");
        draft.Mark(pair.Skip(1), Kind.Door, "switch off");
        return pair.Length > 0;
    }

    /// <summary>The colours that follow have no door of their own, so their groups have to wait for them.</summary>
    private bool AddColorChangers()
    {
        var gates = PlainDoorPairs().FirstOrDefault(pair => pair[0].Slot.Width > 1, []);
        // Each door of the pair takes a spare colour of its own; Curriculum holds back at least
        // two for this kind.
        foreach (var (gate, color) in gates.Zip(recipe.SpareColors))
        {
            var tiles = PlainPairs().Where(pair => gate.Slot.IsWideEnoughFor(pair[0].Cells)).FirstOrDefault([]);
            Array.ForEach(tiles, tile => draft.Replace(tile, tile with { Color = color, Kind = Kind.DoorColorChanger }));
            draft.Mark([gate], Kind.DoorColorChanger, $"then {LevelColors.Names[color]}");
        }

        var waiting = draft.Tiles.Where(tile => tile.Kind == Kind.DoorColorChanger);
        // Each changed door needs groups that wait for its second colour, so a door for which none
        // was found fails the draft.
        return gates.Length > 0 && waiting.DistinctBy(tile => tile.Color).Count() == gates.Length;
    }

    private bool AddSizeChangers()
    {
        var pair = PlainDoorPairs().FirstOrDefault(gates => gates[0].Slot.Width is 2 or 3, []);
        foreach (var (index, gate) in pair.Index())
        {
            var along = gate.Slot.Leads.X == 0 ? Vector2Int.Right : Vector2Int.Up;
            var sizes = gate.Slot.Width == 2 ? "1,2" : "1,2,3";
            // The twin grows the opposite way along the wall, to mirror the first.
            var grows = LevelText.Direction(index == 0 ? along : -along);
            draft.Mark([gate], Kind.DoorSizeChanger, $"sizes {sizes} start {dice.Between(1, gate.Slot.Width)} grows {grows}");
        }

        return pair.Length > 0;
    }
}
