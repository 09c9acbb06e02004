/*
 * Tests a scrolling list that keeps rows for about a screenful of items and refills them as it
 * moves. ListOf builds a list 500 high, in which Row gives strings a height of 40 and everything
 * else 100; the expected indices and offsets follow from these sizes. Row also checks that it is
 * refilled with its own kind of item.
 */
namespace PrismPush.Tests;

public class RecyclingListTests
{
    private static readonly Vector2 Centre = Screen.ReferenceSize / 4;

    [Fact]
    public void A_thousand_items_share_a_screenful_of_rows_each_of_its_own_kind_and_height()
    {
        using var game = TestGame.StartEmpty();
        var list = ListOf([.. Enumerable.Range(0, 1000).Select(i => i % 10 == 9 ? "gap" : (object)i)]);

        // Index 5000 is past the end and leads to the last item.
        list.ScrollTo(list.OffsetOf(5000, place: 1), 1);
        game.Wait(1.1f);
        // From the foot up, the gap takes 40 and four rows 400, which leaves 60 of the 500 for
        // part of item 994.
        Assert.Equal([994, 995, 996, 997, 998, 999], list.VisibleRows.Select(row => row.ItemIndex));
        Assert.Equal(list.WorldBounds.Min.Y, list.VisibleRows[^1].WorldBounds.Min.Y, tolerance: 0.1);
        Assert.All(list.VisibleRows.Cast<Row>(), row => Assert.Equal(list.Items[row.ItemIndex], row.Shown));
        Assert.InRange(list.Contents.Children.Count, 6, 8);
    }

    [Fact]
    public void The_pinned_row_shows_only_while_its_item_is_below_the_view_or_cut_off_by_its_foot()
    {
        using var game = TestGame.StartEmpty();
        var list = ListOf([.. Enumerable.Range(0, 30).Cast<object>()], pinnedIndex: 11);
        // Item 11 spans 1100 to 1200, so a view of 500 shows all of it from offset 700 on; at 650
        // its foot is still cut off. The query is lazy: the jumps happen inside the assertion,
        // before the list is emptied.
        var shown = new[] { 0f, 650, 700, 2000 }.Select(offset =>
        {
            list.JumpTo(offset);
            return list.PinnedRow!.IsActive;
        });
        Assert.Equal([true, true, false, false], shown);

        list.SetItems([]);
        // Scrolling an empty list must leave it at offset 0.
        game.Wheel(Centre, -1);
        Assert.Equal((0, 0), (list.VisibleRows.Count, list.Offset));
    }

    [Fact]
    public void The_pinned_row_holds_while_the_list_takes_no_drags_and_a_list_too_short_pins_nothing()
    {
        using var game = TestGame.StartEmpty();
        var list = ListOf([.. Enumerable.Range(0, 30).Cast<object>()], pinnedIndex: 11);
        list.CanDrag = false;
        list.JumpTo(2000);
        Assert.True(list.PinnedRow!.IsActive);
        list.CanDrag = true;
        Assert.False(list.PinnedRow.IsActive);

        // Thirty items are one short of the 31 needed.
        var tooShort = ListOf([.. Enumerable.Range(0, 30).Cast<object>()], pinnedIndex: 11, fewestItemsToPin: 31);
        Assert.False(tooShort.PinnedRow!.IsActive);
    }

    private static RecyclingList<object> ListOf(object[] items, int pinnedIndex = -1, int fewestItemsToPin = 1)
    {
        var list = new Canvas("Canvas", 0).Spawn().AddChild(
            new RecyclingList<object>(model => new Row(model.GetType())) { FewestItemsToPin = fewestItemsToPin }.Sized(400, 500));
        list.SetItems(items, pinnedIndex);
        return list;
    }

    private sealed class Row(Type kind) : RecycledRow<object>
    {
        public object? Shown { get; private set; }

        public override void UpdateViews(object model)
        {
            Assert.IsType(kind, model);
            (Shown, Height) = (model, model is string ? 40 : 100);
        }
    }
}
