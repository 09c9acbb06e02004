/*
 * Wraps SettingsControls in a dialog with a home button. Queue decides whether that button shows,
 * and a tap on it either warns of a lost life or loads the home screen.
 */
namespace ZuboGames.Game.Settings;

/// <summary>The settings as a pop-up. Opened in a level, it also offers the way home.</summary>
public sealed class SettingsPopUp : BasePopUp, IPausesGame
{
    private PushButton _homeButton = null!;

    /// <summary>
    /// The callback needs _homeButton, so it must run after BuildPanel.
    /// </summary>
    public static void Queue(bool showHomeButton) =>
        PopUps.AddQueue<SettingsPopUp>(popUp => popUp._homeButton.SetActive(showHomeButton));

    protected override RectNode BuildPanel() => Kit.Dialog("Settings", OnBackgroundTap,
        new SettingsControls(),
        _homeButton = Kit.Button("Home", OpenHomeButton, Hue.Orange, Art.Home).Named("HomeButton"));

    private void OpenHomeButton()
    {
        if (Zubo.GetSystem<GameStateSystem>().IsGamePlaying)
        {
            // Set before queueing, so that the pop-up can already read where it was opened from.
            LoseOneLifePopUp.PopUpOpenSource = LoseOneLifePopUp.OpenSource.HomeScreen;
            PopUps.AddQueue<LoseOneLifePopUp>();
        }
        else
        {
            var levels = Zubo.GetSystem<LevelSystem>();
            StaticMainCanvas.Current.ShowHomeScreen = true;
            levels.Restarted = false;
            levels.ConfigureAndLoadLevel();
        }

        OnBackgroundTap();
    }
}
