namespace PrismPush.DevKit.Bench;

/// <summary>What a frame took: its logic, all of it up to the picture on the screen, and managed memory.</summary>
internal readonly record struct FrameCost(double LogicMs, double WholeMs, long AllocatedBytes)
{
    public override string ToString() => $"{WholeMs:0.0} ms, of which logic {LogicMs:0.0}";
}

internal static class FrameCosts
{
    public static double Percentile(this List<FrameCost> frames, int percent, Func<FrameCost, double> figure) =>
        frames.Select(figure).Order().ElementAt((frames.Count - 1) * percent / 100);

    public static string Summary(this List<FrameCost> frames) =>
        $"{frames.Count} frames, {frames.Sum(frame => frame.AllocatedBytes) >> 10} KB, " +
        $"median {frames.Percentile(50, frame => frame.WholeMs):0.0} ms, worst {frames.MaxBy(frame => frame.WholeMs)}";
}
