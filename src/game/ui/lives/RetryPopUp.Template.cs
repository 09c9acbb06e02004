/*
 * Builds the panel for a life already lost, hence isSpent. Closing and retrying both pass through
 * Choose, which receives the handler to run.
 */
namespace ZuboGames.Game.PopUps;

public sealed partial class RetryPopUp
{
    private Dialog _dialog = null!;
    private LifeAtStake _life = null!;
    private PreBoosterChoices _choices = null!;

    protected override RectNode BuildPanel() => _dialog = Kit.Dialog("", () => Choose(OnCloseClicked),
        _life = new LifeAtStake(size: 260, isSpent: true),
        _choices = new PreBoosterChoices(this),
        Kit.Button("Retry", () => Choose(OnRetryClicked)));
}
