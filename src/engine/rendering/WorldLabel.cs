namespace PrismPush.Engine.Rendering;

/// <summary>A short outlined text centred on its node. It reads upright however the node is turned or mirrored.</summary>
public sealed class WorldLabel : Visual
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Hex(0x1E1245);

    /// <summary>The size of the type in world units.</summary>
    public float Size { get; set; } = 1.2f;

    /// <summary>A wider text shrinks to this.</summary>
    public float MaxWidth { get; set; } = 1.7f;

    public Tween TweenColor(Color to, float duration) => Tween.To(() => Color, color => Color = color, to, duration, this);
}
