/*
 * Builds the panel and fills the fields on the way, so they are null until BuildPanel has run;
 * OnPreAppear then writes the empty title and the button's real caption.
 */
namespace ZuboGames.Game.PopUps;

public sealed partial class LoseOneLifePopUp
{
    private Dialog _dialog = null!;
    private LifeAtStake _life = null!;
    private GiveUpRunLosePanel _giveUpRunLosePanel = null!;
    private PushButton _acceptButton = null!;

    protected override RectNode BuildPanel() => _dialog = Kit.Dialog("", OnBackgroundTap,
        _life = new LifeAtStake(size: 320, isSpent: false),
        _giveUpRunLosePanel = new GiveUpRunLosePanel(),
        _acceptButton = Kit.Button("Accept", OnAcceptClicked, Hue.Orange));
}
