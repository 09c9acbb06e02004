using System.Runtime.InteropServices;

namespace PrismPush.Desktop;

/// <summary>Works out which parts of the window look different from the frame before, from what lies where in both.</summary>
internal sealed class Damage
{
    // Each area draws the frame and the floor once more, so a few large ones are cheaper than many small ones.
    private const int MostAreas = 3;

    private readonly List<Rect> _areas = [];
    private Dictionary<int, Rect> _now = [], _before = [];

    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(_areas);

    /// <summary>The rectangle around everything in the frame.</summary>
    public Rect Extent { get; private set; }

    /// <summary>Notes something of the frame under way.</summary>
    /// <param name="fingerprint">The same for two things that look the same.</param>
    /// <param name="pixels">All that it may touch.</param>
    public void Note(int fingerprint, Rect pixels) => _now[fingerprint] = pixels;

    /// <summary>Ends a frame: whatever came or went has damaged its area.</summary>
    public void Assess()
    {
        Rect? extent = null;
        _areas.Clear();
        foreach (var (fingerprint, pixels) in _now)
        {
            extent = extent?.Union(pixels) ?? pixels;
            if (!_before.Remove(fingerprint))
            {
                Add(pixels);
            }
        }

        foreach (var pixels in _before.Values)
        {
            Add(pixels);
        }

        _before.Clear();
        (_before, _now, Extent) = (_now, _before, extent ?? default);
    }

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;

    private void Add(Rect pixels)
    {
        var (partner, leastWaste) = (-1, _areas.Count < MostAreas ? 0 : float.MaxValue);
        for (var i = 0; i < _areas.Count; i++)
        {
            var waste = AreaOf(_areas[i].Union(pixels)) - AreaOf(_areas[i]) - AreaOf(pixels);
            (partner, leastWaste) = waste <= leastWaste ? (i, waste) : (partner, leastWaste);
        }

        if (partner < 0)
        {
            _areas.Add(pixels);
            return;
        }

        var merged = _areas[partner].Union(pixels);
        _areas.RemoveAt(partner);
        Add(merged);
    }
}
