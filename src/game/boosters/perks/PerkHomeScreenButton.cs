namespace ZuboGames.Game.Boosters;

/// <summary>Shows the wins towards the ten-win perk on the home screen, and brings up the perk's news.</summary>
public sealed partial class PerkHomeScreenButton : ListeningView
{
    private const float TokenDelay = 1.2f;

    /// <summary>Null until its first frame, so that the wins of earlier runs are not played again.</summary>
    private int? _lastWinStreak;

    private static int WinStreak => Zubo.GetSystem<LevelSystem>().ClampedMin10WinStreak;

    protected override void OnEnable()
    {
        Listen<HomeScreenShowedEvent>(_ => Initialize());

        // Leaving the page may have cut a token's flight short.
        ShowWins(_lastWinStreak ?? 0);
    }

    protected override void OnFirstFrame()
    {
        _lastWinStreak = WinStreak;
        Initialize();
    }

    private static void QueueNews(TenWinPerk perk, bool hasNewWin)
    {
        if (!perk.IsTutorialShowed)
        {
            perk.QueueLevelStartPopup();
        }

        if (perk is { IsActive: true, IsActivePopupShowed: false } && (perk.IsTutorialShowed || !hasNewWin))
        {
            perk.QueueActivePopup();
            perk.IsActivePopupShowed = true;
        }
    }

    private void Initialize()
    {
        if (_lastWinStreak is not { } last || TenWinPerk.Available is not { } perk)
        {
            return;
        }

        _lastWinStreak = WinStreak;
        QueueNews(perk, hasNewWin: last < WinStreak);
        ShowPerk(perk);
        ShowWins(Math.Min(last, WinStreak));
        if (last < WinStreak)
        {
            StartRoutine(PlayTokenAnim(perk, WinStreak));
        }
    }

    private IEnumerator PlayTokenAnim(TenWinPerk perk, int wins)
    {
        yield return null;
        yield return Wait.While(Zubo.GetSystem<PopUpSystem>().IsShowingPopUp);
        yield return Wait.Seconds(TokenDelay);
        _tokenFlight.Play(perk.Sprite, count: 1, onComplete: () => RiseTo(wins));
    }
}
