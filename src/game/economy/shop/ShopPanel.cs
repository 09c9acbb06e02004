namespace ZuboGames.Game.Shop;

/// <summary>The shop tab of the home screen, with the hearts and the coins in place of a title.</summary>
public sealed class ShopPanel : HomeScreenPanel
{
    public override bool ShowsTopBar => true;

    protected override void Build() => Root.Add(Kit.Page("", onClose: null,
        new RectNode().Stretched(new Edges(Bottom: BottomUI.Height)).Add(RectNode.Of(new ShopShelves("ui_button")))));
}
