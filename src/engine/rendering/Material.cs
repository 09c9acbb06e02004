namespace PrismPush.Engine.Rendering;

/// <summary>How a surface takes the light. An alpha below 1 makes it see-through.</summary>
public sealed record Material(Color Color)
{
    /// <summary>For meshes that bring their own colours.</summary>
    public static readonly Material Painted = new(Color.White);

    /// <summary>What <see cref="Color"/> becomes where no light falls; by default a deeper, cooler tone of it.</summary>
    public Color Shade { get; init; } = Color * Color.Lighter(0.5f) * new Color(0.62f, 0.56f, 0.74f);

    /// <summary>The strength of highlights, from 0 for cloth to 1 for polished plastic.</summary>
    public float Gloss { get; init; } = 0.7f;

    /// <summary>Shows its colours as they are, which is much cheaper to draw over a large area.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Ignores the light and blends by the mesh's own alpha, as shadows and glows do.</summary>
    public bool IsVeil { get; init; }

    /// <summary>Bands of every hue drift across the surface.</summary>
    public bool IsIridescent { get; init; }

    /// <summary>A picture stamped, always upright, on each of the mesh's emblem spots.</summary>
    public ArtSprite? Emblem { get; init; }

    public Color EmblemTint { get; init; } = Color.White;

    /// <summary>The colour of a thin line drawn around the mesh, which sets it off from what lies beneath.</summary>
    public Color? Contour { get; init; }

    public bool IsSeeThrough => IsVeil || Color.A < 1;
}
