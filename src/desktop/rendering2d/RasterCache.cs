/*
 * Rasterises a picture on the first request for its key, then hands out the stored one until its
 * region's Use returns false, which makes Get rasterise anew and overwrite the entry.
 */
namespace PrismPush.Desktop;

/// <summary>Remembers what has been rasterised, for as long as the atlas keeps it.</summary>
internal sealed class RasterCache<TKey, TPicture>
    where TKey : notnull
{
    private readonly Dictionary<TKey, (TPicture Picture, AtlasRegion Region)> _entries = [];
    private readonly Func<TKey, (TPicture, AtlasRegion)> _rasterise;

    public RasterCache(TextureAtlas atlas, Func<TKey, (TPicture, AtlasRegion)> rasterise)
    {
        _rasterise = rasterise;
        atlas.Trimmed += ForgetWhatIsGone;
    }

    public TPicture Get(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry) || !entry.Region.Use())
        {
            _entries[key] = entry = _rasterise(key);
        }

        return entry.Picture;
    }

    private void ForgetWhatIsGone()
    {
        // Dictionary allows Remove during its own enumeration in current .NET; adding entries here
        // would throw.
        foreach (var (key, entry) in _entries)
        {
            if (entry.Region.IsGone)
            {
                _entries.Remove(key);
            }
        }
    }
}
