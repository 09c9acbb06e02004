using System.Runtime.CompilerServices;

namespace PrismPush.DevKit.Levels;

/// <summary>The board between two drags, and the drag that led to it.</summary>
internal sealed class Situation
{
    private readonly Positions _positions;

    public Situation(Puzzle puzzle)
    {
        Phase = new Phase(puzzle);
        foreach (var piece in puzzle.Pieces)
        {
            _positions[piece.Index] = (byte)piece.Start;
        }

        (Occupied, Key) = Survey();
    }

    /// <summary>The board after a body was dragged to a position, where a piece may have left and begun a new phase.</summary>
    public Situation(Situation before, Body moved, int position, Phase phase, Piece? left = null)
    {
        (Before, Moved, Phase, Left) = (before, moved, phase, left);
        _positions = before._positions;
        foreach (var member in moved.Members)
        {
            _positions[member.Index] = (byte)(position + moved.OffsetOf(member));
        }

        (Occupied, Key) = Survey();
    }

    public Situation? Before { get; }

    public Body? Moved { get; }

    public Piece? Left { get; }

    public Phase Phase { get; }

    public CellSet Occupied { get; }

    public ulong Key { get; }

    /// <summary>How close the pieces can get to their doors; the search tries the most promising situations first.</summary>
    public int Promise { get; set; }

    public int PositionOf(Body body) => _positions[body.Leader.Index];

    /// <inheritdoc cref="Body.Explore"/>
    public CellSet Explore(Body body, List<Exit> exits) => body.Explore(PositionOf(body), Occupied, exits);

    private (CellSet Occupied, ulong Key) Survey()
    {
        var (occupied, key) = (CellSet.Zero, Phase.Key);
        foreach (var piece in Phase.Present)
        {
            var position = _positions[piece.Index];
            occupied |= piece.Shape << position;
            key += Hash.Mix((ulong)(piece.Index << 8 | position));
        }

        return (occupied, key);
    }

    /// <summary>One for each symbol that a level file has for groups.</summary>
    [InlineArray(36)]
    private struct Positions
    {
        private byte _first;
    }
}
