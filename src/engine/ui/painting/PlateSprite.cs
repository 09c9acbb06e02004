namespace PrismPush.Engine.UI;

/// <summary>
/// Rounded rectangles painted one over another. It fits any rectangle without distorting its corners, as a sliced image does.
/// </summary>
/// <remarks>The host caches what it draws by the sprite's identity, so keep plates in static fields.</remarks>
public sealed class PlateSprite(params PlateLayer[] layers) : Sprite
{
    public IReadOnlyList<PlateLayer> Layers { get; } = layers;
}

/// <summary>One rounded rectangle of a plate, shaded from top to bottom. Lengths are in interface units.</summary>
/// <param name="Radius">Of the corners; it shrinks to half the shorter side, so a large one makes a pill or a disc.</param>
public sealed record PlateLayer(float Radius, Color Top, Color Bottom)
{
    public PlateLayer(float radius, Color color) : this(radius, color, color)
    {
    }

    /// <summary>From the edges of the image; negative reaches beyond them.</summary>
    public Edges Inset { get; init; }

    /// <summary>The share of the inset rectangle, from its top down, that the layer covers.</summary>
    public float HeightShare { get; init; } = 1;

    /// <summary>Above 0, only a line of this width just inside the edge is painted.</summary>
    public float Stroke { get; init; }

    /// <summary>The standard deviation of a blur, for shadows and glows.</summary>
    public float Blur { get; init; }
}
