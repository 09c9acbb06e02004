namespace PrismPush.DevKit.Levels;

/// <summary>What one drag moves: a piece, or a set of pieces. Its position is that of its first member.</summary>
internal sealed class Body
{
    private readonly CellSet _floor;
    private readonly CellSet _shape;
    private readonly int[] _offsets;
    private readonly List<(Piece Piece, int Door, Approach Approach)> _ways = [];
    private CellSet _spots;

    public Body(Piece[] members, CellSet floor)
    {
        Members = members;
        _floor = floor;
        foreach (var member in members)
        {
            _shape |= member.Shape << OffsetOf(member);
            Axes &= member.Axes;
        }

        _offsets = members.Length == 1 ? Leader.Offsets : _shape.Indexes();
    }

    public Piece[] Members { get; }

    public Piece Leader => Members[0];

    public Axes Axes { get; } = Axes.Both;

    /// <summary>Some open door would take a member, if only the way were free.</summary>
    public bool CouldLeave => _ways.Count > 0;

    public int OffsetOf(Piece member) => member.Start - Leader.Start;

    /// <summary>Tells the body of an open door of a member's colour.</summary>
    public void Offer(Piece member, int door, Approach approach)
    {
        if (approach.Fits)
        {
            _ways.Add((member, door, approach));
            _spots |= approach.Near[0] >> OffsetOf(member);
        }
    }

    /// <summary>
    /// The positions to which the body can be dragged and put down, its own included. The ways out that it can reach are
    /// added to a list: it cannot be dragged past one of those, because a piece leaves as soon as it fits.
    /// </summary>
    public CellSet Explore(int position, CellSet occupied, List<Exit> exits)
    {
        var start = Bits.At(position);
        var others = occupied & ~(_shape << position);
        var places = Bits.PlacesIn(_floor & ~others, _offsets);
        var reach = (start & places).Flood(places, Axes);
        if ((reach & _spots) == 0)
        {
            return reach;
        }

        var known = exits.Count;
        var drains = FindExits(reach, others, exits);
        var rests = (start & ~drains).Flood(places & ~drains, Axes);
        var reached = start | rests.Neighbours(Axes);
        for (var i = exits.Count - 1; i >= known; i--)
        {
            if (!reached.Has(exits[i].Position))
            {
                exits.RemoveAt(i);
            }
        }

        return rests;
    }

    /// <summary>Grows steeply as the body gets close to a door.</summary>
    public int Promise(CellSet reach)
    {
        var best = 0;
        foreach (var (piece, _, approach) in _ways)
        {
            var own = reach << OffsetOf(piece);
            while (best < approach.Near.Length && (own & approach.Near[^(best + 1)]) != 0)
            {
                best++;
            }
        }

        return best * best;
    }

    /// <summary>Lists the exits, but none from a position that has two: the choice would not be the player's.</summary>
    private CellSet FindExits(CellSet reach, CellSet others, List<Exit> exits)
    {
        var drains = CellSet.Zero;
        foreach (var (piece, door, approach) in _ways)
        {
            foreach (var (spot, run) in approach.Spots)
            {
                var position = spot - OffsetOf(piece);
                if (position < 0 || !reach.Has(position) || (run & (others | _shape << position)) != 0)
                {
                    continue;
                }

                if (drains.Has(position))
                {
                    Withdraw(position, exits);
                }
                else
                {
                    exits.Add(new(this, position, piece, door));
                }

                drains |= Bits.At(position);
            }
        }

        return drains;
    }

    private void Withdraw(int position, List<Exit> exits) =>
        exits.RemoveAll(exit => exit.Body == this && exit.Position == position);
}

/// <summary>A drag of a body to the position at which one of its pieces leaves through a door.</summary>
internal readonly record struct Exit(Body Body, int Position, Piece Piece, int Door);
