namespace ZuboGames.Game.Home;

/// <summary>The home tab: the trail of coming levels, the play button at its foot, and the features on either side.</summary>
public sealed class HomePanel : HomeScreenPanel
{
    public HomeScreenLevels Levels { get; } = new();

    public PlayLevelButton PlayLevelButton { get; } = new();

    public override bool ShowsTopBar => true;

    protected override void Build() => Root.Add(
        new Landscape(),
        RectNode.Of(Levels).Anchored(Anchor.Bottom),
        new SafeArea().Add(
            Column(MainCanvasSlots.HomeLeftColumn()).Anchored(Anchor.TopLeft, 118, -HomeScreenTopUI.Height),
            Column(MainCanvasSlots.HomeRightColumn()).Anchored(Anchor.TopRight, -118, -HomeScreenTopUI.Height)),
        RectNode.Of(PlayLevelButton).Anchored(Anchor.Bottom, y: 372));

    private static RectNode Column(RectNode[] buttons) => RectNode.Of(new CustomLayoutGroup(buttons));
}
