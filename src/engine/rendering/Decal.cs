namespace PrismPush.Engine.Rendering;

/// <summary>A square picture that lies flat in the XY plane, centred on its node.</summary>
public sealed class Decal(ArtSprite sprite, float size) : Visual
{
    public ArtSprite Sprite { get; set; } = sprite;

    /// <summary>The length of a side in world units.</summary>
    public float Size { get; set; } = size;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it ignores how its node is turned or mirrored.</summary>
    public bool IsUpright { get; init; } = true;
}
