namespace PrismPush.Engine.Rendering;

/// <summary>A half line with a direction of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the ray meets the plane of the given depth, if it heads that way.</summary>
    public Vector3? AtDepth(float z = 0)
    {
        var distance = (z - Origin.Z) / Direction.Z;
        return float.IsFinite(distance) && distance >= 0 ? (Origin + Direction * distance) with { Z = z } : null;
    }
}
