/*
 * Describes board shapes as rules that judge one cell at a time, so that a shape can be drawn at
 * many sizes. A Spot turns the cell's position into distances from the edges and middle lines, and
 * Draw answers from these. FromSide, FromEnd, OffCentre and OffLevel are equal on both sides of a
 * middle line, so rules built on them alone fit every symmetry listed here. FromTop, FromBottom
 * and IsOnDiagonal break some of that, and the Symmetries given to a shape must allow for it.
 */
using static ZuboGames.Systems.Levels.LevelPicture;

namespace PrismPush.DevKit.Levels;

/// <summary>A shape of board that stretches to any size from its smallest on.</summary>
/// <param name="Draw">Says for a cell whether it is floor, wall or blockade.</param>
internal sealed record BoardOutline(string Name, int SmallestWidth, Symmetry[] Symmetries, Func<Spot, char> Draw)
{
    /// <summary>
    /// The repeats act as weights: an even pick from this array gives a mirror three chances in
    /// six, fourfold two and a half turn one.
    /// </summary>
    private static readonly Symmetry[] Any =
        [Symmetry.Mirror, Symmetry.Mirror, Symmetry.Mirror, Symmetry.Fourfold, Symmetry.Fourfold, Symmetry.HalfTurn];

    private static readonly Symmetry[] Upright = [Symmetry.Mirror];
    /// <summary>
    /// IsOnDiagonal survives a half turn, which flips the sign of both its factors, but not a
    /// mirroring, which flips only one.
    /// </summary>
    private static readonly Symmetry[] Turning = [Symmetry.HalfTurn];

    public static BoardOutline Rectangle { get; } = new("rectangle", 1, Any, _ => Floor);

    /// <summary>
    /// Limits that divide the size use whole numbers, so shapes grow in steps. In an hourglass 8
    /// wide the limit is 8 / 4 = 2: a middle row loses two cells on each side and the row next to
    /// it one. The remainder in the ring makes its hole three rows high on an odd height and two on
    /// an even one.
    /// </summary>
    public static IReadOnlyList<BoardOutline> Shaped { get; } =
    [
        new("rounded", 6, Any, at => WallIf(at.FromSide + at.FromEnd == 0)),
        new("gem", 7, Any, at => WallIf(at.FromSide + at.FromEnd <= 1)),
        new("cross", 8, Any, at => WallIf(at.FromSide < 2 && at.FromEnd < 2)),
        new("hourglass", 6, Any, at => WallIf(at.FromSide + at.OffLevel < at.Size.X / 4)),
        new("ring", 7, Any, at => WallIf(at.OffCentre == 0 && at.OffLevel <= at.Size.Y % 2)),
        new("horseshoe", 7, Upright, at => WallIf(at.OffCentre == 0 && at.FromTop < at.Size.Y / 3)),
        new("gateway", 7, Upright, at => WallIf(at.OffCentre <= at.Size.X / 9 && at.FromBottom < 2)),
        new("bridge", 7, Any, at => WallIf(at.OffCentre == 0 && at.FromEnd < at.Size.Y / 4)),
        new("mushroom", 7, Upright, at =>
            WallIf(at.FromBottom < at.Size.Y / 3 ? at.FromSide < at.Size.X / 4 : at.FromSide + at.FromTop == 0)),
        new("house", 6, Upright, at => WallIf(at.FromSide + at.FromTop < (at.Size.X - 2) / 2)),
        new("shield", 6, Upright, at => WallIf(at.FromSide + at.FromBottom < (at.Size.X - 2) / 2)),
        new("heart", 7, Upright, at => WallIf(at.FromSide + at.FromBottom < (at.Size.X - 2) / 2 || at.OffCentre + at.FromTop == 0
            || (at.Size.X > 7 && at.FromSide + at.FromTop == 0))),
        new("bottle", 6, Upright, at => WallIf(at.FromSide < at.Size.X / 4 && at.FromTop < at.Size.Y / 3)),
        new("castle", 7, Upright, at => WallIf(at.FromTop == 0 && at.FromSide >= 2)),
        new("steps", 6, Turning, at => WallIf(at.IsOnDiagonal && at.FromSide < at.Size.X / 3 && at.FromEnd < at.Size.Y / 3)),
        new("leaf", 6, Turning, at => WallIf(at.IsOnDiagonal && at.FromSide + at.FromEnd < at.Size.X / 2 - 1)),
        new("switchback", 7, Turning, at => WallIf(at.IsOnDiagonal && at.FromSide < 2 && at.FromEnd == at.Size.Y / 3)),
        new("eyes", 9, Upright, at => WallIf(at is { FromSide: 2, FromTop: 3 or 4 } || at.FromSide + at.FromEnd == 0)),
        new("island", 6, Any, at => BlockadeIf(at.OffCentre == 0 && at.OffLevel == 0)),
        new("pillars", 8, Any, at => BlockadeIf(at.FromSide == 2 && at.FromEnd == 3)),
        new("rooms", 7, Any, at => BlockadeIf(at.OffLevel == 0 && at.FromSide < 2)),
        new("spine", 7, Any, at =>
            at.FromSide + at.FromEnd == 0 ? Wall : BlockadeIf(at.OffCentre == 0 && at.OffLevel <= at.Size.Y / 10)),
    ];

    private static char WallIf(bool condition) => condition ? Wall : Floor;

    private static char BlockadeIf(bool condition) => condition ? LevelPicture.Blockade : Floor;
}

/// <summary>A cell, measured from the edges and the middle lines of its board.</summary>
internal readonly record struct Spot(Vector2Int Cell, Vector2Int Size)
{
    /// <summary>
    /// Cells count from 1 and Y grows upwards, so the bottom row gives 0 here and the top row gives
    /// 0 in FromTop.
    /// </summary>
    public int FromBottom => Cell.Y - 1;

    public int FromTop => Size.Y - Cell.Y;

    public int FromEnd => Math.Min(FromBottom, FromTop);

    /// <summary>
    /// At width 7 the columns give 0, 1, 2, 3, 2, 1, 0, and OffCentre counts down from the 3. At
    /// width 8 columns 4 and 5 both give 3, so both have an OffCentre of 0.
    /// </summary>
    public int FromSide => Math.Min(Cell.X - 1, Size.X - Cell.X);

    /// <summary>The columns between the cell and the middle one, or the middle two.</summary>
    public int OffCentre => (Size.X - 1) / 2 - FromSide;

    /// <summary>The rows between the cell and the middle one, or the middle two.</summary>
    public int OffLevel => (Size.Y - 1) / 2 - FromEnd;

    /// <summary>In the bottom left or the top right quarter.</summary>
    public bool IsOnDiagonal => (2 * Cell.X - Size.X - 1) * (2 * Cell.Y - Size.Y - 1) > 0;
}
