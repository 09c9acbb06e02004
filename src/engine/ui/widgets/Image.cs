namespace PrismPush.Engine.UI;

/// <summary>From where a partly filled image grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,
    Clockwise,
}

/// <summary>Shows a sprite, tinted by its colour; with no sprite, a plain rectangle of that colour.</summary>
public class Image(Sprite? sprite = null) : Graphic(nameof(Image))
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Art is drawn as large as fits without distortion; when off, it is stretched over the rectangle.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>The share of the image that shows.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillMethod FillMethod { get; set; }

    public Tween TweenFill(float to, float duration) =>
        Tween.To(() => FillAmount, amount => FillAmount = amount, to, duration, this);

    protected internal override void Paint(IPainter painter, float alpha)
    {
        var tint = Color.Faded(alpha);
        if (tint.A <= 0 || FillAmount <= 0 || Width <= 0 || Height <= 0)
        {
            return;
        }

        var shown = FillMethod switch
        {
            FillMethod.FromLeft => new Vector2(FillAmount, 1),
            FillMethod.FromBottom => new Vector2(1, FillAmount),
            _ => Vector2.One,
        };
        if (Sprite is null)
        {
            painter.FillRect(Bounds with { Size = Size * shown }, tint);
            return;
        }

        var area = KeepsAspect && Sprite is ArtSprite art ? Fitted(art.Aspect) : Bounds;
        Rect? part = shown == Vector2.One ? null : new Rect(Vector2.Zero, shown);
        painter.DrawSprite(Sprite, area, tint, part, FillMethod == FillMethod.Clockwise ? FillAmount : 1);
    }

    private Rect Fitted(float aspect) =>
        Rect.Around(Bounds.Center, new Vector2(MathF.Min(Width, Height * aspect), MathF.Min(Height, Width / aspect)));
}
