/*
 * Confirms leaving a level, either to retry it or to go home, as PopUpOpenSource says. OnPreAppear
 * sets the texts from that source, so it must be set before the pop-up appears. Accepting first
 * gives the give-up panel its chance, and only then retries or goes home.
 */
namespace ZuboGames.Game.PopUps;

/// <summary>Asks before the player leaves a level in play, to start it again or to go home.</summary>
public sealed partial class LoseOneLifePopUp : BasePopUp, IPausesGame
{
    private static readonly PerRun<OpenSource> Source = new();

    public enum OpenSource
    {
        Retry,
        HomeScreen,
    }

    public static OpenSource PopUpOpenSource { get => Source.Value; set => Source.Value = value; }

    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    private static bool IsEndlessLifeActive => Zubo.GetSystem<HealthSystem>().StartedWithEndlessLife;

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        _dialog.Ribbon.Label.Text = $"Level {Levels.HighestLevelNumber}";
        _acceptButton.Label.Text = PopUpOpenSource == OpenSource.Retry ? "Retry" : "Leave";
        _life.Show(IsEndlessLifeActive);
    }

    /// <summary>
    /// Static, like ReturnHomeAction, so that RetryPopUp can run it after this pop-up has closed.
    /// Restarted is set before the level loads.
    /// </summary>
    private static void RetryAction()
    {
        Levels.Restarted = true;
        RestartClickedEvent.Create();
        Levels.ConfigureAndLoadLevel();
    }

    private static void ReturnHomeAction()
    {
        StaticMainCanvas.Current.ShowHomeScreen = true;
        Levels.Restarted = false;
        LoseOneLifeReturnHomeEvent.Create().Send();
        Levels.ConfigureAndLoadLevel();
    }

    private void OnAcceptClicked()
    {
        // While OpenPanel returns true the pop-up stays open with that panel in place of the life
        // card, and the player has to accept again to leave.
        if (_giveUpRunLosePanel.OpenPanel(GiveUpStakes.Now(), header: ""))
        {
            _life.SetActive(false);
        }
        else if (PopUpOpenSource == OpenSource.Retry)
        {
            Retry();
        }
        else
        {
            ReturnHomeScreen();
        }
    }

    private void Retry()
    {
        if (ButlerSystem.Current.IsEnabledWithAtLeastOneFeature)
        {
            // Nothing is reloaded yet: RetryPopUp receives both ways out and the choice falls
            // there.
            RetryPopUp.Queue(RetryAction, ReturnHomeAction, IsEndlessLifeActive);
        }
        else
        {
            RetryAction();
        }

        OnBackgroundTap();
    }

    private void ReturnHomeScreen()
    {
        ReturnHomeAction();
        OnBackgroundTap();
    }
}
