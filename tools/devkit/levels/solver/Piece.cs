using static ZuboGames.Systems.Levels.LevelData;

namespace PrismPush.DevKit.Levels;

/// <summary>A block group as the solver sees it. Its position is the index of its first cell.</summary>
internal sealed class Piece
{
    public Piece(int index, LevelBlockGroupData group, CellSet cells, int coveredFor)
    {
        Index = index;
        Group = group;
        Cells = cells;
        CoveredFor = coveredFor;
        Start = cells.First();
        Shape = cells >> Start;
        Offsets = Shape.Indexes();
        Axes = !group.IsOneWayMovementActive ? Axes.Both
            : group.WayDirection == WayDirection.Horizontal ? Axes.Horizontal : Axes.Vertical;
    }

    public int Index { get; }

    public LevelBlockGroupData Group { get; }

    public LevelBlockGroupLevelElementData Element => Group.BlockGroupLevelElementData;

    /// <summary>The cells on which the piece starts.</summary>
    public CellSet Cells { get; }

    /// <summary>The exits for which a crate hides the piece.</summary>
    public int CoveredFor { get; }

    public int Start { get; }

    public CellSet Shape { get; }

    public int[] Offsets { get; }

    public Axes Axes { get; }

    /// <summary>The piece's bit in a set of pieces.</summary>
    public ulong Flag => 1UL << Index;

    /// <summary>How often the piece has to leave: twice with an inner layer, never as a blocker.</summary>
    public int ExitCount => Group.IsBlocker ? 0 : Group.LayerData.HasLayer ? 2 : 1;

    public bool Carries(LevelElementType element) => Element.LevelElementType == element;
}
