namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>The level that the player has reached.</summary>
    public int? Level { get; init; }

    /// <summary>The text of a level file, which is then played as every level of the game.</summary>
    public string? Board { get; init; }

    /// <summary>A catalogue to play in place of the shipped one.</summary>
    public AllLevels? Catalogue { get; init; }
}

public sealed partial class TestGame
{
    private const int InlineLevelCount = 200;

    public LevelSystem Levels => Find<LevelSystem>();

    /// <summary>An order of the given levels behind the placeholder, with two minutes for each and one on a replay.</summary>
    public static AllLevels.AllLevelDataWithAdditionals OrderOf(params IEnumerable<string> ids) =>
        new() { LevelDataWithAdditionals = [new(), .. ids.Select(id => new LevelDataWithAdditionals(id, 120, 60))] };

    /// <summary>Waits until the level that was asked for last has been built, and the cover over it has faded.</summary>
    public TestGame WaitForLevel() =>
        WaitUntil(() => Scenes.Find<LevelSystem>()?.CurrentLevel is not null && !Find<LevelLoader>().IsLoading)
            .WaitUntil(() => !Find<LoadingWindow>().IsDisappearing);

    private void ProvideCatalogue()
    {
        if (Setup.Catalogue is { } catalogue)
        {
            World.Provide(catalogue);
        }
        else if (Setup.Board is { } board)
        {
            var ids = Enumerable.Range(1, InlineLevelCount).Select(number => $"inline-{number}").ToArray();
            World.Provide(new AllLevels(ids, _ => board, OrderOf(ids)));
        }
    }

    private void AddLevelTo(Dictionary<string, object?> save)
    {
        if (Setup.Level is { } level)
        {
            save.TryAdd(LevelSystem.HIGHEST_LEVEL_NUMBER_SAVE_KEY, level);
            save.TryAdd(LevelSystem.CURRENT_LEVEL_NUMBER_SAVE_KEY, level);
        }
    }
}
