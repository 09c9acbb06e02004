namespace PrismPush.Engine.Rendering;

/// <summary>
/// A view along its node's forward axis. A screen point is a pixel, from the bottom left, and a distance ahead.
/// </summary>
/// <remarks>Whatever the window's shape, the portrait area of <see cref="Screen.ReferenceSize"/> stays in view.</remarks>
public sealed class Camera : Component
{
    private const float NoiseReach = 0.09f;
    private const float NoiseTurnsPerSecond = 4;

    private static readonly PerRun<List<Camera>> WorldCameras = new(() => []);

    private float _noisePhase;

    /// <summary>The camera through which the world is drawn: the perspective camera that was enabled last.</summary>
    public static Camera? Main => WorldCameras.Value is [.., var last] ? last : null;

    /// <summary>
    /// Makes this the flat camera of the interface, whose world is in interface units from the window's centre.
    /// </summary>
    public bool IsInterface { get; init; }

    /// <summary>The angle from the bottom to the top of the portrait area, in degrees.</summary>
    public float FieldOfView { get; set; } = 25;

    /// <summary>How far the picture shakes. The camera's node stays still, and so do its rays.</summary>
    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; }

    /// <summary>Where the picture is taken from, shake included.</summary>
    public Vector3 Eye => Node.Position + Vector3.Transform(Noise * (AmplitudeGain * NoiseReach), Node.Rotation);

    /// <summary>The distance at which one world unit covers one pixel.</summary>
    public float FocalLength =>
        Screen.ReferenceSize.Y * Screen.PixelsPerUnit / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    private Vector3 Noise => new(
        MathF.Sin(_noisePhase) * 0.6f + MathF.Sin(_noisePhase * 1.73f + 1) * 0.4f,
        MathF.Sin(_noisePhase * 1.21f + 2) * 0.6f + MathF.Sin(_noisePhase * 0.67f + 4) * 0.4f,
        0);

    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        if (IsInterface)
        {
            return Screen.ToPixel(point.XY()).WithZ(point.Z - Node.Position.Z);
        }

        var seen = Vector3.Transform(point - Node.Position, Quaternion.Inverse(Node.Rotation));
        return (Screen.SafeCenter + seen.XY() * FocalLength / seen.Z).WithZ(seen.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 point)
    {
        if (IsInterface)
        {
            return Screen.ToInterface(point.XY()).WithZ(point.Z + Node.Position.Z);
        }

        var seen = ((point.XY() - Screen.SafeCenter) / FocalLength).WithZ(1) * point.Z;
        return Node.Position + Vector3.Transform(seen, Node.Rotation);
    }

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var origin = ScreenToWorldPoint(pixel.WithZ(0));
        return new Ray(origin, Vector3.Normalize(ScreenToWorldPoint(pixel.WithZ(100)) - origin));
    }

    public void LookAt(Vector3 point) => Node.Rotation = Rotations.Look(point - Node.Position, Vector3.UnitY);

    protected override void OnEnable()
    {
        if (!IsInterface)
        {
            WorldCameras.Value.Add(this);
        }
    }

    protected override void OnLateUpdate() =>
        _noisePhase += Time.UnscaledDeltaTime * FrequencyGain * NoiseTurnsPerSecond * MathF.Tau;

    protected override void OnDisable() => WorldCameras.Value.Remove(this);
}
