namespace ZuboGames.Game.Home;

/// <summary>The title screen, whose bar creeps on as far as the start-up has come, until the first level is there.</summary>
public sealed partial class GameOpenLoading : ListeningView
{
    private const int StepPercentage = 5;
    private const float StepSeconds = 0.2f, LingerSeconds = 0.4f;

    private int _currentPercentageLimit = 20;

    protected override void OnEnable()
    {
        Listen<SetGameOpenLoadingPercentageEvent>(step => _currentPercentageLimit = step.Percentage);
        Listen<GameSceneLoadedEvent>(OnGameSceneLoaded);
        StartRoutine(Creep());
    }

    private IEnumerator Creep()
    {
        for (var percentage = 0; ; percentage += percentage < _currentPercentageLimit ? StepPercentage : 0)
        {
            ChangeValue(percentage);
            yield return Wait.RealSeconds(StepSeconds);
        }
    }

    private void OnGameSceneLoaded(GameSceneLoadedEvent _)
    {
        StopRoutines();
        ChangeValue(100);

        // On real time: a pop-up that opens under the title screen may have paused the game.
        Tween.After(LingerSeconds, Node.Destroy, this).Unscaled();
    }

    private void ChangeValue(int percentage) => (_bar.Value, _bar.Label.Text) = (percentage / 100f, $"{percentage}%");
}
