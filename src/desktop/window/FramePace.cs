namespace PrismPush.Desktop;

/// <summary>Fits the frame rate that the game asks for to the monitor, which shows only whole fractions evenly.</summary>
internal static class FramePace
{
    // A monitor of 59.94 Hz calls itself 59.
    private const float Slack = 0.05f;

    /// <param name="refreshRate">0 if the monitor does not tell.</param>
    public static int Cap(int frameRate, int refreshRate) => (int)(refreshRate / (float)frameRate + Slack) switch
    {
        0 => frameRate,
        // The monitor sets the pace. The cap, a little above it, is for drivers that do not wait for the monitor.
        1 => refreshRate * 11 / 10,
        var refreshesPerFrame => (int)MathF.Ceiling(refreshRate / (float)refreshesPerFrame),
    };
}
