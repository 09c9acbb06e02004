namespace PrismPush.Backend.Social;

/// <summary>The ladder: five main leagues of three divisions, from tournament 101 at the bottom to 503 at the top.</summary>
internal static class Leagues
{
    public const int MainCount = 5;

    private const int DivisionCount = 3;

    /// <summary>
    /// What third place, the last to be promoted, earns in a whole week, lowest league first. A won level is a point,
    /// and a regular player wins forty to sixty a week.
    /// </summary>
    private static readonly int[] PromotionScores = [12, 16, 20, 25, 31, 37, 44, 52, 61, 72, 85, 100, 118, 138, 160];

    public static IReadOnlyList<League> All { get; } =
    [
        .. PromotionScores.Select((score, rung) => new League(rung / DivisionCount, rung % DivisionCount, score)),
    ];

    public static League WithId(int tournamentId) =>
        All.FirstOrDefault(league => league.Id == tournamentId) ?? throw Refusal.NotFound("No such tournament.");
}

/// <summary>One cell of the ladder, counted from 0, which runs one tournament a week.</summary>
internal sealed record League(int Main, int Division, int PromotionScore)
{
    public int Id => 100 * (Main + 1) + Division + 1;
}
