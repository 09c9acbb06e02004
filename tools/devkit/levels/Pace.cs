namespace PrismPush.DevKit.Levels;

/// <summary>How much time a player gets for a line of play.</summary>
internal static class Pace
{
    /// <summary>The pace of someone who knows the solution.</summary>
    public const int SecondsPerDrag = 2;

    private const int SecondsPerSetAside = 8;
    private const int SecondsToLookAround = 15;
    private const int ShortestCountdown = 45;

    /// <summary>The countdown of a replay; a first play gets twice as much.</summary>
    public static int CountdownFor(int drags, int setAsides) => Math.Max(ShortestCountdown, SecondsFor(drags, setAsides));

    public static int FuseFor(int drags, int setAsides) => SecondsFor(2 * drags, setAsides);

    private static int SecondsFor(int drags, int setAsides) =>
        LevelSystem.RoundToFiveish(SecondsToLookAround + drags * SecondsPerDrag + setAsides * SecondsPerSetAside);
}
