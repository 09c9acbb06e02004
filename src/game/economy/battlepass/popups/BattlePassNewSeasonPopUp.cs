namespace ZuboGames.Game.BattlePass;

/// <summary>Announces a season. Whichever button closes it pays what the last one left unclaimed.</summary>
public sealed partial class BattlePassNewSeasonPopUp : BasePopUp
{
    private bool _isRepeat;

    protected override bool ClosesOnBackgroundTap => false;

    private static BattlePassSystem Pass => Zubo.GetSystem<BattlePassSystem>();

    private static bool OpenClaimRewards => !Pass.Leftovers.IsEmpty();

    /// <summary>Asks for the announcement. It opens in the frame after the one that set the season up, which has also built
    /// the home screen when the game starts.</summary>
    /// <param name="isRepeat">The season began in an earlier run, which ended before the leftovers were paid.</param>
    public static void Queue(bool isRepeat) =>
        PopUps.AddQueueForNextFrame<BattlePassNewSeasonPopUp>(popUp => popUp._isRepeat = isRepeat);

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        if (Pass.TutorialShowed && !_isRepeat)
        {
            new BattlePassAnalytics(Pass).Activated();
        }
    }

    private void OnDoneClicked()
    {
        PopUps.AddQueue<BattlePassPopup>();
        PayAndClose();
    }

    private void PayAndClose()
    {
        Pass.ClaimUnclaimedItems(_doneButton.WorldCorners());
        OnBackgroundTap();
    }
}
