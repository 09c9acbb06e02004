/*
 * Assembles the home screen from the tabs' pages, the two bars and the overlays. The pages start
 * inactive, and BottomUI shows the chosen one.
 */
namespace ZuboGames.Game.Home;

public sealed partial class HomeScreen
{
    private HomePanel _homePanel = null!;

    public HomeScreenTopUI TopUI { get; } = new();

    public BottomUI BottomUI { get; private set; } = null!;

    public PlayLevelButton PlayLevelButton => _homePanel.PlayLevelButton;

    protected override void Build()
    {
        var tabs = MainCanvasSlots.Tabs();
        BottomUI = new BottomUI(tabs);
        // Subscribed before the bar is added, so that its first selection also sets the top bar.
        BottomUI.PanelShown += panel => TopUI.Node.SetActive(panel.ShowsTopBar);
        // Throws unless exactly one tab holds a HomePanel.
        _homePanel = tabs.Select(tab => tab.Panel).OfType<HomePanel>().Single();
        PlayLevelButton.Clicked += LevelButtonClicked;

        Root.Stretched().Blocking()
            .Add(tabs.Select(tab => RectNode.Of(tab.Panel).Stretched().Inactive()))
            .Add(RectNode.Of(TopUI), RectNode.Of(BottomUI))
            .Add(MainCanvasSlots.HomeOverlays());
    }
}
