namespace ZuboGames.Game.Settings;

/// <summary>The settings button of a level, in the colour of its hardness.</summary>
public sealed class SettingsPanel : ListeningView
{
    private PushButton _button = null!;

    protected override void Build() =>
        Root.Add(_button = Kit.IconButton(Art.Gear, OpenSettingsPopUp, size: 120).Named("LevelSettings"));

    protected override void OnEnable() => Listen<LevelLoadedEvent>(_ => SetHardness());

    // Going home between the end of a level and its window would skip the prize.
    private static void OpenSettingsPopUp()
    {
        if (Zubo.GetSystem<GameStateSystem>() is { IsGameWon: false, IsGameFailed: false })
        {
            SettingsPopUp.Queue(showHomeButton: true);
        }
    }

    private void SetHardness()
    {
        var levels = Zubo.GetSystem<LevelSystem>();
        _button.Hue = levels.GetHardness(levels.HighestLevelNumber).HueOr(Hue.Blue);
    }
}
