namespace ZuboGames.Game.LavaQuests;

/// <summary>Shows the winners and the player's share of the prize, once the last jump has been seen.</summary>
public sealed partial class LavaQuestWinPanel(BasePopUp progressPopUp) : View
{
    private const float SecondsForLastJump = 3;
    private const float StageSeconds = 0.3f;
    private const float ShareSeconds = 0.2f;
    private const float WinnersSeconds = 0.5f;

    private static LavaQuestSystem Quest => LavaQuestSystem.Instance;

    public void Appear()
    {
        var others = Math.Max(Quest.LeftPeopleCount - 1, 0);
        _gainedCoinCountText.Text = $"{Quest.GetRewardCount()}";
        _winDescriptionText.Text = $"The grand prize is shared with\n{others} other winners!";
        _contendersParent.Add(BuildContenders(others));
        _collectButton.BlocksRaycasts = false;

        Node.SetActive(true);
        Tween.Sequence(this)
            .AppendInterval(SecondsForLastJump)
            .AppendCallback(() => Root.Blocking())
            .Append(Root.Faded(0).TweenAlpha(1, StageSeconds))
            .Append(_bigReward.Scaled(0).TweenScale(1, StageSeconds))
            .AppendCallback(() => _confetti.SetActive(true))
            .Append(_wonReward.Scaled(0).TweenScale(1, ShareSeconds))
            .Append(_contendersPanel.Faded(0).TweenAlpha(1, WinnersSeconds))
            .Append(_collectButton.Scaled(0).TweenScale(1, StageSeconds))
            .OnComplete(() => _collectButton.BlocksRaycasts = true)
            .Unscaled();
    }

    private static void MoveStateToWon() => LavaQuestTriggerStateChangeEvent.Create(LavaQuestStateMachine.State.Won).Send();

    // The quest is won before the next pop-up comes in, for that may be another of this kind, and would offer the prize again.
    private void OnCollectClicked()
    {
        GiveRewards();
        MoveStateToWon();
        progressPopUp.OnBackgroundTap();
    }

    private void GiveRewards()
    {
        Quest.GiveRewards(_collectButton.WorldCorners());
        LavaQuestAnalytics.RewardClaimed(Quest.GetRewardCount());
    }
}
