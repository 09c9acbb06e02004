/*
 * Lays items along one axis with a moving cursor, and aligns or stretches them across the other.
 * Measure leaves flexible items out of the length, so Place can take the room that remains and
 * divide it among them by their Flex.
 */
namespace PrismPush.Engine.UI;

/// <summary>Lines its children up from left to right, or from top to bottom.</summary>
public class StackGroup(Axis axis) : LayoutGroup(axis == Axis.Horizontal ? "Row" : "Column")
{
    /// <summary>
    /// Indices into a Vector2, which let the same code serve rows and columns.
    /// </summary>
    private readonly int _along = (int)axis, _across = 1 - (int)axis;

    private bool HugsAcross => axis == Axis.Horizontal ? HugsHeight : HugsWidth;

    public static StackGroup Row(float spacing, params IEnumerable<Node?> children) =>
        new StackGroup(Axis.Horizontal) { Spacing = spacing }.Add(children);

    public static StackGroup Column(float spacing, params IEnumerable<Node?> children) =>
        new StackGroup(Axis.Vertical) { Spacing = spacing }.Add(children);

    protected override Vector2 Measure(List<RectNode> items)
    {
        var size = Vector2.Zero;
        foreach (var item in items)
        {
            size[_along] += item.Flex > 0 ? 0 : item.Size[_along];
            // An item that fills the group counts only while the group hugs its contents across;
            // otherwise its size follows from the group's, not the reverse.
            size[_across] = MathF.Max(size[_across], item.FillsAcross && !HugsAcross ? 0 : item.Size[_across]);
        }

        size[_along] += Spacing * Math.Max(items.Count - 1, 0);
        return size;
    }

    protected override void Place(List<RectNode> items, Rect room)
    {
        var spare = room.Size[_along] - Measure(items)[_along];
        var flex = 0f;
        foreach (var item in items)
        {
            flex += item.Flex;
        }

        // Flexible items use up the spare room, so alignment along the axis matters only without
        // them.
        var cursor = room.Min[_along] + (flex > 0 ? 0 : spare * Alignment[_along]);
        for (var i = 0; i < items.Count; i++)
        {
            // The cursor runs upwards, so a column is placed from its last child.
            var item = items[axis == Axis.Horizontal ? i : items.Count - 1 - i];
            if (item.Flex > 0)
            {
                // A spare length of 300 shared by items of flex 1 and 2 gives them 100 and 200.
                // When the room is too short they get 0. The resize must precede Put and the
                // cursor step, which read the new size.
                Resize(item, _along, MathF.Max(spare, 0) * item.Flex / flex);
            }

            if (item.FillsAcross && item.Size[_across] != room.Size[_across])
            {
                Resize(item, _across, room.Size[_across]);
            }

            Put(item, (room.Min + (room.Size - item.Size) * Alignment).WithElement(_along, cursor));
            cursor += item.Size[_along] + Spacing;
        }
    }

    private static void Resize(RectNode item, int axis, float length) => _ = axis == 0 ? item.Wide(length) : item.Tall(length);
}
