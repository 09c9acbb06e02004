namespace ZuboGames.Game.LavaQuests;

/// <summary>Shows the winners and the player's share of the prize, once the last jump has been seen.</summary>
/// <param name="onCollect">Is given the button, from which the coins fly.</param>
public sealed partial class LavaQuestWinPanel(Action<RectNode> onCollect) : View
{
    private const float SecondsForLastJump = 3;
    private const float StageSeconds = 0.3f;
    private const float ShareSeconds = 0.2f;
    private const float WinnersSeconds = 0.5f;

    public void Appear()
    {
        var quest = LavaQuestSystem.Instance;
        var others = Math.Max(quest.LeftPeopleCount - 1, 0);
        _gainedCoinCountText.Text = $"{quest.GetRewardCount()}";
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
}
