namespace PrismPush.Engine.Rendering;

/// <summary>
/// While enabled, draws a line around the meshes on and under its node, and brings them in front of their neighbours.
/// </summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In twentieths of a world unit.</summary>
    public float Width { get; set; } = 3;
}
