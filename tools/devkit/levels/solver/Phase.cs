/*
 * Works out which bodies the player can drag, over which cells and out of which doors, from the
 * shells and pieces that have left and the state of the doors. The public constructor gives the
 * phase at the start, and After derives each later one without changing its predecessor, so
 * situations can share an instance. Present is fixed on construction, while Bodies is found on
 * first use from crates, bonds and elements. Asking IsLost of a phase that is not won can force
 * that search.
 */
namespace PrismPush.DevKit.Levels;

/// <summary>
/// All about a game in progress but where its pieces stand. Only an exit changes it, so the rules of elements and doors
/// are worked out here once, for the many positions that share it.
/// </summary>
internal sealed class Phase
{
    private readonly Puzzle _puzzle;
    private readonly DoorState[] _doors;
    /// <summary>
    /// One bit for each piece, by Piece.Flag. A piece enters this set with its first exit and _gone
    /// with its last, so only a layered piece between its two exits is in this set alone.
    /// </summary>
    private readonly ulong _shellsLeft;
    private readonly ulong _gone;
    private Body[]? _bodies;

    public Phase(Puzzle puzzle) : this(puzzle, [.. puzzle.Doors.Select(each => DoorState.AtStart(each.Door))], 0, 0, 0)
    {
    }

    private Phase(Puzzle puzzle, DoorState[] doors, ulong shellsLeft, ulong gone, int exits)
    {
        (_puzzle, _doors, _shellsLeft, _gone, Exits) = (puzzle, doors, shellsLeft, gone, exits);
        // Exits has no place in the key because the two sets imply it: a plain piece counts once
        // when gone, a layered one once for its shell and once more when gone. The doors are
        // chained, not summed, so their order matters.
        Key = doors.Aggregate(Hash.Mix(Hash.Mix(shellsLeft) + gone), (key, door) => Hash.Mix(key + door.Key()));
        // HasVanished reads Exits, so this has to follow the assignment above.
        Present = Array.FindAll(puzzle.Pieces, piece => (gone & piece.Flag) == 0 && !HasVanished(piece));
    }

    public int Exits { get; }

    public ulong Key { get; }

    /// <summary>The pieces that fill cells.</summary>
    public Piece[] Present { get; }

    /// <summary>What the player can pick up.</summary>
    public Body[] Bodies => _bodies ??= FindBodies();

    public bool IsWon => Exits == _puzzle.ExitCount;

    /// <summary>A count bomb has gone off, or the game would call the level stuck.</summary>
    public bool IsLost => !IsWon && (Present.Any(HasExploded) || !Bodies.Any(body => body.CouldLeave));

    /// <summary>Whether a piece is there to be played again after it has left once.</summary>
    public bool HasInnerLayer(Piece piece) => piece.Group.LayerData.HasLayer && !IsBare(piece);

    public Phase After(Piece piece, int exitDoor)
    {
        // HasInnerLayer still sees the state before this exit, so a layered piece enters _gone
        // only on its second one.
        var gone = HasInnerLayer(piece) ? _gone : _gone | piece.Flag;
        var doors = (DoorState[])_doors.Clone();
        if (doors[exitDoor].NextColors.Length > 0)
        {
            // The colours still wanted are judged with the leaving shell already off, but with the
            // old doors and the old count of exits.
            var meanwhile = new Phase(_puzzle, _doors, _shellsLeft | piece.Flag, gone, Exits);
            doors[exitDoor] = doors[exitDoor].Recolored(color => meanwhile.IsWanted(color, exitDoor));
        }

        for (var door = 0; door < doors.Length; door++)
        {
            // ElementOf reads this phase, in which the shell is still on, so a key counts as it
            // leaves. A bare inner layer brings none.
            doors[door] = doors[door].AfterAnyExit(_puzzle.Doors[door].Door, ElementOf(piece) == LevelElementType.Key);
        }

        HopLocks(doors);
        return new(_puzzle, doors, _shellsLeft | piece.Flag, gone, Exits + 1);
    }

    private void HopLocks(DoorState[] doors)
    {
        // Locks are cleared in the new array and then set from the old one, _doors. In a single
        // pass over one array, a lock that had just hopped could hop again when the loop reached
        // its new door.
        var ring = _puzzle.LockRing;
        for (var door = 0; door < doors.Length; door++)
        {
            doors[door] = doors[door] with { IsBarred = false };
        }

        for (var door = 0; door < doors.Length; door++)
        {
            if (_doors[door].IsBarred)
            {
                // In a ring of doors 2, 0, 3, a lock on door 3 goes to index (2 + 1) % 3 = 0,
                // which is door 2.
                var next = ring[(Array.IndexOf(ring, door) + 1) % ring.Length];
                doors[next] = doors[next] with { IsBarred = true };
            }
        }
    }

    /// <summary>The shell has left, so what remains of the piece is its inner layer, which carries nothing.</summary>
    private bool IsBare(Piece piece) => (_shellsLeft & piece.Flag) != 0;

    private LevelElementType ElementOf(Piece piece) => IsBare(piece) ? LevelElementType.None : piece.Element.LevelElementType;

    private int ColorOf(Piece piece) => IsBare(piece) ? piece.Group.LayerData.BlockType : piece.Group.BlockType;

    /// <summary>A piece under a crate counts only the exits after the one that broke it.</summary>
    private int ExitsHeardBy(Piece piece) => Exits - piece.CoveredFor;

    private bool HasVanished(Piece piece) =>
        piece.Group.IsBlockerCounterActive && ExitsHeardBy(piece) >= piece.Group.BlockerCounter;

    private bool HasExploded(Piece piece) =>
        ElementOf(piece) == LevelElementType.CountBomb && ExitsHeardBy(piece) >= piece.Element.BombCount;

    private bool IsHidden(Piece piece) =>
        ElementOf(piece) == LevelElementType.HiddenColor && ExitsHeardBy(piece) < piece.Element.HiddenColorCount;

    /// <summary>
    /// A curtain that starts closed is closed after 0, 2, 4 exits and open after 1, 3, 5; one that
    /// starts open is the reverse.
    /// </summary>
    private bool IsCurtained(Piece piece) =>
        ElementOf(piece) == LevelElementType.Curtain && piece.Element.CurtainIsClosed == (ExitsHeardBy(piece) % 2 == 0);

    /// <summary>
    /// A negative count means that the crate still stands. A piece under a crate for 4 exits and in
    /// ice for 3 first moves after exit 7, as 7 - 4 &gt;= 3.
    /// </summary>
    private bool CanMove(Piece piece) => ExitsHeardBy(piece) >= 0 && !piece.Group.IsBlockerFixed && ElementOf(piece) switch
    {
        LevelElementType.Ice => ExitsHeardBy(piece) >= piece.Element.IceCount,
        LevelElementType.Lock => Delivered(LevelElementType.Key).Count() >= piece.Element.LockCount,
        LevelElementType.Ropes => AreRopesCut(piece),
        _ => true,
    };

    /// <summary>
    /// Ropes are counted by colour: two red ropes and a blue one need two red scissors and one blue
    /// delivered.
    /// </summary>
    private bool AreRopesCut(Piece piece) => piece.Element.RopesData!.RopeDatas.CountBy(rope => rope.ColorType).All(ropes =>
        Delivered(LevelElementType.Scissors).Count(each => each.Element.ScissorsColorType == ropes.Key) >= ropes.Value);

    /// <summary>
    /// Carries asks the level's data, since ElementOf gives None for the very pieces sought here.
    /// Nothing is used up, so one key counts towards each lock.
    /// </summary>
    private IEnumerable<Piece> Delivered(LevelElementType element) =>
        _puzzle.Pieces.Where(piece => piece.Carries(element) && IsBare(piece));

    private bool Suits(Piece piece, int color, int door) => piece.Group.IsRainbow
        || (ColorOf(piece) == color && (ElementOf(piece) != LevelElementType.Star || _puzzle.Doors[door].Door.HasStar));

    /// <summary>
    /// An inner colour counts even while its shell is on, but a piece that does not fit the door's
    /// present width does not count.
    /// </summary>
    private bool IsWanted(int color, int door) => Present.Any(piece => !piece.Group.IsBlocker
        && (Suits(piece, color, door) || (HasInnerLayer(piece) && piece.Group.LayerData.BlockType == color))
        && _puzzle.ApproachOf(piece, door, _doors[door].Width).Fits);

    private Body[] FindBodies()
    {
        var floor = _puzzle.Crates.Where(crate => Exits < crate.Count)
            .Aggregate(_puzzle.Floor, (cells, crate) => cells & ~crate.Cells);
        // Comparing with a null PadlockCount gives false, so the negation keeps glue whatever the
        // number of exits. Written as Exits < PadlockCount, it would drop all glue.
        var bonds = Array.FindAll(_puzzle.Bonds, bond => (bond.Pieces & _gone) == 0 && !(Exits >= bond.PadlockCount));
        var bodies = new List<Body>(Present.Length);
        var taken = 0UL;
        foreach (var piece in Present)
        {
            // One movable member is enough to lift its whole set. The taken bits keep the set from
            // being added again for its other members.
            if ((taken & piece.Flag) == 0 && CanMove(piece))
            {
                var set = BondedTo(piece.Flag, bonds);
                taken |= set;
                bodies.Add(set == piece.Flag ? MakeBody([piece], floor, isPadlocked: false) : MakeSet(set, bonds, floor));
            }
        }

        return [.. bodies];
    }

    /// <summary>
    /// Repeats until nothing is added, as one pass can miss a link: from 001 with bonds 110 and
    /// 011, the first pass gives 011, the second 111, and the third confirms it.
    /// </summary>
    private static ulong BondedTo(ulong pieces, Bond[] bonds)
    {
        var grown = pieces;
        foreach (var bond in bonds)
        {
            grown |= (bond.Pieces & grown) == 0 ? 0 : bond.Pieces;
        }

        return grown == pieces ? pieces : BondedTo(grown, bonds);
    }

    /// <summary>
    /// Sorting by starting cell settles who comes first, and GatesOpenedBy goes by that member.
    /// Present leaves out members that have vanished.
    /// </summary>
    private Body MakeSet(ulong set, Bond[] bonds, CellSet floor) => MakeBody(
        [.. Present.Where(piece => (set & piece.Flag) != 0).OrderBy(piece => piece.Start)],
        floor,
        isPadlocked: bonds.Any(bond => (bond.Pieces & set) != 0 && bond.PadlockCount.HasValue));

    private Body MakeBody(Piece[] members, CellSet floor, bool isPadlocked)
    {
        // Coloured cells are closed to a body except for those that its members open; the rest of
        // the floor is unaffected.
        var body = new Body(members, floor & ~(_puzzle.AllPaths & ~GatesOpenedBy(members, isPadlocked)));
        foreach (var piece in members)
        {
            // Failing this only withholds the doors: the body can still be dragged about and set
            // aside.
            var mayLeave = !isPadlocked && !piece.Group.IsBlocker && !IsHidden(piece) && !IsCurtained(piece);
            for (var door = 0; mayLeave && door < _doors.Length; door++)
            {
                if (_doors[door].IsOpen && Suits(piece, _doors[door].Color, door))
                {
                    body.Offer(piece, door, _puzzle.ApproachOf(piece, door, _doors[door].Width));
                }
            }
        }

        return body;
    }

    /// <summary>A set is always picked up by its first member.</summary>
    private CellSet GatesOpenedBy(Piece[] members, bool isPadlocked) => members[0] switch
    {
        var held when _puzzle.AllPaths == 0 || held.Group.IsBlocker || IsHidden(held) => 0,
        { Group.IsRainbow: true } => _puzzle.AllPaths,
        var held when isPadlocked => _puzzle.Paths[ColorOf(held)],
        _ => members.Aggregate(CellSet.Zero, (cells, piece) => cells | _puzzle.Paths[ColorOf(piece)]),
    };
}
