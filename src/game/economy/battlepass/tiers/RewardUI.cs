/*
 * Holds the status of one prize and decides what a tap does with it. Status changes go through
 * SetStatu, which keeps the field and the pictures in step.
 */
namespace ZuboGames.Game.BattlePass;

/// <summary>One track of one tier: its prize, which a tap claims, or shows the contents of while it cannot be claimed.</summary>
public sealed partial class RewardUI(int level, bool isGolden, RewardGroup rewardGroup) : View
{
    private RewardStatu _rewardStatu;

    public int Level => level;

    public bool IsGolden => isGolden;

    public void SetStatu(RewardStatu rewardStatu)
    {
        _rewardStatu = rewardStatu;
        _lockObject.SetActive(rewardStatu == RewardStatu.Locked);
        _claimObject.SetActive(rewardStatu == RewardStatu.Unlocked);
        _tickObject.SetActive(rewardStatu == RewardStatu.Claimed);
        Dress();
    }

    /// <summary>
    /// The status turns to Claimed before anything is granted, so a second tap takes the popup
    /// branch and does not pay again. It does not test the status itself: the caller must know that
    /// the prize is unlocked. The save is asked for last, after the grant.
    /// </summary>
    public void ClaimReward()
    {
        SetStatu(RewardStatu.Claimed);
        BattlePassRewardUIClaimedEvent.Create(this);
        BattlePassAnalytics.RewardClaimed(level, isGolden);
        new RewardGrant(Root.WorldCorners(), "battle_pass_step_reward").Give(rewardGroup.Rewards);
        Zubo.GetSystem<SaveSystem>().WriteSoon();
    }

    private void OnButtonClick()
    {
        if (_rewardStatu == RewardStatu.Unlocked)
        {
            ClaimReward();
            PlaySoundEvent.Create(SoundType.BattlePassClaim);
            _tickObject.PopIn();
        }
        else
        {
            _package?.TogglePopup();
        }
    }
}
