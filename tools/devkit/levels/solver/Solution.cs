namespace PrismPush.DevKit.Levels;

/// <summary>A line of play that wins a level.</summary>
internal sealed class Solution
{
    private readonly List<Situation> _steps = [];

    public Solution(Situation won)
    {
        for (var step = won; step.Before is not null; step = step.Before)
        {
            _steps.Insert(0, step);
        }
    }

    /// <summary>For each drag, the piece that left by it, if one did.</summary>
    public IEnumerable<Piece?> Leavers => _steps.Select(step => step.Left);

    public int SetAsides => Leavers.Count(piece => piece is null);

    /// <summary>The lengths of the runs of set-aside moves: the places at which a player has to stop and think.</summary>
    public IEnumerable<int> Knots =>
        _steps.Where(step => step.Left is null).CountBy(step => step.Phase.Exits).Select(knot => knot.Value);

    /// <summary>The exits before the first set-aside move.</summary>
    public int OpeningExits => Leavers.TakeWhile(piece => piece is not null).Count();

    /// <summary>The exits after the last set-aside move.</summary>
    public int ClosingExits => Leavers.Reverse().TakeWhile(piece => piece is not null).Count();

    /// <summary>The pieces that stand at their door, and leave at a mere touch.</summary>
    public int Taps => _steps.Count(step => step.PositionOf(step.Moved!) == step.Before!.PositionOf(step.Moved!));

    public IEnumerable<SolutionDrag> Drags => _steps.Select(step => new SolutionDrag(Route(step), Exits: step.Left is not null));

    /// <summary>The way with the fewest turns: a search whose steps are whole straight slides.</summary>
    private static List<Vector2Int> Route(Situation step)
    {
        var (body, before) = (step.Moved!, step.Before!);
        var (start, goal) = (before.PositionOf(body), step.PositionOf(body));
        var open = before.Explore(body, []) | Bits.At(goal);
        var cameFrom = new Dictionary<int, int> { [start] = start };
        for (var queue = new Queue<int>([start]); !cameFrom.ContainsKey(goal);)
        {
            var from = queue.Dequeue();
            var slides = Bits.At(from).Flood(open, body.Axes & Axes.Horizontal)
                | Bits.At(from).Flood(open, body.Axes & Axes.Vertical);
            foreach (var to in slides.Indexes().Where(to => cameFrom.TryAdd(to, from)))
            {
                queue.Enqueue(to);
            }
        }

        List<Vector2Int> route = [Bits.CellAt(goal)];
        for (var at = goal; at != start; at = cameFrom[at])
        {
            route.Insert(0, Bits.CellAt(cameFrom[at]));
        }

        return route;
    }
}
