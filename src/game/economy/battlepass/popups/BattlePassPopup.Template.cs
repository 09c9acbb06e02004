/*
 * Builds the pass page: a scrolling column of tiers with the bank last, below a banner and the
 * heads of the two tracks. BuildPanel fills _tiers in level order, so an entry's index is its
 * level, and the other half relies on that to find the next tier and to set each row's state. It
 * must have run before _tiers or _list is used.
 */
namespace ZuboGames.Game.BattlePass;

public sealed partial class BattlePassPopup
{
    private const float BannerHeight = 400;
    private const float HeadHeight = BannerHeight + 130;

    private readonly RewardLevelBonusCase _bank = new();
    private List<RewardLevelUI> _tiers = [];
    private ScrollView _list = null!;

    protected override RectNode BuildPanel()
    {
        _tiers = [.. Pass.Tiers.Select((tier, level) => new RewardLevelUI(level, tier))];
        // The top inset is 530 - 14 = 516, so the list reaches 14 units in behind the track heads.
        _list = new ScrollView(Axis.Vertical, StackGroup.Column(0, [.. _tiers.Select(RectNode.Of), RectNode.Of(_bank)]))
            .Stretched(new Edges(Top: HeadHeight - 14));
        var page = Kit.Page("Prism Pass", OnBackgroundTap, _list, Banner(), TrackHeads());
        page.Header.Add(Kit.InfoButton(OnInfoButtonClick).Docked(Anchor.Left, Theme.Margin, 8));
        return page.Clipping();
    }

    private static StackGroup TrackHead(string name, Sprite icon, float x) =>
        StackGroup.Row(14, Kit.Picture(icon, 84), Kit.Text(name, Theme.Heading)).At(x, 0);

    private static Image TrackHeads() => new Image(Hue.Night.Tile).Sized(Screen.ReferenceSize.X, HeadHeight - BannerHeight)
        .Docked(Anchor.Top, y: -BannerHeight).Blocking().Add(
            TrackHead("Free", Art.Boxes[1], -RewardLevelUI.TrackOffset),
            TrackHead("Golden", Art.GoldenTicket, RewardLevelUI.TrackOffset));

    /// <summary>
    /// The picture is 60 taller than BannerHeight and raised by 30, so it extends 30 past the
    /// banner's space at either end.
    /// </summary>
    private Image Banner() => new Image(Art.PassBanner) { KeepsAspect = false }
        .Sized(Screen.ReferenceSize.X, BannerHeight + 60).Docked(Anchor.Top, y: 30).Add(
            Kit.Text($"{Time.LocalNow:MMMM} Season", Theme.Title, maxWidth: 600).At(-200, 120),
            RectNode.Of(new BattlePassTimePanel()).At(-200, 20),
            RectNode.Of(new RewardLevelBar()).At(-200, -110),
            RectNode.Of(new BattlePassPopupTrigger(Kit.Picture(Art.GoldenTicket, 290).Bobbing(8))).At(330, 70),
            ActivateButton().Sized(340, 128).At(330, -112));

    /// <summary>
    /// Chosen when the page is built. With the ticket bought, a tap still calls
    /// OpenBattlePassBuyPopup, which then does nothing.
    /// </summary>
    private PushButton ActivateButton() => Pass.IsGoldenTicketBought
        ? Kit.Button("Active!", OpenBattlePassBuyPopup, Hue.Gold)
        : Kit.Button("Activate", OpenBattlePassBuyPopup).Pulsing(0.025f);
}
