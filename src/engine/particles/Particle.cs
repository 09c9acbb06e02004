namespace PrismPush.Engine.Particles;

/// <summary>One speck of an effect.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public Color StartColor;
    public float StartSize;
    public float Age;
    public float Lifetime;

    /// <summary>In radians: about <see cref="Axis"/> for a mesh, in the picture's plane for a sprite.</summary>
    public float Angle;
    public float Spin;

    /// <summary>The share of its life that has passed.</summary>
    public readonly float Progress => Age / Lifetime;
}
