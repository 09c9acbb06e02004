namespace PrismPush.Engine.Maths;

/// <summary>Steps between the plane and space.</summary>
public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
