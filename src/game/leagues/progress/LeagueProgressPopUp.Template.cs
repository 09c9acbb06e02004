/*
 * Lays out the league screen. The scoreboard, the move, the result and the loading sign share the
 * area under the league header, and the rest of the class shows and hides them as the week ends.
 * The reward cover and the onboarding mask are added to the page itself, over that area and the
 * header alike.
 */
namespace ZuboGames.Game.Leagues;

public sealed partial class LeagueProgressPopUp
{
    private readonly LeagueProgressPopUpLeagueHeader _header = new();
    private readonly LeagueProgressPopUpScoreboardPanel _scoreboard = new();
    private readonly LeagueProgressPopUpEndStatePanel _result = new();
    private readonly LeagueProgressPopUpEndTournamentInfoPanel _moveInfo = new();
    private readonly GeneralRewardPanel _rewardPanel = new();
    private OnboardingMask _mask = null!;
    private RectNode _loading = null!;
    private RectNode _rewardCover = null!;

    protected override RectNode BuildPanel()
    {
        var page = Kit.Page(
            LeagueSystem.Title,
            OnCloseClicked,
            new RectNode("Week").Stretched(new Edges(Top: LeagueProgressPopUpLeagueHeader.Height)).Clipping().Add(
                RectNode.Of(_scoreboard),
                RectNode.Of(_moveInfo),
                RectNode.Of(_result),
                _loading = RectNode.Of(new LoadingSign())),
            RectNode.Of(_header));
        var info = page.Header.AddChild(Kit.InfoButton(OpenInfoPopUp).Docked(Anchor.Left, Theme.Margin, 8));
        // The result panel only reports the tap; OnContinueClicked decides whether a prize or the
        // move comes next.
        _result.Continued += OnContinueClicked;
        return page.Add(
            _rewardCover = Kit.Backdrop().Blocking().Inactive().Add(new SafeArea().Add(RectNode.Of(_rewardPanel))),
            RectNode.Of(_mask = new OnboardingMask(info, "Welcome to the Weekly League! Tap here to see how it works.")));
    }
}
