namespace PrismPush.Backend.Social;

/// <summary>The order of every board.</summary>
internal static class Ranking
{
    /// <summary>Highest score first. A tie goes to the person, but only once they have scored: nobody wins by joining.</summary>
    public static List<BoardRow> Of(IReadOnlyList<BoardRow> people, IEnumerable<BoardRow> rivals) =>
    [
        .. people.Where(row => row.Score > 0)
            .Concat(rivals)
            .Concat(people.Where(row => row.Score == 0))
            .OrderByDescending(row => row.Score),
    ];
}
