/*
 * Lays out the board, with the hall across the top and the ranking list below it. BuildPanel makes
 * the frame, and OnPreAppear then fills the hall through ShowHeadline and, for a finished race,
 * adds the button through ShowFooter.
 */
namespace ZuboGames.Game.Bullseye;

public sealed partial class BullseyeProgressPopUp
{
    private const float HallHeight = 440;
    private const float FooterHeight = 220;

    private readonly RankingList _list = new();
    private Page _page = null!;
    private RectNode _hall = null!;

    protected override RectNode BuildPanel()
    {
        _page = Kit.Page(
            BullseyeSystem.Title,
            OnBackgroundTap,
            _list.Stretched(new Edges(Top: HallHeight)),
            _hall = new Image(Art.BowlingHall).Sized(1048, HallHeight - Theme.SmallGap).Docked(Anchor.Top, y: -Theme.SmallGap));
        _page.Header.Add(Kit.InfoButton(OpenInfoPopUp).Docked(Anchor.Left, Theme.Margin, 8));
        return _page;
    }

    /// <summary>
    /// Adds to the hall without clearing it, so a second call on the same panel would put one
    /// headline over another.
    /// </summary>
    private void ShowHeadline(Sprite picture, string heading, string text) => _hall.Add(
        Kit.Picture(picture, 400).Docked(Anchor.Right, -30, 4),
        Kit.Column(
            Kit.Text(heading, Theme.Title with { Color = Theme.Sunshine }, maxWidth: 520),
            Kit.Paragraph(text, width: 520, Theme.Body)).At(-205, 36),
        new LiveTimer(Race.GetLeftTimeString).At(-205, -152));

    private void ShowFooter(PushButton button)
    {
        // The list is placed anew to end 220 above the bottom, clear of the footer; the top inset
        // has to be given again.
        _list.Stretched(new Edges(Top: HallHeight, Bottom: FooterHeight));
        _page.Body.Add(new RectNode("Footer").Tall(FooterHeight).Docked(Anchor.Bottom).Spanning(Axis.Horizontal).Add(
            new Image(Hue.Violet.Panel).Stretched(new Edges(Theme.SmallGap, 0, Theme.SmallGap, -100)),
            button));
    }
}
