namespace ZuboGames.Game.Settings;

/// <summary>The settings as a tab of the home screen.</summary>
public sealed class HomeScreenSettings : HomeScreenPanel
{
    protected override void Build() => Root.Add(Kit.Page("Settings", onClose: null,
        Kit.Column(new Image(Art.Logo).Sized(480, 340), Kit.Panel(Hue.Violet, new SettingsControls()))
            .At(0, BottomUI.Height / 2)));
}
