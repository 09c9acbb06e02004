namespace ZuboGames.Game.Home;

/// <summary>Decides after every level load whether the player sees the home screen or plays at once.</summary>
/// <remarks>It is enabled before the services, and so hears of a load after everyone else has got ready for the level.</remarks>
public sealed class ScreenFlow : ListeningComponent
{
    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    private static bool PlaysAtOnce =>
        Levels.Restarted || Levels.HighestLevelNumber < Zubo.GetSystem<RemoteConfigurationSystem>().HomeScreenShowLevel;

    protected override void OnEnable() => Listen<LevelLoadedEvent>(_ => ChooseScreen(StaticMainCanvas.Current));

    private static void ChooseScreen(StaticMainCanvas canvas)
    {
        canvas.HideBoosterInfoPanel();
        if (Zubo.GetSystem<HealthSystem>().CanPlay && !canvas.ShowHomeScreen && PlaysAtOnce)
        {
            canvas.HomeScreen.HideAndPlay();
            return;
        }

        canvas.ShowHomeScreen = false;
        canvas.HomeScreen.Init(Levels.HighestLevelNumber);
        canvas.HomeScreen.Show();
    }
}
