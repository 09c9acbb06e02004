namespace ZuboGames.Game.Outcome;

/// <summary>Celebrates a win, pays its prize once, single or doubled for an ad, and leads on to the next level.</summary>
public sealed partial class GameWonWindow : LevelEndWindow
{
    private const float LeaveDelay = 1;
    private const int CoinsPerFlyingCoin = 4;
    private const int MostFlyingCoins = 10;

    private Hardness _hardness;
    private bool _isPaid;

    private int Prize => _hardness switch
    {
        Hardness.VeryHard => Remote.VeryHardLevelCompletePrize,
        Hardness.Hard => Remote.HardLevelCompletePrize,
        _ => Remote.LevelCompletePrize,
    };

    private int TokenPrize => _hardness switch
    {
        Hardness.VeryHard => Remote.BattlePassTokenPrizeVeryHard,
        Hardness.Hard => Remote.BattlePassTokenPrizeHard,
        _ => Remote.BattlePassTokenPrizeNormal,
    };

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        _hardness = Levels.GetHardness(Levels.CurrentLevel.ID);
        _isPaid = false;
        ShowWin(levelNumber: Levels.HighestLevelNumber - 1);
        _rewardedButton.SetActive(Levels.HighestLevelNumber > Remote.LevelCompleteClaimX2Level);
        _leagueGameWonPanel.SetActive(LeagueGameWonPanel.IsWorthShowing);
        _perkPanel.Init(hasRoom: !LeagueGameWonPanel.IsWorthShowing);
        _buttons.Interactable = false;
        _confetti.SetActive(false);
        _newItemUnlockPopup.Node.SetActive(false);
        GameWonWindowPreAppearEvent.Create().Send();
    }

    protected override IEnumerator AppearProgress()
    {
        AddTokens();
        DimBoard()
            .AppendCallback(ThrowConfetti)
            .Append(Grow(_banner))
            .Join(Grow(_prize))
            .AppendCallback(OnBannerShown)
            .Append(Grow(_buttons))
            .Join(Grow(_progressPanels));
        yield return null;
    }

    private void AddTokens()
    {
        if (Zubo.GetSystem<BattlePassSystem>() is { Unlocked: true } pass)
        {
            pass.AddNewToken(TokenPrize);
            pass.SetPossibleNotifications();
        }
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
        if (TryPay(Prize, "level_won", _continueButtonText))
        {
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
        if (TryPay(2 * Prize, "level_won_double_claim_rewarded", _x2ButtonText))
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
        SetChoosing(!_isPaid);
    }

    private bool TryPay(int coins, string source, RectNode origin)
    {
        if (_isPaid)
        {
            return false;
        }

        _isPaid = true;
        SetChoosing(false);
        CurrencySystem.Gold.Transact(coins, isInstant: false, source);
        AnimateItemEvent.Create(
            Art.Coin, Math.Clamp(coins / CoinsPerFlyingCoin, 0, MostFlyingCoins), origin, AnimatedItemTargetType.Curreny,
            randomPos: true, AnimateItemEvent.UsualDuration);
        return true;
    }

    private void IntroduceOrLoadNextLevel()
    {
        var unlocks = Zubo.GetSystem<UnlockItemSystem>();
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
