namespace PrismPush.Engine.Physics;

/// <summary>An upright square with cut corners, centred on its node, that stops a <see cref="Body"/>.</summary>
/// <param name="size">The square's side in world units, whatever the node's scale.</param>
/// <param name="cornerCut">How much of each side a corner loses; cut corners guide a body into a gap.</param>
public sealed class Collider(float size, float cornerCut) : Component
{
    private static readonly PerRun<List<Collider>> Running = new(() => []);
    private static readonly PerRun<int> Changes = new();

    internal static IReadOnlyList<Collider> All => Running.Value;

    /// <summary>Goes up whenever a collider comes or goes.</summary>
    internal static int Generation => Changes.Value;

    internal float Size => size;

    internal float CornerCut => cornerCut;

    internal Vector2[] Corners()
    {
        var (far, near) = (size / 2, size / 2 - cornerCut);
        return
        [
            new(far, -near), new(far, near), new(near, far), new(-near, far),
            new(-far, near), new(-far, -near), new(-near, -far), new(near, -far),
        ];
    }

    protected override void OnEnable()
    {
        Running.Value.Add(this);
        Changes.Value++;
    }

    protected override void OnDisable()
    {
        Running.Value.Remove(this);
        Changes.Value++;
    }
}
