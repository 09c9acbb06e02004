namespace PrismPush.Engine.Maths;

/// <summary>Rotations from and to Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>The rotation's Euler angles, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var looksAlongY = MathF.Abs(m.M32) > 0.99999f;
        var radians = looksAlongY
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Positive(degrees.X), Positive(degrees.Y), Positive(degrees.Z));

        static float Positive(float angle) => angle < -1e-3f ? angle + 360 : MathF.Max(angle, 0);
    }

    /// <summary>
    /// The rotation that points +z along <paramref name="forward"/> and +y as near as can be to <paramref name="up"/>.
    /// </summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = Vector3.Normalize(forward);
        var side = Vector3.Cross(up, z);
        var x = side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) : Vector3.UnitX;
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The rotation as it appears in a space whose axes are flipped where <paramref name="signs"/> is -1.</summary>
    internal static Quaternion Mirrored(this Quaternion q, Vector3 signs) =>
        new(q.X * signs.Y * signs.Z, q.Y * signs.X * signs.Z, q.Z * signs.X * signs.Y, q.W);
}
