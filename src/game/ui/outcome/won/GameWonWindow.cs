/*
 * Runs the won window from its appearance to the loading of the next level. OnPreAppear reads the
 * pending prize and resets the window, AppearProgress starts the animation, and OnBannerShown
 * opens the choice between Next and the ad. Both pay through TryPay, where _isPaid lets only the
 * first through. After LeaveDelay, Next may introduce a new item before loading, while the ad path
 * loads at once.
 */
namespace ZuboGames.Game.Outcome;

/// <summary>Celebrates a win, pays its prize once, single or doubled for an ad, and leads on to the next level.</summary>
public sealed partial class GameWonWindow : LevelEndWindow
{
    private const float LeaveDelay = 1;
    private const int CoinsPerFlyingCoin = 4;
    private const int MostFlyingCoins = 10;

    private Hardness _hardness;
    private bool _isPaid;

    /// <summary>The coins of the win, which was decided with it.</summary>
    private int Prize { get; set; }

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        _hardness = Levels.GetHardness(Levels.CurrentLevel.ID);
        // Kept for the whole showing, because the labels and the flying coins still need the
        // amount after WinPrize.TryPay has run.
        Prize = WinPrize.Pending?.Coins ?? 0;
        _isPaid = false;
        // The highest level has already moved on with the win: when it is 8, the ribbon names
        // level 7.
        ShowWin(levelNumber: Levels.HighestLevelNumber - 1);
        _rewardedButton.SetActive(Levels.HighestLevelNumber > Remote.LevelCompleteClaimX2Level);
        _leagueGameWonPanel.SetActive(LeagueGameWonPanel.IsWorthShowing);
        _perkPanel.Init(hasRoom: !LeagueGameWonPanel.IsWorthShowing);
        _buttons.Interactable = false;
        // Switched off here so that ThrowConfetti, by switching it on, sets it off anew.
        _confetti.SetActive(false);
        _newItemUnlockPopup.Node.SetActive(false);
        GameWonWindowPreAppearEvent.Create().Send();
    }

    protected override IEnumerator AppearProgress()
    {
        DimBoard()
            .AppendCallback(ThrowConfetti)
            .Append(Grow(_banner))
            .Join(Grow(_prize))
            .AppendCallback(OnBannerShown)
            .Append(Grow(_buttons))
            .Join(Grow(_progressPanels));
        yield return null;
    }

    private void ThrowConfetti()
    {
        _confetti.SetActive(true);
        PlaySoundEvent.Create(SoundType.WinConfetti);
    }

    private void OnBannerShown()
    {
        GameWonWindowAppearedEvent.Create();
        SetChoosing(true);
    }

    private void SetChoosing(bool isChoosing)
    {
        _buttons.Interactable = isChoosing;
        SetActiveBlocker(!isChoosing);
    }

    private void NextButton()
    {
        if (TryPay(coinFactor: 1, _continueButtonText))
        {
            // Tied to this window, so the Tween.KillAll in OnPreDisappear also cancels a load that
            // is still waiting.
            Tween.After(LeaveDelay, IntroduceOrLoadNextLevel, this).Unscaled();
        }
    }

    private void RewardedButtonAction()
    {
        SetChoosing(false);
        ShowRewardedVideoEvent.Create(
            ShowRewardedVideoEvent.RewardedAdCategory.Income, ShowRewardedVideoEvent.RewardedAdSource.NormalLevel, "claim_x2",
            RewardedCompleteAction, RewardedFailAction, RewardedFailAction).Send();
    }

    private void RewardedCompleteAction()
    {
        Log.Info("Rewarded Ad Complete");
        if (TryPay(coinFactor: 2, _x2ButtonText))
        {
            Levels.Restarted = false;
            ShowPrize(2 * Prize);
            _currencyAddText.Bump(0.3f);
            Tween.After(LeaveDelay, Levels.ConfigureAndLoadLevel, this).Unscaled();
        }
    }

    private void RewardedFailAction()
    {
        Log.Info("Rewarded Ad Fail");
        // A failure reported after payment must not reopen the buttons while the next level is on
        // its way.
        SetChoosing(!_isPaid);
    }

    private bool TryPay(int coinFactor, RectNode origin)
    {
        if (_isPaid)
        {
            return false;
        }

        _isPaid = true;
        SetChoosing(false);
        WinPrize.TryPay(coinFactor, isInstant: false);
        var coins = coinFactor * Prize;
        // One coin flies for every four paid, up to ten: 10 coins send 2, 40 or more send 10, and
        // fewer than 4 send none.
        AnimateItemEvent.Create(
            Art.Coin, Math.Clamp(coins / CoinsPerFlyingCoin, 0, MostFlyingCoins), origin, AnimatedItemTargetType.Curreny,
            randomPos: true, AnimateItemEvent.UsualDuration);
        return true;
    }

    private void IntroduceOrLoadNextLevel()
    {
        var unlocks = Zubo.GetSystem<UnlockItemSystem>();
        // Only the first kind still locked is introduced and marked; a second new kind in the same
        // level stays unmarked. Loading then waits for CloseNewItemPopup.
        if (Levels.GetNextLevel(0).GetUnlockItemTypes().Where(kind => !unlocks.IsUnlocked(kind)).ToList() is [var newKind, ..])
        {
            _newItemUnlockPopup.Open(newKind);
            unlocks.SetUnlocked(newKind);
        }
        else
        {
            LoadNextLevel();
        }
    }

    private static void CloseNewItemPopup()
    {
        LoadNextLevel();
        PlaySoundEvent.Create(SoundType.ButtonClick);
    }

    private static void LoadNextLevel()
    {
        Levels.ConfigureAndLoadLevel();
        ShowInterstitialAdEvent.Create(ShowInterstitialAdEvent.InterstitialAdSource.LevelComplete).Send();
    }
}
