namespace PrismPush.Engine.UI;

/// <summary>Centres its children, and scales down any that would not fit in it.</summary>
public sealed class FitGroup() : LayoutGroup("Fit")
{
    protected override Vector2 Measure(List<RectNode> items) =>
        items.Aggregate(Vector2.Zero, static (size, item) => Vector2.Max(size, item.Size));

    protected override void Place(List<RectNode> items, Rect room)
    {
        foreach (var item in items)
        {
            var fit = room.Size / Vector2.Max(item.Size, Vector2.One);
            item.LocalScale = new Vector3(Math.Clamp(MathF.Min(fit.X, fit.Y), 0, 1));
            Put(item, room.Center - item.Size / 2);
        }
    }
}
