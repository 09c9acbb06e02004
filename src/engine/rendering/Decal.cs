namespace PrismPush.Engine.Rendering;

/// <summary>A square picture in the XY plane, centred on its node and upright however that is turned or mirrored.</summary>
public sealed class Decal(ArtSprite sprite, float size) : Visual
{
    public ArtSprite Sprite { get; set; } = sprite;

    /// <summary>The length of a side in world units.</summary>
    public float Size { get; set; } = size;

    public Color Tint { get; set; } = Color.White;
}
