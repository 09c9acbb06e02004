namespace PrismPush.Backend.Social;

/// <summary>How a rival earns a known total over a period: in uneven sittings, so that ranks move through the day.</summary>
internal readonly record struct Effort(Seed Seed, double Total, DateTimeOffset From, DateTimeOffset To)
{
    private const double HoursBetweenSittings = 8;

    /// <summary>The share of the time between two sittings that is spent playing.</summary>
    private const double SittingShare = 0.15;

    /// <summary>The points earned by a moment. They never fall, and stand still once the period is over.</summary>
    public int ScoreAt(DateTimeOffset now) => (int)Math.Round(Total * ShareDone(now));

    private double ShareDone(DateTimeOffset now)
    {
        if (now <= From || now >= To)
        {
            return now <= From ? 0 : 1;
        }

        var sittings = (int)Math.Ceiling((To - From).TotalHours / HoursBetweenSittings);
        var position = (now - From) / (To - From) * sittings;
        var sitting = (int)position;
        var start = Seed.With(-1 - sitting).Between(0, 1 - SittingShare);
        var played = Math.Clamp((position - sitting - start) / SittingShare, 0, 1);
        return double.Lerp(ShareBefore(sitting, sittings), ShareBefore(sitting + 1, sittings), played);
    }

    // Each step strays by less than half a sitting from an even pace, so that no step can undercut the one before it.
    private double ShareBefore(int sitting, int sittings) =>
        (sitting + (sitting == 0 || sitting == sittings ? 0 : Seed.With(sitting).Between(-0.5, 0.5))) / sittings;
}
