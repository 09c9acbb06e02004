namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>The first three of every past month, newest first.</summary>
public sealed class MonthlyLeaderboardMastersPanel() : MonthlyListPanel(new RankingList(MakeRow))
{
    private readonly LoadingSign _loading = new();

    public void SetHonorWalls()
    {
        var showsMasters = Zubo.GetSystem<RemoteConfigurationSystem>().LeaderboardShowMasters;
        var months = showsMasters ? MonthlyLeaderboardSystem.Instance.LeaderboardHonors : null;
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

    private static IEnumerable<RankingItem> GetMastersBaseModels(IReadOnlyList<OneMonthMasters> months)
    {
        foreach (var month in months.Where(month => month.HasMasters))
        {
            yield return MonthlyMastersModel.Of(month);
            if (month != months[^1])
            {
                yield return new MonthlyMastersSeperatorModel();
            }
        }
    }
}
