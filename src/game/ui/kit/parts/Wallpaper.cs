namespace ZuboGames.Game.InterfaceKit;

/// <summary>The game's wallpaper: a gradient under faint, slowly drifting shapes. It covers its parent, however wide.</summary>
public sealed class Wallpaper : RectNode
{
    private const float LampSide = 1080;
    private const float TileSide = 880;
    private const float DriftPerSecond = 9;
    private const float PatternOpacity = 0.04f;

    // So faint a pattern can move in steps of a few pixels, and each step redraws a still level.
    private const int DriftStepsPerSecond = 2;

    public Wallpaper() : base(nameof(Wallpaper)) => this.Stretched();

    public Color Top { get; set; } = Theme.BackdropTop;

    public Color Bottom { get; set; } = Theme.BackdropBottom;

    protected override bool IsOpaque => true;

    protected override void Paint(IPainter painter, float alpha)
    {
        painter.FillRect(Bounds, Top.Faded(alpha), Bottom.Faded(alpha));
        painter.DrawSprite(Art.Glow, Rect.Around(Bounds.Center, new Vector2(LampSide)), Top.Lighter(0.2f).Faded(0.4f * alpha));
        PaintPattern(painter, Color.White.Faded(PatternOpacity * alpha));
    }

    private void PaintPattern(IPainter painter, Color tint)
    {
        var drifted = Math.Floor(Time.AmbientElapsed * DriftStepsPerSecond) / DriftStepsPerSecond * DriftPerSecond;
        var start = Bounds.Min - new Vector2(TileSide - (float)(drifted % TileSide));
        for (var y = start.Y; y < Bounds.Max.Y; y += TileSide)
        {
            for (var x = start.X; x < Bounds.Max.X; x += TileSide)
            {
                var tile = new Rect(x, y, TileSide, TileSide);
                var shown = tile.Intersect(Bounds);
                var part = new Rect((shown.Min - tile.Min) / TileSide, shown.Size / TileSide);
                painter.DrawSprite(Art.Pattern, tile, tint, part);
            }
        }
    }
}
