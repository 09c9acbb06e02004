/*
 * Builds the header of the league screen: the current league's badge and name, the time left, and
 * the ladder of main leagues in a tray. The ladder's size comes from the LeagueSystem when Build
 * runs. ShowCurrent then changes only the upper part, and the ladder's elements are updated on
 * their own.
 */
namespace ZuboGames.Game.Leagues;

internal sealed partial class LeagueProgressPopUpLeagueHeader
{
    /// <summary>
    /// The pop-up starts the area for its boards at this height.
    /// </summary>
    public const float Height = 480;

    private LeagueProgressPopUpHeaderLeagueElement[] _elements = [];
    private Image _plate = null!;
    private Image _currentBadge = null!;
    private RectNode _current = null!;
    private Label _currentName = null!;

    protected override void Build()
    {
        var ladder = LeagueSystem.Instance.AllLeagueIDs;
        // An element's place in the array is also its main league's index.
        _elements = Enumerable.Range(0, ladder.GetMainLeagueAmounts())
            .Select(main => new LeagueProgressPopUpHeaderLeagueElement(main, ladder.GetSubLeagueAmounts(main)))
            .ToArray();
        // Every element brings a chevron before it, and Skip(1) below drops the first, so three
        // leagues give league, chevron, league, chevron, league. The query is lazy and makes new
        // chevrons on each pass, so go through it once only.
        var rungs = _elements.SelectMany(element => new RectNode[] { Kit.Picture(Art.ChevronRight, 36).Faded(0.6f), element });
        Root.Tall(Height).Docked(Anchor.Top).Spanning(Axis.Horizontal).Add(
            _plate = new Image().Stretched(new Edges(Theme.SmallGap, 18, Theme.SmallGap, 0)),
            _current = Kit.Box(240, 240).At(-240, 102).Add(
                Kit.Rays(300).Faded(0.6f),
                _currentBadge = Kit.Picture(Art.Trophy, 226)),
            _currentName = Kit.Text("", maxWidth: 540).At(170, 142),
            new LiveTimer(() => TournamentUtilities.GetLeftTimeString(LeagueSystem.Instance)).At(170, 48),
            new Image(Plates.Tray).Sized(970, 178).At(0, -106).Add(
                new FitGroup().Stretched(Edges.Symmetric(12, 0)).Add(StackGroup.Row(4, rungs.Skip(1)))));
    }

    /// <summary>
    /// Plate, badge and name are set from the same position, so that colour and text match.
    /// </summary>
    private void ShowCurrent(LeaguePosition league)
    {
        (_plate.Sprite, _currentBadge.Sprite) = (league.Category.Hue.Panel, league.Badge);
        (_currentName.Text, _currentName.Style) = (league.Name, league.Category.Hue.Lettering(92));
    }
}
