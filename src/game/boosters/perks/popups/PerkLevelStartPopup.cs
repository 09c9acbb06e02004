namespace ZuboGames.Game.Boosters;

/// <summary>Shows the way to a ten-win perk. Until its tutorial has been seen, a mask leaves nothing else to tap.</summary>
public abstract partial class PerkLevelStartPopup(TenWinPerk perk) : PlayPopUp
{
    private const float MaskDelay = 0.5f, MaskFadeSeconds = 0.5f;
    private const float MaskDarkness = 0.58f;

    /// <summary>The showing that follows the first tutorial came unasked, so it offers no play either.</summary>
    private static readonly PerRun<bool> ShowOKButton = new();

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        var isNew = !perk.IsTutorialShowed;
        _okButton.SetActive(isNew || ShowOKButton.Value);
        _playButton.SetActive(!_okButton.IsActiveSelf);
        ShowOKButton.Value = isNew;
        if (isNew)
        {
            ShowOnboarding();
        }
    }

    private void ShowOnboarding()
    {
        var mask = new OnboardingMask(_tutorialButton, $"New: the {perk.Title}!\nTap to see how it works.", MaskDarkness);
        Root.AddChild(RectNode.Of(mask)).Faded(0)
            .TweenAlpha(1, MaskFadeSeconds).WithEase(Ease.InCubic).WithDelay(MaskDelay).Unscaled();
        mask.ShowOnboarding();
    }

    private void ShowTutorial()
    {
        perk.IsTutorialShowed = true;
        perk.QueueTutorialPopup();
        perk.QueueLevelStartPopup();
        OnBackgroundTap();
    }
}
