/*
 * Builds the fixed layout of the leaderboard tab: a banner with the timer, the tab bar under it,
 * and an area for the lists down to the bottom bar. The loading sign and both list panels share
 * that area, and the rest of the class decides which of them shows. Build assigns the tab bar, the
 * sign and the timer, so it has to run before ChangeTab or Fill.
 */
namespace ZuboGames.Game.MonthlyLeaderboard;

public sealed partial class HomeScreenLeaderboardPanel
{
    private const float BannerHeight = 200;
    /// <summary>
    /// With the banner this sets where the lists begin: 200 + 130 = 330 units from the top.
    /// </summary>
    private const float TabsHeight = 130;

    /// <summary>The bottom bar, and the trophy that rises out of it.</summary>
    private const float FootHeight = BottomUI.Height + 44;

    private static readonly LoadingSign.Notice NotJoined =
        new(Art.Trophy, "One win away!", "Win a level to enter this month's leaderboard.");

    private readonly MonthlyLeaderboardLeaderboardsPanel _leaderboardsPanel = new();
    private readonly MonthlyLeaderboardMastersPanel _mastersPanel = new();
    private TabBar _tabs = null!;
    private RectNode _loading = null!;
    private LiveTimer _timeLeft = null!;

    protected override void Build()
    {
        // The captions stand in the order of MonthlyLeaderBoardType, because a clicked index is
        // cast to that type. Change both together.
        var page = Kit.Page("Leaderboard", onClose: null,
            BuildBanner().Docked(Anchor.Top),
            _tabs = new TabBar(OnTabClicked, ["Global", "Local", "Masters"]) { ReportsRepeats = true }
                .Wide(1024).Docked(Anchor.Top, y: -BannerHeight),
            new RectNode("Lists").Stretched(new Edges(Top: BannerHeight + TabsHeight, Bottom: FootHeight)).Add(
                _loading = RectNode.Of(new LoadingSign(FindNotice)),
                RectNode.Of(_leaderboardsPanel),
                RectNode.Of(_mastersPanel)));
        page.Header.Add(Kit.InfoButton(OpenInfoPopUp).Docked(Anchor.Left, Theme.Margin, 8));
        Root.Add(page);
    }

    private RectNode BuildBanner() => Kit.Box(Screen.ReferenceSize.X, BannerHeight, Kit.Row(
        Kit.Showcase(Art.Trophy, 150),
        Kit.Column(Kit.Text("Every win this month counts!"), _timeLeft = new LiveTimer(GetLeftTimeText))));
}
