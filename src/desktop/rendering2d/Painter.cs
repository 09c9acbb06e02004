namespace PrismPush.Desktop;

/// <summary>Draws the interface from pictures that were rasterised at the size at which they show.</summary>
/// <remarks>
/// What is at rest lands on whole pixels, texel for pixel. What is being scaled or turned borrows the picture of the
/// nearest of a few zoom levels, so that a tween rasterises next to nothing.
/// </remarks>
internal sealed class Painter(TextureAtlas atlas, ArtCache art, GlyphCache glyphs) : IPainter, IDisposable
{
    // Letters keep their spacing to this fraction of a pixel, and their size to the other.
    private const float PenSteps = 3, SizeSteps = 4;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly PlateCache _plates = new(atlas);
    private readonly QuadBatch _behind = new(), _inFront = new();
    private QuadBatch _batch = null!;
    private float _pixelsPerUnit;
    private float _density;
    private bool _isOnPixelGrid;

    public Matrix3x2 Transform
    {
        set
        {
            const float Tolerance = 1e-3f;
            var scale = MathF.Max(new Vector2(value.M11, value.M12).Length(), new Vector2(value.M21, value.M22).Length());
            _batch.Transform = value;
            _density = _pixelsPerUnit * ZoomLevel(scale / _pixelsPerUnit);
            _isOnPixelGrid = MathF.Abs(value.M11 / _density - 1) + MathF.Abs(value.M22 / _density - 1) < Tolerance
                && MathF.Abs(value.M12) + MathF.Abs(value.M21) < Tolerance;
        }
    }

    public Rect? Clip { set => _batch.Clip = value; }

    public bool IsGrey { set => _batch.IsGrey = value; }

    /// <summary>Whether what was collected would draw what was drawn last.</summary>
    public bool IsAsShown => _behind.IsAsShown && _inFront.IsAsShown;

    /// <summary>Collects the drawing of the canvases that lie behind the 3D world, or of those in front of it.</summary>
    public void Collect(bool behindWorld)
    {
        _pixelsPerUnit = Screen.PixelsPerUnit;
        _batch = behindWorld ? _behind : _inFront;
        try
        {
            Canvases.Paint(this, behindWorld);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Draws what was collected behind the 3D world, or in front of it.</summary>
    public void Submit(bool behindWorld) => (behindWorld ? _behind : _inFront).Submit();

    public void Discard()
    {
        _behind.Discard();
        _inFront.Discard();
    }

    public void FillRect(Rect area, Color color, Color? bottom = null) => _batch.Fill(area, color, bottom ?? color);

    public void DrawSprite(Sprite sprite, Rect area, Color tint, Rect? part = null, float sweep = 1)
    {
        area = Snapped(area);
        var (picture, overhang) = sprite is PlateSprite plate
            ? _plates.Get(plate, area.Size, _density, whole: sweep < 1)
            : new PlatePicture(art.Get(((ArtSprite)sprite).Name, area.Size * _density), Overhang: 0);
        var reach = area.Grown(overhang / _density);
        if (sweep < 1)
        {
            DrawSweep(picture, reach, sweep, tint);
        }
        else if (sprite is PlateSprite)
        {
            DrawStretchedInTheMiddle(picture, reach, Window(area, reach, part ?? Whole), tint);
        }
        else
        {
            DrawThrough(Window(area, reach, part ?? Whole), picture, reach, Whole, tint);
        }
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 origin, Typeface typeface, float size, Color color, float outline = 0)
    {
        var style = new GlyphKey(typeface, default, ToSizeStep(size * _density), ToSizeStep(outline * _density), Shift: 0);
        foreach (var character in text)
        {
            if (!char.IsWhiteSpace(character))
            {
                DrawLetter(style with { Character = character }, origin, color);
            }

            origin.X += typeface.Advance(character) * size;
        }
    }

    public void Dispose()
    {
        _behind.Dispose();
        _inFront.Dispose();
    }

    private static float ZoomLevel(float zoom) => zoom switch
    {
        < 0.501f => 0.5f,
        < 1.25f => 1,
        < 2.5f => 2,
        _ => 3,
    };

    private static float ToSizeStep(float pixels) => MathF.Round(pixels * SizeSteps) / SizeSteps;

    /// <summary>The part of an area that shows. Where the part goes to an edge, so does what overhangs that edge.</summary>
    private static Rect Window(Rect area, Rect reach, Rect part)
    {
        var (min, max) = (area.Min + area.Size * part.Min, area.Min + area.Size * part.Max);
        return Rect.Between(
            new Vector2(part.Min.X > 0 ? min.X : reach.Min.X, part.Min.Y > 0 ? min.Y : reach.Min.Y),
            new Vector2(part.Max.X < 1 ? max.X : reach.Max.X, part.Max.Y < 1 ? max.Y : reach.Max.Y));
    }

    /// <summary>Where a ray from the centre of the unit square leaves it, after some turns clockwise from the top.</summary>
    private static Vector2 RimAt(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return Whole.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private Rect Snapped(Rect area)
    {
        if (!_isOnPixelGrid)
        {
            return area;
        }

        var size = Vector2.Max(Vector2.Round(area.Size * _density), Vector2.One);
        return new Rect(ToUnits(Nearest(ToPixels(area.Center) - size / 2)), size / _density);
    }

    // Layouts often end on half a pixel, where a rounding error would send a picture to and fro.
    private static Vector2 Nearest(Vector2 pixel) => Vector2.Round(pixel + new Vector2(0.01f));

    private Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, _batch.Transform);

    private Vector2 ToUnits(Vector2 pixel) => (pixel - _batch.Transform.Translation) / _density;

    private void DrawLetter(GlyphKey letter, Vector2 pen, Color color)
    {
        if (_isOnPixelGrid)
        {
            var pixel = ToPixels(pen);
            var step = MathF.Round(pixel.X * PenSteps);
            var column = MathF.Floor(step / PenSteps);
            letter = letter with { Shift = (step - column * PenSteps) / PenSteps };
            pen = ToUnits(Nearest(pixel) with { X = column });
        }

        var (picture, bounds) = glyphs.Get(letter);
        _batch.Add(picture, new Rect(pen + bounds.Min / _density, bounds.Size / _density), Whole, color);
    }

    private void DrawStretchedInTheMiddle(AtlasRegion picture, Rect area, Rect window, Color tint)
    {
        var end = MathF.Min(picture.Size.Width / _density, area.Width) / 2;
        var (left, right) = (area.Min.X + end, area.Max.X - end);
        DrawThrough(window, picture, new Rect(area.Min.X, area.Min.Y, end, area.Height), new Rect(0, 0, 0.5f, 1), tint);
        DrawThrough(window, picture, new Rect(left, area.Min.Y, right - left, area.Height), new Rect(0.5f, 0, 0, 1), tint);
        DrawThrough(window, picture, new Rect(right, area.Min.Y, end, area.Height), new Rect(0.5f, 0, 0.5f, 1), tint);
    }

    private void DrawThrough(Rect window, AtlasRegion picture, Rect area, Rect share, Color tint)
    {
        if (area.Intersect(window) is { Width: > 0, Height: > 0 } shown)
        {
            var toShare = share.Size / area.Size;
            _batch.Add(picture, shown, new Rect(share.Min + (shown.Min - area.Min) * toShare, shown.Size * toShare), tint);
        }
    }

    private void DrawSweep(AtlasRegion picture, Rect area, float sweep, Color tint)
    {
        const float Octant = 1f / 8;
        for (var turns = 0f; turns < sweep; turns += Octant)
        {
            _batch.AddTriangle(picture, area, Whole.Center, RimAt(turns), RimAt(MathF.Min(turns + Octant, sweep)), tint);
        }
    }
}
