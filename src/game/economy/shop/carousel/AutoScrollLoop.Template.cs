/*
 * Builds the carousel's scroll view with a row of dots below, one per page.
 */
namespace ZuboGames.Game.Shop;

public sealed partial class AutoScrollLoop
{
    /// <summary>Around a page, for its tag and its shadow.</summary>
    private const float Margin = 24;
    private const float DotsHeight = 32;

    /// <summary>
    /// Pages are the keys, so the same page given twice throws.
    /// </summary>
    private readonly Dictionary<RectNode, ScrollPoint> _scrollPoints = items.ToDictionary(page => page, _ => new ScrollPoint());
    private ScrollView _scrollView = null!;

    protected override void Build()
    {
        var view = pageSize + new Vector2(2 * Margin);
        // The gap equals both side margins, so neighbouring pages lie one view width apart: 984 +
        // 48 = 1032 for a banner.
        var pages = new StackGroup(Axis.Horizontal) { Spacing = 2 * Margin, Padding = Margin }.Add(items);
        Root.Sized(view.X, view.Y + DotsHeight).Add(
            _scrollView = new ScrollView(Axis.Horizontal, pages).Sized(view.X, view.Y).Docked(Anchor.Top),
            StackGroup.Row(Theme.SmallGap, items.Select(page => _scrollPoints[page])).Docked(Anchor.Bottom));
    }
}
