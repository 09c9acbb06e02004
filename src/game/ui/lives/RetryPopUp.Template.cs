namespace ZuboGames.Game.PopUps;

public sealed partial class RetryPopUp
{
    private Dialog _dialog = null!;
    private LifeAtStake _life = null!;

    protected override RectNode BuildPanel() => _dialog = Kit.Dialog("", () => Choose(OnCloseClicked),
        _life = new LifeAtStake(size: 260),
        Kit.Button("Retry", () => Choose(OnRetryClicked)));
}
