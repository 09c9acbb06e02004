namespace ZuboGames.Game.BattlePass;

/// <summary>The season's tiers and its bank. Tokens open tiers only here, where the player sees it happen.</summary>
public sealed partial class BattlePassPopup : BasePopUp
{
    private const float ScrollSeconds = 0.5f;
    private const float SecondsBeforeTutorial = 0.5f;

    private static BattlePassSystem Pass => Zubo.GetSystem<BattlePassSystem>();

    /// <summary>The next tier to open; none once all are.</summary>
    private RewardLevelUI? NextTier => _tiers.ElementAtOrDefault(Pass.CurrentLevel);

    protected override bool ClosesOnBackgroundTap => false;

    protected override void Initialize()
    {
        ShowTiers();
        ShowBank();
        NextTier?.ShowSlicer(withAnim: false);
        SnapTo(withAnim: false);
        if (Pass.IsGoldenTicketBought && !Pass.GetLevelClaimed(0, isGolden: true))
        {
            _tiers[0].RewardUIGolden.ClaimReward();
        }
    }

    protected override void OnAppearingComplete()
    {
        base.OnAppearingComplete();
        UpdateCurrentLevel();
        if (!Pass.TutorialShowed)
        {
            StartRoutine(ShowTutorial());
        }
    }

    /// <summary>
    /// Stays drawn under the offer or the help that it stepped aside for, and under the pass that comes back after them
    /// until that has grown, so that these show over the pass and not over the home screen.
    /// </summary>
    protected override IEnumerator DisappearProgress()
    {
        yield return Wait.While(() => PopUps.Current?.GetType() is { } shown
            && (shown == typeof(BattlePassBuyPopup) || shown == typeof(BattlePassTutorialPopup)));
        yield return Wait.While(() => PopUps.Current is BattlePassPopup next && next != this && next.Panel.LocalScale.X < 1);
    }

    private void UpdateCurrentLevel()
    {
        var marked = NextTier;
        if (Pass.UpdateCurrentLevel())
        {
            ShowTiers();
            marked?.SlideSlicerOut();
            NextTier?.ShowSlicer(withAnim: true);
            SnapTo(withAnim: true);
        }

        ShowBank();
    }

    /// <summary>Brings the next tier, or else the last, to the middle of the list.</summary>
    private void SnapTo(bool withAnim)
    {
        var offset = _list.OffsetToCenter((NextTier ?? _tiers[^1]).Root);
        if (withAnim)
        {
            _list.ScrollTo(offset, ScrollSeconds);
        }
        else
        {
            _list.JumpTo(offset);
        }
    }

    private void ShowTiers()
    {
        foreach (var (level, tier) in _tiers.Index())
        {
            tier.SetRewardLevel(Pass.GetRewardStatu(level, isGolden: false), Pass.GetRewardStatu(level, isGolden: true));
        }
    }

    private void ShowBank()
    {
        Pass.CalculateBonusCase();
        _bank.SetStatu(Pass.GetBonusCaseRewardStatu());
    }

    private IEnumerator ShowTutorial()
    {
        yield return Wait.RealSeconds(SecondsBeforeTutorial);
        if (PopUps.Current == this)
        {
            Pass.SetTutorialShowed();
            OnInfoButtonClick();
        }
    }

    private void OnInfoButtonClick() => StepAsideFor<BattlePassTutorialPopup>();

    private void OpenBattlePassBuyPopup()
    {
        if (!Pass.IsGoldenTicketBought)
        {
            StepAsideFor<BattlePassBuyPopup>();
        }
    }

    /// <summary>Lets another pop-up of the pass show, and comes back after it.</summary>
    private void StepAsideFor<T>() where T : BasePopUp
    {
        PopUps.AddQueue<T>();
        PopUps.AddQueue<BattlePassPopup>();
        OnBackgroundTap();
    }
}
