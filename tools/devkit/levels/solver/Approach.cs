namespace PrismPush.DevKit.Levels;

/// <summary>How one piece can leave through one door of a given width, whatever their colours.</summary>
internal sealed class Approach
{
    private const int NearSteps = 5;

    public Approach(Piece piece, Doorway door, int width, CellSet floor)
    {
        var lanes = piece.Cells.Indexes().Select(door.LaneOf).Distinct().ToArray();
        var doorLanes = door.Parts.Take(width).Select(door.LaneOf);
        Fits = piece.Axes == Axes.Both ? lanes.Length <= width : piece.Axes == door.Axis && lanes.All(doorLanes.Contains);

        var places = Bits.At(piece.Start).Flood(Bits.PlacesIn(floor, piece.Offsets), piece.Axes);
        var atDoor = door.Parts.Take(width).SelectMany(part => piece.Offsets.Select(offset => part - offset));
        Spots = Fits ? [.. FindSpots(piece, door, width, atDoor.Distinct().Where(place => place >= 0 && places.Has(place)))] : [];

        Near[0] = Spots.Aggregate(CellSet.Zero, (set, spot) => set | Bits.At(spot.Position));
        for (var steps = 1; steps < Near.Length; steps++)
        {
            Near[steps] = Near[steps - 1] | Near[steps - 1].Neighbours(piece.Axes) & places;
        }
    }

    /// <summary>The piece passes the game's test of size and direction, which does not look at the way there.</summary>
    public bool Fits { get; }

    /// <summary>Each position from which the piece leaves, with the cells between it and the door that have to be free.</summary>
    public (int Position, CellSet Run)[] Spots { get; }

    /// <summary>The positions within 0, 1, 2... steps of a spot on the empty board.</summary>
    public CellSet[] Near { get; } = new CellSet[NearSteps + 1];

    private static IEnumerable<(int, CellSet)> FindSpots(Piece piece, Doorway door, int width, IEnumerable<int> positions)
    {
        foreach (var position in positions)
        {
            // One block in a lane that the door misses makes the whole run null.
            var run = piece.Offsets.Aggregate((CellSet?)0, (cells, offset) => cells | door.RunFrom(position + offset, width));
            if (run is { } cells)
            {
                yield return (position, cells & ~(piece.Shape << position));
            }
        }
    }
}
