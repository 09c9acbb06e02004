namespace ZuboGames.Game.Rankings;

/// <summary>A scrolling board of ranked rows; give it a size or stretch it.</summary>
public sealed class RankingList : RecyclingList<RankingItem>
{
    /// <param name="makeRow">For rows other than the usual <see cref="RankedRow"/>.</param>
    public RankingList(Func<RankingItem, RecycledRow<RankingItem>>? makeRow = null) : base(makeRow ?? (_ => new RankedRow()))
    {
        Spacing = 12;
        Padding = Edges.Symmetric(Theme.Gap, Theme.SmallGap);
    }

    /// <summary>Where the player's row is, or -1.</summary>
    public int PlayerIndex { get; private set; } = -1;

    /// <param name="pinsPlayer">Repeats the player's row at the foot while it lies further down.</param>
    public void Show(IEnumerable<RankingItem> items, bool pinsPlayer = false)
    {
        List<RankingItem> lines = [.. items];
        PlayerIndex = lines.FindIndex(line => line is RankingEntry { IsPlayer: true });
        SetItems(lines, pinsPlayer ? PlayerIndex : -1);
    }
}
