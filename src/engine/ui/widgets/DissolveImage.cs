namespace PrismPush.Engine.UI;

/// <summary>A sprite, stretched over its rectangle, that melts away in cloudy patches.</summary>
public sealed class DissolveImage(Sprite sprite) : Graphic(nameof(DissolveImage))
{
    private const int Columns = 36, Rows = 64;

    /// <summary>The width of the rim in which a patch fades, as a share of the whole effect.</summary>
    private const float Softness = 0.6f;

    /// <summary>From 0, whole, to 1, gone.</summary>
    public float EffectFactor { get; set; }

    public Tween Dissolve(float from, float to, float duration)
    {
        this.KillTweens();
        EffectFactor = from;
        return Tween.Value(from, to, duration, factor => EffectFactor = factor, this).WithEase(Ease.Linear);
    }

    protected internal override void Paint(IPainter painter, float alpha)
    {
        if (EffectFactor <= 0)
        {
            painter.DrawSprite(sprite, Bounds, Color.Faded(alpha));
            return;
        }

        var cell = new Vector2(1f / Columns, 1f / Rows);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var corner = new Vector2(i % Columns, i / Columns) * cell;
            var left = (Cloud(corner) + Softness - EffectFactor * (1 + Softness)) / Softness;
            if (left > 0)
            {
                painter.DrawSprite(sprite, Bounds, Color.Faded(alpha * MathF.Min(left, 1)), new Rect(corner, cell));
            }
        }
    }

    /// <summary>Smooth noise from 0 to 1: how long a point holds out.</summary>
    private static float Cloud(Vector2 point) => 0.5f + 0.25f * (
        MathF.Sin(7 * point.X + 2 * MathF.Sin(9 * point.Y)) + MathF.Sin(13 * point.Y + 2 * MathF.Sin(5 * point.X)));
}
