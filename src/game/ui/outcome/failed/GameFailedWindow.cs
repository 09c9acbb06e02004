namespace ZuboGames.Game.Outcome;

/// <summary>Tells why the level was lost and sells a continue; who declines may retry the level or give it up.</summary>
public sealed partial class GameFailedWindow : LevelEndWindow
{
    private const float PeekFadeSeconds = 0.3f;

    private ContinuePrices _prices = null!;

    /// <summary>The failure that the player is deciding on; null once it has been continued, retried or given up.</summary>
    public GameEndData? Failure { get; private set; }

    private static HealthSystem Hearts => Zubo.GetSystem<HealthSystem>();

    private static PopUpSystem PopUps => Zubo.GetSystem<PopUpSystem>();

    private int ContinueLevelCost => _prices.After(Levels.ContinueLevelCount);

    /// <summary>Goes back to play, unless the player has left that failure while a purchase was under way.</summary>
    /// <param name="failure">What <see cref="Failure"/> was when the player asked to continue.</param>
    public void ContinueLevel(GameEndData? failure)
    {
        if (failure is null || !ReferenceEquals(failure, Failure))
        {
            return;
        }

        if (PopUps.IsShowingPopUp())
        {
            StartRoutine(ContinueOnceUncovered(failure));
            return;
        }

        Leave();
        Levels.ContinueLevel();
    }

    protected override void Initialize()
    {
        _prices = new ContinuePrices(Remote.EGOPrices);
        Background.PressedChanged += PeekAtBoard;
    }

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        Failure = Zubo.GetSystem<GameStateSystem>().GameEndData!;
        Log.Info($"{Failure.GameEndType}");
        ShowMainWindow(Failure.GameEndType);
        _continueButton.Interactable = _restartButton.Interactable = false;
        PlaySoundEvent.Create(SoundType.FailWindowShow);
        GameFailedWindowPreAppearEvent.Create().Send();
    }

    protected override IEnumerator AppearProgress()
    {
        DimBoard()
            .Append(Grow(_dialog))
            .Join(Grow(_bombFreezerInfo))
            .AppendCallback(GameFailedWindowAppearedEvent.Create)
            .Append(Grow(_failOfferParent))
            .Append(Grow(_continueButton).OnComplete(() => _continueButton.Interactable = true))
            .Join(_showBoardInfoText.Faded(0).TweenAlpha(1, GrowSeconds))
            .Append(Grow(_restartButton).OnComplete(() => _restartButton.Interactable = true));
        yield return null;
    }

    protected override void OnPreDisappear()
    {
        base.OnPreDisappear();
        Failure = null;
    }

    // A late purchase must not start the clock under a pop-up that the player has opened meanwhile.
    private IEnumerator ContinueOnceUncovered(GameEndData failure)
    {
        yield return Wait.While(PopUps.IsShowingPopUp);
        ContinueLevel(failure);
    }

    private void PeekAtBoard(bool isPeeking)
    {
        if (Failure is null)
        {
            return;
        }

        Root.KillTweens();
        Root.TweenAlpha(isPeeking ? 0 : 1, PeekFadeSeconds).Unscaled();
        FadeLevelControls(isPeeking ? 1 : 0, PeekFadeSeconds);
    }

    private void ContinueButtonAction()
    {
        PlaySoundEvent.Create(SoundType.ButtonClick);
        Report("keep_playing_clicked", WithPerk(DescribeContinue()));
        if (CurrencySystem.Gold.Currency < ContinueLevelCost)
        {
            Report("keep_playing_cantafford", DescribeFailure());
            InGameShopPopUp.Queue();
            return;
        }

        ReportWithLadderStep("keep_playing_purchased", WithPerk(DescribeContinue()));
        CurrencySystem.Gold.Transact(-ContinueLevelCost, isInstant: true, "keep_playing_purchased");
        ContinueLevel(Failure);
    }

    private void MainCloseButtonAction()
    {
        PlaySoundEvent.Create(SoundType.ButtonClick);
        if (_giveUpRunLosePanel.OpenPanel(GiveUpStakes.Now(), _dialog.Ribbon.Label.Text))
        {
            // The warning takes the reason from the ribbon, and the ribbon the level from the card that the warning replaces.
            _dialog.Ribbon.Label.Text = $"Level {Levels.HighestLevelNumber}";
            _failureCard.SetActive(false);
            _bombFreezerInfo.SetActive(false);
        }
        else
        {
            ShowGiveUpWindow();
        }
    }

    private void ShowGiveUpWindow()
    {
        _mainFailWindow.SetActive(false);
        _showBoardInfoText.SetActive(false);
        if (ButlerSystem.Current.IsEnabledWithAtLeastOneFeature)
        {
            RetryPopUp.Queue(RestartButtonAction, GiveUpCloseButtonAction, Hearts.StartedWithEndlessLife);
            return;
        }

        _life.Show(Hearts.StartedWithEndlessLife);
        _giveUpWindow.SetActive(true);
    }

    private void RestartButtonAction()
    {
        Reload(playsAtOnce: Hearts.CanPlay);
        GameFailedRestartedEvent.Create().Send();
    }

    private void GiveUpCloseButtonAction()
    {
        Reload(playsAtOnce: false);
        GameFailedGaveUpEvent.Create().Send();
    }

    private void Reload(bool playsAtOnce)
    {
        PlaySoundEvent.Create(SoundType.ButtonClick);
        Leave();
        Levels.Restarted = playsAtOnce;
        ReportGiveUp(playsAtOnce);
        Levels.ConfigureAndLoadLevel();
    }

    private void Leave()
    {
        Failure = null;
        SetActiveBlocker(true);
    }
}
