namespace ZuboGames.Systems.GameStates;

/// <summary>The level is won: the streaks and the level counters advance, and its prize is decided and saved with it.</summary>
public sealed class GameWonState : BaseGameState
{
    private const float WindowDelay = 1;

    private Tween? _showingWindow;

    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    protected override void InvokeStateStartEvent()
    {
        Levels.ConsecutiveWinStreak++;
        TenWinPerk.Available?.CountWin();
        WinPrize.Decide();
        Levels.IncreaseLevel();
        Log.Info($"#LEVEL SYSTEM#, Consecutive Winstreak {Levels.ConsecutiveWinStreak}");
        GameWonEvent.Create(this).Send();

        // Only now, because those who hear of the win still want to know how many tries it took.
        Levels.SameLevelTryCount = 0;

        // One write at the end of this frame takes the win to disk with all that it brought: the level, the prize, the heart,
        // a quest's step.
        Zubo.GetSystem<SaveSystem>().WriteSoon();
    }

    protected override void OnStateStart() => _showingWindow = Tween.After(WindowDelay, ShowWindow<GameWonWindow>).Unscaled();

    protected override void OnStateStop()
    {
        // Whatever leads on without the window, the prize still is paid.
        WinPrize.PayPending();
        _showingWindow?.Kill();
        HideWindow<GameWonWindow>();
    }
}
