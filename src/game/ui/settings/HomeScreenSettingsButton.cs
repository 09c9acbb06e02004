namespace ZuboGames.Game.Settings;

/// <summary>The home screen's way to the settings while they have no tab.</summary>
public sealed class HomeScreenSettingsButton : View
{
    protected override void Build() =>
        Root.Add(Kit.IconButton(Art.Gear, () => SettingsPopUp.Queue(showHomeButton: false)).Named("HomeSettings"));
}
