/*
 * Combines a camera's view and an off-centre perspective into one matrix for row vectors, and uses
 * it to bound what a box can touch in the window. The projected W is the distance along the view
 * axis.
 */
namespace PrismPush.Desktop;

/// <summary>How a camera projects the world onto a window of some size.</summary>
internal readonly record struct Lens(Matrix4x4 ViewProjection, Vector2 Window)
{
    private const float NearPlane = 4, FarPlane = 400;

    public static Lens Of(Camera camera)
    {
        const float Range = FarPlane - NearPlane;
        var view = Matrix4x4.CreateTranslation(-camera.Eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera.Node.Rotation));
        // With a focal length of 1200 and a window 800 wide, zoom is 3, so x / z = 1/3 reaches the
        // edge, 400 pixels from the centre.
        var zoom = 2 * camera.FocalLength * Vector2.One / Screen.Size;
        // Multiplied by z in the matrix and divided by it again, this moves the picture's centre
        // to SafeCenter at every depth.
        var shift = 2 * Screen.SafeCenter / Screen.Size - Vector2.One;
        var projection = new Matrix4x4(
            zoom.X, 0, 0, 0,
            0, zoom.Y, 0, 0,
            shift.X, shift.Y, (FarPlane + NearPlane) / Range, 1,
            0, 0, -2 * FarPlane * NearPlane / Range, 0);
        return new Lens(view * projection, Screen.Size);
    }

    /// <summary>The whole pixels that an upright box of the world may touch.</summary>
    public Rect PixelsOf(Vector3 center, Vector3 reach)
    {
        var window = new Rect(default, Window);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var seen = Vector4.Transform(center + reach * side, ViewProjection);
            // Dividing by a W near zero or negative would give senseless pixels, so the whole
            // window is assumed.
            if (seen.W < NearPlane)
            {
                return window;
            }

            var pixel = (new Vector2(seen.X, seen.Y) / seen.W + Vector2.One) / 2 * Window;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Between(Vector2.Round(min), Vector2.Round(max)).Grown(2).Intersect(window);
    }
}
