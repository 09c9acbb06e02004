namespace PrismPush.DevKit.Levels;

/// <summary>Says in penalty points how far a draft is from a level that is good to look at and good to play.</summary>
internal sealed class Critic(Recipe recipe)
{
    /// <summary>More than any level that can be won is given.</summary>
    public const double Unsolved = 150;

    private const double LeastFill = 0.65;
    private const int MostGroups = 28;

    /// <summary>What can be told without playing.</summary>
    public double Looks(Draft draft) =>
        Density(draft) + Clutter(draft) + DoorSlack(draft) + ColorImbalance(draft) + ColorScatter(draft);

    /// <summary>What no other merit makes up for: a label that is not deserved, a sparse board, a door for nobody.</summary>
    public bool Accepts(Draft draft, Solution solution) => solution.SetAsides >= recipe.FewestSetAsides
        && draft.Fill >= LeastFill
        && draft.Gates.All(gate => draft.Tiles.Any(tile => tile.Shows(gate.Color)));

    /// <summary>Rules out boards on which a group can never get out, or would leave through a wall.</summary>
    public static bool IsSound(Puzzle puzzle) => puzzle.Pieces.Where(piece => !piece.Group.IsBlocker).All(piece =>
        HasWayOut(puzzle, piece, piece.Group.BlockType, piece.Carries(LevelElementType.Star))
        && (!piece.Group.LayerData.HasLayer || HasWayOut(puzzle, piece, piece.Group.LayerData.BlockType, needsStar: false)));

    /// <summary>
    /// A good level lets the player begin, makes them stop and think several times rather than once for long, and does not
    /// trail off into clearing up.
    /// </summary>
    public double Play(Solution solution, Puzzle puzzle)
    {
        var knots = solution.Knots.ToArray();
        return 5 * Excess(recipe.SetAsides, solution.SetAsides) + 3 * Excess(solution.SetAsides, recipe.SetAsides)
            + (solution.SetAsides < recipe.FewestSetAsides ? 10 : 0)
            + 3 * knots.Sum(knot => Excess(knot, recipe.LongestKnot))
            + 2 * Excess((recipe.SetAsides + 1) / 2, knots.Length)
            + (solution.OpeningExits == 0 && recipe.Hardness == Hardness.Normal ? 1.5 : 0)
            + 15 * Excess(solution.OpeningExits / (double)puzzle.ExitCount, 0.3)
            + 15 * Excess(solution.ClosingExits / (double)puzzle.ExitCount, 0.55)
            + 0.7 * solution.Taps
            + 1.5 * IdleFeatures(solution, puzzle);
    }

    private static double Excess(double value, double limit) => Math.Max(0, value - limit);

    private static bool HasWayOut(Puzzle puzzle, Piece piece, int color, bool needsStar)
    {
        var spots = puzzle.Doors.Index()
            .Where(each => piece.Group.IsRainbow || (Takes(each.Item.Door, color) && (each.Item.Door.HasStar || !needsStar)))
            .SelectMany(each => puzzle.ApproachOf(piece, each.Index, each.Item.Parts.Length).Spots).ToArray();
        return spots.Length > 0 && spots.All(spot => (spot.Run & ~puzzle.Floor) == 0);

        static bool Takes(LevelData.LevelDoorData door, int color) =>
            door.BlockType == color || door.ColorChangerBlockTypes.Contains(color);
    }

    /// <summary>The counts that run out, and the keys and scissors that leave, before the player has had to think.</summary>
    private static int IdleFeatures(Solution solution, Puzzle puzzle)
    {
        int[] counts =
        [
            .. puzzle.Pieces.Select(piece => piece.Element.IceCount + piece.Element.HiddenColorCount),
            .. puzzle.Pieces.Select(piece => piece.Group.BlockerCounter),
            .. puzzle.Doors.Select(each => each.Door.IceCount),
            .. puzzle.Crates.Select(crate => crate.Count),
            .. puzzle.Bonds.Select(bond => bond.PadlockCount ?? 0),
        ];
        return counts.Count(count => count > 0 && count <= solution.OpeningExits) + solution.Leavers.Take(solution.OpeningExits)
            .Count(piece => piece!.Carries(LevelElementType.Key) || piece.Carries(LevelElementType.Scissors));
    }

    /// <summary>A door wider than its groups need takes nothing to hit, and crowds out the frame.</summary>
    private static double DoorSlack(Draft draft) => draft.Gates.Sum(gate =>
        (draft.Tiles.Any(tile => tile.Color == gate.Color && gate.Slot.WidthFor(tile.Cells) == gate.Slot.Width) ? 0 : 0.7)
        + (gate.Slot.Width > 3 ? 1.5 : 0));

    /// <summary>The board is as full as the recipe asks, and its gaps are not all in one place.</summary>
    private double Density(Draft draft)
    {
        var gaps = draft.Free;
        var largestGap = gaps.Indexes().Select(cell => Bits.At(cell).Flood(gaps).Count()).DefaultIfEmpty().Max();
        return 120 * (Excess(recipe.Fill - 0.02, draft.Fill) + Excess(draft.Fill, recipe.Fill + 0.04))
            + (draft.Fill < LeastFill ? 40 : 0)
            + 0.7 * Excess(largestGap, 3 + draft.Ground.Floor.Count() / 16.0);
    }

    /// <summary>Small groups blur the motif, and a board that is mostly under covers shows no colours.</summary>
    private double Clutter(Draft draft)
    {
        var veiled = Share(tile => tile.Kind is UnlockItemType.Ice or UnlockItemType.HiddenColor or UnlockItemType.Curtain
            or UnlockItemType.MovingBlocker or UnlockItemType.CrateGrid or UnlockItemType.Layer);
        var lonelyKinds = recipe.Kinds.Count(kind => draft.Tiles.Count(tile => tile.Kind == kind) == 1);
        return 50 * Excess(Share(tile => tile.Cells.Count() == 1), 0.1) + 25 * Excess(Share(tile => tile.Cells.Count() <= 2), 0.4)
            + 35 * Excess(0.25, Share(tile => tile.Shape == recipe.Shapes[0] || tile.Shape == recipe.Shapes[1]))
            + 30 * Excess(veiled, 0.38) + 6 * lonelyKinds + 10 * Excess(draft.Tiles.Count, MostGroups);

        double Share(Func<Tile, bool> holds) => draft.Tiles.Count(holds) / (double)draft.Tiles.Count;
    }

    /// <summary>Every door has groups to take, and no colour swamps the board.</summary>
    private double ColorImbalance(Draft draft)
    {
        var shares = recipe.Colors.Select(color => draft.Tiles.Where(tile => tile.HasColor && tile.Color == color)
            .Sum(tile => tile.Cells.Count()) / (double)draft.Covered.Count());
        return shares.Sum(share => share == 0 ? 14 : 10 * Math.Abs(share - 1.0 / recipe.Colors.Length));
    }

    private double ColorScatter(Draft draft)
    {
        var withCompany = draft.Tiles.Count(tile => draft.Tiles.Any(other =>
            other != tile && other.Color == tile.Color && (other.Cells & tile.Cells.Neighbours()) != 0));
        var share = withCompany / (double)draft.Tiles.Count;
        return 5 * (recipe.IsClustered ? Excess(0.8, share) : Excess(share, 0.15));
    }
}
