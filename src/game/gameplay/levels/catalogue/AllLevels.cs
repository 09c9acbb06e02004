using System.Text.Json.Serialization;

namespace ZuboGames.Systems.Levels;

/// <summary>The catalogue: every level by its id, read when first asked for, and the built-in orders of play.</summary>
public sealed class AllLevels
{
    public const string Folder = "levels";
    public const string OrderFile = "order.json";

    private static readonly Lazy<AllLevels> ShippedCatalogue = new(() => ReadFolder(Content.PathOf(Folder)));

    private readonly Dictionary<string, Lazy<LevelFile>> _levels;

    public AllLevels(IEnumerable<string> ids, Func<string, string> readText, AllLevelDataWithAdditionals order)
        : this(ids.ToDictionary(id => id, id => new Lazy<LevelFile>(() => LevelFile.Parse(id, readText(id)))), order)
    {
    }

    private AllLevels(Dictionary<string, Lazy<LevelFile>> levels, AllLevelDataWithAdditionals order) =>
        (_levels, AllLevelDataWithAdditional) = (levels, order);

    public static AllLevels Shipped => ShippedCatalogue.Value;

    /// <summary>The built-in normal order, whose first entry is a placeholder that is never played.</summary>
    public AllLevelDataWithAdditionals AllLevelDataWithAdditional { get; }

    /// <summary>Lists of later levels, which players who already loop get before more replays.</summary>
    public IReadOnlyList<AllLevelDataWithAdditionals> NewAddedLevelsWithAdditional { get; init; } = [];

    public static AllLevels ReadFolder(string folder) => new(
        Directory.GetFiles(folder, "*" + LevelFile.Extension).Select(path => Path.GetFileNameWithoutExtension(path)).Order(),
        id => File.ReadAllText(Path.Combine(folder, id + LevelFile.Extension)),
        Content.ReadJson<AllLevelDataWithAdditionals>(Path.Combine(folder, OrderFile)));

    /// <summary>The same levels in another order.</summary>
    public AllLevels WithOrder(IReadOnlyList<LevelDataWithAdditionals> order) =>
        new(_levels, new() { LevelDataWithAdditionals = order });

    public bool IsLevelValid(string? id) => id is not null && _levels.ContainsKey(id);

    /// <summary>The level with this id, or any level at all when there is none.</summary>
    public LevelData GetLevel(string id) => GetFile(IsLevelValid(id) ? id : _levels.Keys.ToList().GetRandom()).Level;

    public LevelFile GetFile(string id) => _levels[id].Value;

    /// <summary>An ordered list of levels, in the form that the order file and remote configuration share.</summary>
    public sealed record AllLevelDataWithAdditionals
    {
        [JsonPropertyName("_levelDataWithAdditionals")]
        public IReadOnlyList<LevelDataWithAdditionals> LevelDataWithAdditionals { get; init; } = [];

        public LevelDataWithAdditionals? GetLevel(string id) =>
            LevelDataWithAdditionals.FirstOrDefault(entry => entry.LevelId == id);
    }
}
