namespace ZuboGames.Game.Hud;

/// <summary>The plate over the board with the level's number and its countdown, in the colours of the level's hardness.</summary>
public sealed partial class LevelPanel(TimePanel countdown, RestartButton restartButton) : ListeningView
{
    protected override void OnEnable() => Listen<LevelLoadedEvent>(OnLevelLoaded);

    private void OnLevelLoaded(LevelLoadedEvent _)
    {
        var levels = Zubo.GetSystem<LevelSystem>();
        _levelText.Text = $"LEVEL\n{levels.HighestLevelNumber}";
        SetHardness(levels.GetHardness(levels.HighestLevelNumber));
    }
}
