/*
 * Lays out the won window's league panel: a row with badge, name and timer, a hardness tag, and a
 * tray with the strip of cards. It is built inactive, and SetActive fills and shows it.
 */
namespace ZuboGames.Game.Leagues;

public sealed partial class LeagueGameWonPanel
{
    private const float CardGap = 12;
    /// <summary>
    /// Three cards and the gaps between and around them: 3 * 304 + 4 * 12 = 960.
    /// </summary>
    private const float StripLength = 3 * LeagueGameWonCard.Length + 4 * CardGap;
    private const float StripY = -44;

    private Image _badge = null!;
    private Label _header = null!;
    private HardnessTag _hardness = null!;
    private RankingList _list = null!;

    /// <summary>
    /// The list is sized 246 by 960 and then turned by 90 degrees, so it lies 960 wide. Each card
    /// turns its tile by -90 to stand upright again.
    /// </summary>
    protected override void Build() => Root.Sized(1020, 430).Inactive().Add(
        new Image(Hue.Violet.Panel).Stretched(),
        Kit.Row(
            _badge = Kit.Picture(Art.Trophy, 116),
            _header = Kit.Text("", Theme.Heading, maxWidth: 420),
            Kit.Spacer(),
            new LiveTimer(() => TournamentUtilities.GetLeftTimeString(League)))
            .Sized(StripLength - 20, 116).Docked(Anchor.Top, y: -10),
        _hardness = new HardnessTag().Anchored(Anchor.Top).Scaled(1.15f),
        new Image(Plates.Tray).Sized(StripLength + 12, LeagueGameWonCard.Breadth + 28).At(0, StripY),
        _list = new RankingList(_ => new LeagueGameWonCard()) { Spacing = CardGap, Padding = Edges.Symmetric(0, CardGap) }
            .Sized(LeagueGameWonCard.Breadth, StripLength).At(0, StripY).Turned(90));
}
