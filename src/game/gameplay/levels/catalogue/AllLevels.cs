using System.Text.Json.Serialization;

namespace ZuboGames.Systems.Levels;

/// <summary>The catalogue: every level by its id, read when first asked for, and the built-in orders of play.</summary>
/// <remarks>
/// A level file that cannot be read keeps its place in the orders, but is never played. A folder's order file, too, is read
/// when the order is first asked for: whether any level can be played needs only the level files.
/// </remarks>
public sealed class AllLevels
{
    public const string Folder = "levels";
    public const string OrderFile = "order.json";

    /// <summary>The countdown of each level when the order, which times them, cannot be read.</summary>
    private const float UntimedCountdown = 120;

    private static readonly Lazy<AllLevels> ShippedCatalogue = new(() => ReadFolder(Content.PathOf(Folder)));

    private readonly Dictionary<string, Lazy<LevelReading>> _levels;
    private readonly Lazy<OrderReading> _order;

    public AllLevels(IEnumerable<string> ids, Func<string, string> readText, AllLevelDataWithAdditionals order)
        : this(ids.ToDictionary(id => id, id => new Lazy<LevelReading>(() => LevelReading.Of(id, readText))), order)
    {
    }

    private AllLevels(Dictionary<string, Lazy<LevelReading>> levels, AllLevelDataWithAdditionals order)
        : this(levels, new Lazy<OrderReading>(new OrderReading(order, null)))
    {
    }

    private AllLevels(Dictionary<string, Lazy<LevelReading>> levels, Lazy<OrderReading> order) =>
        (_levels, _order) = (levels, order);

    public static AllLevels Shipped => ShippedCatalogue.Value;

    /// <summary>The built-in normal order, whose first entry is a placeholder that is never played.</summary>
    public AllLevelDataWithAdditionals AllLevelDataWithAdditional => _order.Value.Order;

    /// <summary>Lists of later levels, which players who already loop get before more replays.</summary>
    public IReadOnlyList<AllLevelDataWithAdditionals> NewAddedLevelsWithAdditional { get; init; } = [];

    /// <summary>Why the order file could not be read, so that levels go by their names; null when it was read.</summary>
    public string? OrderRefusal => _order.Value.Refusal;

    /// <summary>Whether any level at all can be played; reads the files until one can.</summary>
    public bool HasReadableLevel => _levels.Keys.Any(IsReadable);

    public int Count => _levels.Count;

    public static AllLevels ReadFolder(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + LevelFile.Extension) : [];
        var ids = files.Select(path => Path.GetFileNameWithoutExtension(path)).Order();
        var catalogue = new AllLevels(ids, id => File.ReadAllText(Path.Combine(folder, id + LevelFile.Extension)), new());
        return new(catalogue._levels, new Lazy<OrderReading>(() => ReadOrder(folder, catalogue)));
    }

    /// <summary>The same levels in another order.</summary>
    public AllLevels WithOrder(IReadOnlyList<LevelDataWithAdditionals> order) =>
        new(_levels, new AllLevelDataWithAdditionals { LevelDataWithAdditionals = order });

    /// <summary>Whether the catalogue has a file for this id, whether or not it can be read.</summary>
    public bool IsLevelValid(string? id) => id is not null && _levels.ContainsKey(id);

    /// <summary>Whether the level has a file, and that file can be played; reads it if nobody has yet.</summary>
    public bool IsReadable(string? id) => IsLevelValid(id) && _levels[id!].Value.File is not null;

    /// <summary>Why the level's file cannot be played, naming the file and its line; null when it can.</summary>
    public string? RefusalOf(string id) => IsLevelValid(id) ? _levels[id].Value.Refusal : null;

    /// <summary>
    /// Reads these levels' files on a pool thread, so that the frame that first asks for one finds it read; one that it asks
    /// for while it is being read waits for it. What is read is kept as it would have been on first asking, refusals too.
    /// </summary>
    public void ReadAhead(IReadOnlyList<string> ids) => ThreadPool.QueueUserWorkItem(_ =>
    {
        foreach (var id in ids)
        {
            if (_levels.TryGetValue(id, out var reading))
            {
                _ = reading.Value;
            }
        }
    });

    /// <summary>The level with this id, or any readable level at all when there is none.</summary>
    /// <exception cref="InvalidOperationException">No level can be read.</exception>
    public LevelData GetLevel(string id) => GetFile(IsReadable(id) ? id : AnyReadableId()).Level;

    /// <exception cref="LevelFileException">The level's file cannot be played.</exception>
    public LevelFile GetFile(string id) =>
        _levels[id].Value is { File: { } file } ? file : throw new LevelFileException(_levels[id].Value.Refusal!);

    /// <summary>The folder's order file, or every level in the order of its name when that cannot be read.</summary>
    private static OrderReading ReadOrder(string folder, AllLevels catalogue)
    {
        string refusal;
        try
        {
            var order = Content.ReadJson<AllLevelDataWithAdditionals>(Path.Combine(folder, OrderFile));
            if (order.OffersALevelOf(catalogue))
            {
                return new(new() { LevelDataWithAdditionals = order.LevelDataWithAdditionals }, null);
            }

            refusal = "it names no level";
        }
        catch (Exception error)
        {
            refusal = error.Message.ReplaceLineEndings(" ");
        }

        var byName = catalogue._levels.Keys.Order()
            .Select(id => new LevelDataWithAdditionals(id, UntimedCountdown, UntimedCountdown));
        return new(
            new() { LevelDataWithAdditionals = [new(), .. byName] },
            $"{OrderFile} cannot be read, so every level is played in the order of its name: {refusal}");
    }

    private string AnyReadableId()
    {
        var ids = _levels.Keys.ToList();
        while (ids.Count > 0)
        {
            var id = ids.GetRandom();
            if (IsReadable(id))
            {
                return id;
            }

            ids.Remove(id);
        }

        throw new InvalidOperationException("No level can be read.");
    }

    /// <summary>An ordered list of levels, in the form that the order file and remote configuration share.</summary>
    public sealed record AllLevelDataWithAdditionals
    {
        [JsonPropertyName("_levelDataWithAdditionals")]
        public IReadOnlyList<LevelDataWithAdditionals> LevelDataWithAdditionals { get; init; } = [];

        /// <summary>JSON may say null where the types say that it cannot be.</summary>
        public bool IsWhole => LevelDataWithAdditionals?.All(entry => entry is not null) == true;

        public LevelDataWithAdditionals? GetLevel(string id) =>
            LevelDataWithAdditionals.FirstOrDefault(entry => entry.LevelId == id);

        /// <summary>Whether this can be a normal order of the catalogue: whole, and naming one of its levels.</summary>
        public bool OffersALevelOf(AllLevels catalogue) =>
            IsWhole && LevelDataWithAdditionals.Skip(1).Any(entry => catalogue.IsLevelValid(entry.LevelId));
    }

    /// <summary>An order of play as it was read, with why the order file could not be, if it could not.</summary>
    private sealed record OrderReading(AllLevelDataWithAdditionals Order, string? Refusal);

    /// <summary>A level file as it was read: the level, or why it cannot be played.</summary>
    private sealed record LevelReading(LevelFile? File, string? Refusal)
    {
        public static LevelReading Of(string id, Func<string, string> readText)
        {
            try
            {
                return new(LevelFile.Parse(id, readText(id)), null);
            }
            catch (LevelFileException refusal)
            {
                return new(null, refusal.Message);
            }
            catch (Exception error)
            {
                return new(null, $"{id}{LevelFile.Extension}: {error.Message.ReplaceLineEndings(" ")}");
            }
        }
    }
}
