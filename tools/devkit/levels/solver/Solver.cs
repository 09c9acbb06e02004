namespace PrismPush.DevKit.Levels;

/// <summary>
/// Looks for the win with the fewest set-aside moves, the drags that end in no exit. It goes in rounds: one more
/// set-aside move from the best situations so far, then all the exits that this allows.
/// </summary>
internal sealed class Solver(Puzzle puzzle, Effort effort)
{
    /// <summary>A piece with no more places than this is tried in all of them, whatever the effort.</summary>
    private const int FewPlaces = 5;

    private readonly HashSet<ulong> _seen = [];
    private readonly Dictionary<(Phase, Piece, int), Phase?> _phasesAfter = [];
    private readonly Dictionary<ulong, Phase?> _phases = [];
    private readonly Dictionary<Phase, int> _arrivals = [];
    private readonly List<Exit> _exits = [];
    private readonly List<Situation>[] _byExits =
        [.. Enumerable.Range(0, puzzle.ExitCount + 1).Select(_ => new List<Situation>())];
    private readonly int[] _followed = new int[puzzle.ExitCount + 1];

    /// <summary>The most exits that any line of play has reached.</summary>
    public int Progress { get; private set; }

    public Solution? Solve()
    {
        Add(new Situation(puzzle));
        for (var roundsWithoutProgress = 0; ; roundsWithoutProgress++)
        {
            var before = Progress;
            var resting = TakeExits();
            if (_byExits[^1] is [var won, ..])
            {
                return new Solution(won);
            }

            roundsWithoutProgress = Progress > before ? 0 : roundsWithoutProgress;
            if (roundsWithoutProgress >= effort.Patience || resting.Count == 0)
            {
                return null;
            }

            SetAside(resting);
        }
    }

    private bool Add(Situation situation)
    {
        var isNew = _seen.Add(situation.Key);
        if (isNew)
        {
            _byExits[situation.Phase.Exits].Add(situation);
            Progress = Math.Max(Progress, situation.Phase.Exits);
        }

        return isNew;
    }

    /// <summary>Plays out the exits, and returns the situations worth a set-aside move, the most advanced on top.</summary>
    private Stack<List<Situation>> TakeExits()
    {
        _arrivals.Clear();
        Array.Clear(_followed);
        var resting = new Stack<List<Situation>>();
        foreach (var situations in _byExits.SkipLast(1))
        {
            if (situations.FindAll(situation => !TakeExitsOf(situation)) is [_, ..] stopped)
            {
                resting.Push(stopped);
            }

            situations.Clear();
        }

        return resting;
    }

    /// <summary>True when there was an exit that can do no harm, which leaves nothing else to try from here.</summary>
    private bool TakeExitsOf(Situation situation)
    {
        _exits.Clear();
        foreach (var body in situation.Phase.Bodies)
        {
            var known = _exits.Count;
            var reach = situation.Explore(body, _exits);
            if (_exits.Count > known && IsHarmless(body, situation.Phase))
            {
                Follow(situation, _exits[known]);
                return true;
            }

            situation.Promise += 2 * body.Promise(reach) + Math.Min(reach.Count(), FewPlaces);
        }

        foreach (var exit in _exits)
        {
            Follow(situation, exit);
        }

        return false;
    }

    /// <summary>A body that leaves something behind may leave it in the way.</summary>
    private bool IsHarmless(Body body, Phase phase) =>
        !puzzle.OrderMatters && body.Members is [var piece] && !phase.HasInnerLayer(piece);

    private void Follow(Situation situation, Exit exit)
    {
        ref var followed = ref _followed[situation.Phase.Exits + 1];
        if (followed >= effort.Orders || PhaseAfter(situation.Phase, exit) is not { } phase)
        {
            return;
        }

        // No one phase may crowd out the others.
        var arrivals = _arrivals.GetValueOrDefault(phase);
        if (arrivals >= effort.Orders / 3)
        {
            return;
        }

        var next = new Situation(situation, exit.Body, exit.Position, phase, exit.Piece);
        if (!SendsOutAnother(next, exit.Body) && Add(next))
        {
            _arrivals[phase] = arrivals + 1;
            followed++;
        }
    }

    /// <summary>Solutions never send two members of a set out in one drag, which moving locks count as one exit.</summary>
    private static bool SendsOutAnother(Situation after, Body set)
    {
        if (set.Members.Length == 1)
        {
            return false;
        }

        var exits = new List<Exit>();
        return after.Phase.Bodies.Any(body => set.Members.Contains(body.Leader) && after.Explore(body, exits) == 0);
    }

    private Phase? PhaseAfter(Phase phase, Exit exit)
    {
        if (!_phasesAfter.TryGetValue((phase, exit.Piece, exit.Door), out var known))
        {
            var next = phase.After(exit.Piece, exit.Door);
            if (!_phases.TryGetValue(next.Key, out known))
            {
                _phases[next.Key] = known = next.IsLost ? null : next;
            }

            _phasesAfter[(phase, exit.Piece, exit.Door)] = known;
        }

        return known;
    }

    /// <summary>The leaders get half of the round's moves. They may have gone astray, so the others share the rest.</summary>
    private void SetAside(Stack<List<Situation>> resting)
    {
        var left = effort.Breadth;
        while (left > 0 && resting.TryPop(out var situations))
        {
            var keptBack = resting.Count > 0 ? left / 2 : 0;
            foreach (var situation in situations.OrderByDescending(each => each.Promise).TakeWhile(_ => left > keptBack))
            {
                left -= SetAsideFrom(situation);
            }
        }
    }

    private int SetAsideFrom(Situation situation)
    {
        var added = 0;
        _exits.Clear();
        foreach (var body in situation.Phase.Bodies)
        {
            var places = WorthTrying(situation.Explore(body, _exits)) & ~Bits.At(situation.PositionOf(body));
            for (; places != 0; places &= places - 1)
            {
                added += Add(new Situation(situation, body, places.First(), situation.Phase)) ? 1 : 0;
            }
        }

        return added;
    }

    private CellSet WorthTrying(CellSet places) => effort.TriesEveryPlace || places.Count() <= FewPlaces
        ? places
        : places & ~(places << 1 & places >> 1) & ~(places << Bits.Row & places >> Bits.Row);
}
