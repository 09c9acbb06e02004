namespace ZuboGames.Platform.Assets;

/// <summary>Stands in for a phone's catalogue of assets that are loaded by key.</summary>
public static class KeyedAssets
{
    private static readonly PerRun<List<AssetLocation>> Catalogue = new(() => []);

    public static void Define<T>(Func<T> load, params string[] keys) where T : class =>
        Catalogue.Value.Add(new AssetLocation(typeof(T), load, keys));

    /// <summary>The assets of a type that the keys stand for, in the order in which they were defined.</summary>
    public static IReadOnlyList<AssetLocation> Locate(IEnumerable<string> keys, MergeMode mode, Type type)
    {
        var found = Catalogue.Value.FindAll(location => location.Type.IsAssignableTo(type));
        var first = keys.FirstOrDefault(key => found.Exists(location => location.Keys.Contains(key)));
        return found.FindAll(location => mode switch
        {
            MergeMode.UseFirst => location.Keys.Contains(first),
            MergeMode.Union => keys.Any(location.Keys.Contains),
            _ => keys.All(location.Keys.Contains),
        });
    }

    public static object Load(string key) => Locate([key], MergeMode.UseFirst, typeof(object)) is [var location, ..]
        ? location.Load()
        : throw new KeyNotFoundException($"No asset has the key \"{key}\".");
}
