namespace PrismPush.Engine.UI;

/// <summary>A picture that the host can draw sharply at any size.</summary>
public abstract class Sprite
{
    private protected Sprite()
    {
    }
}

/// <summary>An SVG file of the art folder.</summary>
/// <param name="name">Its path from content/art, without the extension.</param>
public sealed class ArtSprite(string name) : Sprite
{
    public string Name { get; } = name;

    public string FilePath => Content.PathOf($"art/{Name}.svg");

    /// <summary>The picture's width over its height, read from its view box.</summary>
    public float Aspect => field > 0 ? field : field = ReadAspect();

    public override string ToString() => Name;

    private float ReadAspect()
    {
        const string Attribute = "viewBox=\"";
        var svg = File.ReadAllText(FilePath);
        var start = svg.IndexOf(Attribute, StringComparison.Ordinal) + Attribute.Length;
        var box = svg[start..svg.IndexOf('"', start)].Split(' ');
        return float.Parse(box[2]) / float.Parse(box[3]);
    }
}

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
