namespace PrismPush.Engine.Rendering;

/// <summary>Something that the world's camera sees for as long as it is running.</summary>
public abstract class Visual : Component
{
    private static readonly PerRun<List<Visual>> Shown = new(() => []);

    /// <summary>Everything there is to draw, in the order in which it appeared.</summary>
    public static IReadOnlyList<Visual> All => Shown.Value;

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
