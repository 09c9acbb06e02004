namespace ZuboGames.Systems.Levels;

/// <summary>What level files call the colours, by colour index.</summary>
public static class LevelColors
{
    public static readonly IReadOnlyList<string> Names =
        ["red", "blue", "green", "yellow", "purple", "orange", "pink", "cyan", "lime", "brown"];

    public static int? Find(string name) =>
        Names.Index().Where(each => each.Item == name).Select(each => (int?)each.Index).FirstOrDefault();
}
