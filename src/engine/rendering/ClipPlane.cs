namespace PrismPush.Engine.Rendering;

/// <summary>Cuts off everything under its node where it passes a plane, as if it went through a slot in a wall.</summary>
/// <param name="point">A point of the plane, in the node's space.</param>
/// <param name="keptSide">The direction, in the node's space, from the plane to the side that stays visible.</param>
public sealed class ClipPlane(Vector3 point, Vector3 keptSide) : Component
{
    public Plane InWorld
    {
        get
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(keptSide, Node.WorldMatrix));
            return new Plane(normal, -Vector3.Dot(normal, Node.ToWorld(point)));
        }
    }
}
