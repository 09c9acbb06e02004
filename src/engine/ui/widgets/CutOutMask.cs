namespace PrismPush.Engine.UI;

/// <summary>Dims the whole window, and stops the pointer, except over one rectangle, which it follows.</summary>
public sealed class CutOutMask : Graphic
{
    private const float Reach = 10_000;

    private readonly Sprite _hole;

    /// <param name="hole">A white square with a round hole, whose quarters round off the cut-out's corners.</param>
    public CutOutMask(Sprite hole) : base(nameof(CutOutMask))
    {
        _hole = hole;
        this.Sized(2 * Reach).Anchored(Anchor.Center).Blocking();
    }

    public RectNode? Target { get; set; }

    /// <summary>How far the cut-out reaches beyond its target.</summary>
    public float Margin { get; set; } = 24;

    public float CornerRadius { get; set; } = 56;

    protected internal override bool IsSolidAt(Vector2 pixel) => Target?.ContainsPixel(pixel) != true;

    protected internal override void Paint(IPainter painter, float alpha)
    {
        // Drawn in whole pixels, or the seams between the pieces would show.
        painter.Transform = Matrix3x2.Identity;
        var color = Color.Faded(alpha);
        var grown = Target?.PixelBounds.Grown(Margin * Screen.PixelsPerUnit) ?? default;
        var cut = Rect.Between(Vector2.Round(grown.Min), Vector2.Round(grown.Max));
        painter.FillRect(new Rect(0, cut.Min.Y - Reach, Reach, Reach), color);
        painter.FillRect(new Rect(0, cut.Max.Y, Reach, Reach), color);
        painter.FillRect(new Rect(cut.Min.X - Reach, cut.Min.Y, Reach, cut.Height), color);
        painter.FillRect(new Rect(cut.Max.X, cut.Min.Y, Reach, cut.Height), color);

        var diameter =
            new Vector2(2 * MathF.Floor(MathF.Min(CornerRadius * Screen.PixelsPerUnit, MathF.Min(cut.Width, cut.Height) / 2)));
        for (var i = 0; i < 4 && diameter.X > 0; i++)
        {
            var corner = new Vector2(i % 2, i / 2);
            var area = new Rect(cut.Min + (cut.Size - diameter) * corner, diameter);
            painter.DrawSprite(_hole, area, color, part: new Rect(corner / 2, new Vector2(0.5f)));
        }
    }
}
