namespace PrismPush.Engine.UI;

/// <summary>Keeps the rectangles whose contents changed, and arranges them before anything is drawn or pressed.</summary>
public static class Layout
{
    private const int MostArrangements = 100_000;

    private static readonly PerRun<Queue<RectNode>> Stale = new(() => new Queue<RectNode>());

    public static void Invalidate(RectNode node)
    {
        if (!node.AwaitsLayout)
        {
            node.AwaitsLayout = true;
            Stale.Value.Enqueue(node);
        }
    }

    /// <summary>Arranges everything now, for code that must read sizes or positions in the frame that changed them.</summary>
    public static void Settle()
    {
        for (var budget = MostArrangements; Stale.Value.TryDequeue(out var node); budget--)
        {
            node.AwaitsLayout = false;
            if (budget <= 0)
            {
                Log.Error($"The layout of {node.Path} does not settle.");
            }
            else if (!node.IsDestroyed)
            {
                Log.Guard(static stale => stale.Arrange(), node);
            }
        }
    }
}
