/*
 * Opens the leaderboard in a scripted game and wheels down its list until it stops, with a
 * FrameMeter timing the frames; those spent on opening it are drawn but not counted.
 */
namespace PrismPush.DevKit.Bench;

/// <summary>Wheels through the thousand rows of the monthly leaderboard.</summary>
internal static class ScrollTrial
{
    private const float NotchesAFrame = 2;

    /// <summary>The longest frame, in milliseconds.</summary>
    public static double Run(Studio studio)
    {
        TourTrial.ForgetFinishedGames();
        using var game = TestGame.Start(GameSetup.OnLeaderboard with { Now = new(2027, 1, 20, 9, 0, 0, TimeSpan.Zero) });
        var meter = new FrameMeter(studio, game);
        meter.Measure(() => game.WaitForLeaderboard().OpenLeaderboard());
        var list = game.Find<MonthlyListPanel>().List;
        var frames = meter.Measure(() =>
        {
            // NaN equals nothing, so the first pass always runs. The loop ends once a turn of the
            // wheel leaves the offset unchanged.
            for (var before = float.NaN; list.Offset != before; game.Wheel(list.PixelBounds.Center, -NotchesAFrame))
            {
                before = list.Offset;
            }
        });
        Console.Error.WriteLine($"Scrolling {list.Items.Count} rows: {frames.Summary()}");
        return frames.Max(frame => frame.WholeMs);
    }
}
