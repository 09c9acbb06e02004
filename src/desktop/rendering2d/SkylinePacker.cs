namespace PrismPush.Desktop;

/// <summary>Finds room for rectangles on a sheet, each as low as it fits on the outline of those placed before it.</summary>
/// <remarks>
/// Rows of like height left most of a page empty beside their first picture when sizes varied, as a screen's pictures
/// do, and a frame held far more textures than its pictures needed.
/// </remarks>
internal sealed class SkylinePacker(PixelSize sheet)
{
    // The outline from left to right: each step starts where the one before it ends, and the last ends at the sheet's edge.
    private readonly List<Step> _steps = [new(0, 0, sheet.Width)];

    public (int X, int Y)? Place(PixelSize size)
    {
        var (best, bestTop, bestWaste) = (-1, int.MaxValue, long.MaxValue);
        for (var i = 0; i < _steps.Count; i++)
        {
            if (TopOver(i, size.Width) is { } top && top + size.Height <= sheet.Height)
            {
                // Lowest first, then the one that leaves the least room under it.
                var waste = WasteUnder(i, size.Width, top);
                if (top < bestTop || (top == bestTop && waste < bestWaste))
                {
                    (best, bestTop, bestWaste) = (i, top, waste);
                }
            }
        }

        if (best < 0)
        {
            return null;
        }

        var x = _steps[best].X;
        Raise(best, size.Width, bestTop + size.Height);
        return (x, bestTop);
    }

    /// <summary>How high a rectangle of this width stands if its left edge is at step i; null if it would cross the edge.</summary>
    private int? TopOver(int i, int width)
    {
        var (x, top) = (_steps[i].X, 0);
        if (x + width > sheet.Width)
        {
            return null;
        }

        for (var j = i; j < _steps.Count && _steps[j].X < x + width; j++)
        {
            top = Math.Max(top, _steps[j].Y);
        }

        return top;
    }

    private long WasteUnder(int i, int width, int top)
    {
        var (end, waste) = (_steps[i].X + width, 0L);
        for (var j = i; j < _steps.Count && _steps[j].X < end; j++)
        {
            waste += (long)(Math.Min(_steps[j].End, end) - _steps[j].X) * (top - _steps[j].Y);
        }

        return waste;
    }

    /// <summary>Lays a rectangle from step i's left edge over the steps that it covers.</summary>
    private void Raise(int i, int width, int height)
    {
        var (x, end) = (_steps[i].X, _steps[i].X + width);
        var last = i;
        while (last + 1 < _steps.Count && _steps[last + 1].X < end)
        {
            last++;
        }

        // What the last covered step sticks out beyond the rectangle stays as a step of its own.
        var rest = _steps[last].End > end ? new Step(end, _steps[last].Y, _steps[last].End - end) : (Step?)null;
        _steps.RemoveRange(i, last - i + 1);
        _steps.Insert(i, new Step(x, height, width));
        if (rest is { } step)
        {
            _steps.Insert(i + 1, step);
        }

        Merge(i);
    }

    private void Merge(int i)
    {
        if (i + 1 < _steps.Count && _steps[i + 1].Y == _steps[i].Y)
        {
            _steps[i] = _steps[i] with { Width = _steps[i].Width + _steps[i + 1].Width };
            _steps.RemoveAt(i + 1);
        }

        if (i > 0 && _steps[i - 1].Y == _steps[i].Y)
        {
            _steps[i - 1] = _steps[i - 1] with { Width = _steps[i - 1].Width + _steps[i].Width };
            _steps.RemoveAt(i);
        }
    }

    private readonly record struct Step(int X, int Y, int Width)
    {
        public int End => X + Width;
    }
}
