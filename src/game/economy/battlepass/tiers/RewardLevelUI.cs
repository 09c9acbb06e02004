/*
 * Hands a tier's two statuses to its two prize views, and runs the slicer line in and out of the
 * row. Both directions go through Slide, which kills the slicer's running tweens first so that two
 * never pull at one position.
 */
namespace ZuboGames.Game.BattlePass;

/// <summary>One tier of the list: its number between its two prizes, and the line that marks it as the next to open.</summary>
public sealed partial class RewardLevelUI(int level, RewardLevel rewardLevel) : View
{
    private const float SlicerAway = -1200;
    private const float SlideSeconds = 1;

    public RewardUI RewardUI { get; } = new(level, isGolden: false, rewardLevel.RewardGroup);

    public RewardUI RewardUIGolden { get; } = new(level, isGolden: true, rewardLevel.RewardGroupGolden);

    /// <summary>
    /// The free track alone decides whether the row looks open, so the golden prize may still be
    /// locked on an open row.
    /// </summary>
    public void SetRewardLevel(RewardStatu free, RewardStatu golden)
    {
        RewardUI.SetStatu(free);
        RewardUIGolden.SetStatu(golden);
        ShowOpen(free != RewardStatu.Locked);
    }

    public void ShowSlicer(bool withAnim)
    {
        _slicer.SetActive(true);
        if (withAnim)
        {
            Slide(from: SlicerAway, to: 0);
        }
    }

    public void SlideSlicerOut() => Slide(from: 0, to: SlicerAway).OnComplete(() => _slicer.SetActive(false));

    private Tween Slide(float from, float to)
    {
        _slicer.KillTweens();
        _slicer.AnchoredPosition = new Vector2(from, 0);
        return _slicer.TweenAnchoredX(to, SlideSeconds).WithEase(Ease.InOutSine).Unscaled();
    }
}
