/*
 * Runs an AutoScrollLoop of four pages on an otherwise empty game and checks which page it rests
 * on, both when left alone and when dragged. Start builds the pages, switches off those named in
 * the hidden string and spawns the canvas, so the tests deal with shown pages alone.
 */
namespace PrismPush.Tests;

public class CarouselTests
{
    [Theory]
    [InlineData("", "abcda")]
    [InlineData("a", "bcdbc")]
    [InlineData("bc", "adada")]
    [InlineData("abc", "ddddd")]
    public void Every_four_seconds_it_moves_to_the_next_shown_page(string hidden, string visited)
    {
        // The first two seconds place the checks midway between turns, at 2, 6, 10, 14 and 18
        // seconds, clear of the movement itself.
        using var game = Start(hidden, out var carousel).Wait(2);
        var dots = carousel.Node.Tree().OfType<ScrollPoint>().Count(dot => dot.IsActive);
        // Dots match the shown pages, except that a single shown page has none: hiding "bc" leaves
        // 2, hiding "abc" leaves 0.
        Assert.Equal(hidden.Length == 3 ? 0 : 4 - hidden.Length, dots);
        foreach (var page in visited)
        {
            Assert.Equal($"{page}", carousel.NearestPage!.Name);
            game.Wait(4);
        }
    }

    /// <summary>
    /// With a hidden, the order is b, c, d and the start is b. A drag of -30 is too short to turn,
    /// 80 at b has nowhere to go, and three of -80 go c, d and stay at d.
    /// </summary>
    [Theory]
    [InlineData("c", -80)]
    [InlineData("b", -30)]
    [InlineData("b", 80)]
    [InlineData("d", -80, -80, -80)]
    [InlineData("c", -80, -80, 80)]
    public void A_long_drag_turns_one_shown_page_and_stops_at_the_ends(string page, params int[] drags)
    {
        using var game = Start(hidden: "a", out _);
        var middle = game.Locate("b");
        foreach (var pixels in drags)
        {
            game.Drag(middle, middle + new Vector2(pixels, 0)).Wait(1);
        }

        Assert.Equal(middle.X, game.Locate(page).X, tolerance: 1);
        Assert.NotEqual(page, game.Wait(5).Find<AutoScrollLoop>().NearestPage!.Name);
    }

    private static TestGame Start(string hidden, out AutoScrollLoop carousel)
    {
        var game = TestGame.StartEmpty();
        var size = new Vector2(800, 300);
        var pages = "abcd".Select(name => new RectNode($"{name}").Sized(size.X, size.Y)).ToList();
        pages.ForEach(page => page.SetActive(!hidden.Contains(page.Name)));
        new Canvas("Offers", SortOrders.Main).Add(RectNode.Of(carousel = new AutoScrollLoop(size, pages))).Spawn();
        return game.Step(2);
    }
}
