namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>The first three of every past month, newest first.</summary>
public sealed class MonthlyLeaderboardMastersPanel() : MonthlyListPanel(new RankingList(MakeRow))
{
    private static readonly LoadingSign.Notice Closed = new(Art.Crown, "Coming soon", "The masters are not on show yet.");
    private static readonly LoadingSign.Notice Arrived = new(Art.Crown, "The masters are in!", "Tap Masters to see them.");

    private readonly RectNode _loading = RectNode.Of(new LoadingSign(FindNotice));

    private static bool ShowsMasters => Zubo.GetSystem<RemoteConfigurationSystem>().LeaderboardShowMasters;

    /// <summary>Why the list is empty, unless it is still being fetched. Only a tap on its tab fills it.</summary>
    internal static LoadingSign.Notice? FindNotice() =>
        !ShowsMasters ? Closed : MonthlyLeaderboardSystem.Instance.MastersReady ? Arrived : null;

    public void SetHonorWalls()
    {
        var months = ShowsMasters ? MonthlyLeaderboardSystem.Instance.LeaderboardHonors : null;
        Open(Art.Crown, "Masters of past months");
        _loading.SetActive(months is null);
        List.Show(GetMastersBaseModels(months ?? []));
    }

    protected override void Build()
    {
        base.Build();
        Root.Add(_loading);
    }

    private static RecycledRow<RankingItem> MakeRow(RankingItem item) =>
        item is MonthlyMastersModel ? new MonthlyMastersCard() : new MonthlyMastersSeparator();

    /// <summary>Newest first, each month but the oldest followed by a line, and the months without masters left out.</summary>
    internal static IEnumerable<RankingItem> GetMastersBaseModels(IReadOnlyList<OneMonthMasters> months)
    {
        var newestFirst = months.OrderByDescending(month => month.DateTime).ToList();
        foreach (var (i, month) in newestFirst.Index().Where(month => month.Item.HasMasters))
        {
            yield return MonthlyMastersModel.Of(month);
            if (i < newestFirst.Count - 1)
            {
                yield return new MonthlyMastersSeperatorModel();
            }
        }
    }
}
