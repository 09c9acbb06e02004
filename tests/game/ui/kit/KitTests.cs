/*
 * Checks the building parts of the interface one at a time, each spawned by Show on a canvas in an
 * otherwise empty game. Layout and motion happen in game steps, so a test that changes a text
 * steps once before it measures. Sizes and places are compared in world bounds, because the parts
 * are nested and may be scaled.
 */
using PrismPush.DevKit;

namespace PrismPush.Tests;

public sealed class KitTests : IDisposable
{
    private const string LongText = "Slide every block out through the door of its own colour before the time runs out.";

    private readonly TestGame _game = TestGame.StartEmpty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_named_picture_has_its_file()
    {
        // The last open chest is held in an array, so finding it shows that the list of entries
        // reaches into arrays too.
        Assert.Contains(Art.OpenChests[^1], ArtEntries.All);
        Assert.All(ArtEntries.All, art => Assert.InRange(art.Aspect, 0.01f, 100));
    }

    [Fact]
    public void A_button_gives_way_at_the_press_and_clicks_at_the_release_unless_it_is_out_of_use()
    {
        var clicks = 0;
        var button = Show(Kit.Button("Play", () => clicks++));

        _game.Press(_game.Locate("Play"));
        Assert.True(button.Body.LocalScale.X < 1);
        Assert.Equal(0, clicks);

        _game.Release().Wait(0.5f);
        // The body must be back at exactly full size after half a second, with the click counted
        // once.
        Assert.Equal((1, Vector3.One), (clicks, button.Body.LocalScale));

        button.Interactable = false;
        _game.TapOver("Play");
        Assert.Equal((1, true), (clicks, button.IsGrey));
    }

    [Fact]
    public void What_is_on_a_button_shrinks_to_stay_on_it()
    {
        var button = Show(Kit.PriceButton("Keep on playing", out var price, null));

        // The longer price has to make the contents shrink, as the button does not grow with them.
        price.Text = "1,000,000";
        _game.Step();

        Assert.True(Encloses(button, button.Label) && Encloses(button, price));
    }

    [Theory]
    [InlineData(270, "1.84k")]
    [InlineData(270, "1000k")]
    [InlineData(330, "12.3k")]
    public void A_counter_keeps_its_number_clear_of_its_picture_and_its_plus_and_readable(float width, string number)
    {
        Show(Kit.Counter(Art.Coin, out var pill, out var plus, null, width));

        pill.Label.Text = number;
        _game.Step();

        // The bounds are those of the drawn text in the label's own space, so both ends are turned
        // into world positions before they are compared with the neighbours.
        var bounds = pill.Label.TextBounds;
        var (left, right) = (pill.Label.ToWorld(bounds.Min.WithZ()).X, pill.Label.ToWorld(bounds.Max.WithZ()).X);
        Assert.InRange(left, pill.Icon.WorldBounds.Max.X + 1, right);
        Assert.InRange(right, left, plus.WorldBounds.Min.X - 1);
        // Shrinking the number is one way to keep it clear, so this sets the smallest size that is
        // accepted.
        Assert.True(pill.Label.ShownSize >= 30, $"{pill.Label.ShownSize}");
    }

    [Fact]
    public void A_dialog_grows_around_its_text()
    {
        var dialog = Show(Kit.Dialog("Title", null, Kit.Card(Kit.Paragraph("Short").As(out var text)).As(out var card)));
        var heightBefore = dialog.Height;

        text.Text = LongText;
        _game.Step();

        Assert.True(dialog.Height > heightBefore);
        Assert.True(Encloses(dialog, card) && Encloses(card, text));
        // The text keeps its full size, which proves that the dialog grew instead of the text
        // shrinking.
        Assert.Equal(text.Style.Size, text.ShownSize);
    }

    [Fact]
    public void A_paragraph_keeps_its_size_in_a_frame_that_hugs_it_and_leaves_no_word_alone_on_its_last_line()
    {
        var text = Kit.Paragraph("Out of lives? Refill them and keep on pushing!");
        var bubble = Show(Kit.Bubble(Anchor.Bottom, text));

        Assert.True(Encloses(bubble, text));
        Assert.Equal(2 * text.Style.Size * text.Style.LineHeight, text.Height, tolerance: 1);
        // Two lines broken evenly are both well short of the full width; a first line filled to
        // the edge would leave a lone word below.
        Assert.True(text.TextBounds.Width < 0.75f * text.Width);
    }

    [Fact]
    public void Tabs_report_only_a_change_that_the_player_made()
    {
        List<int> chosen = [];
        var tabs = Show(Kit.Tabs(chosen.Add, "World", "Country"));

        // World is selected from the start, so only the first tap on Country reports. Setting
        // Selected in code is silent, and the next tap on Country reports again, giving 1 twice.
        _game.Tap("World").Tap("Country").Tap("Country");
        tabs.Selected = 0;
        _game.Tap("Country");

        Assert.Equal([1, 1], chosen);
    }

    [Fact]
    public void A_stand_in_sheet_covers_the_game_and_holds_its_time_until_the_last_one_closes()
    {
        Show(Kit.Button("Play", null));
        var store = StandInSheet.Open("Store", "Coins");
        var ad = StandInSheet.Open("Ad", "A short break");
        var before = Time.Elapsed;

        // One sheet is still open, so time stands and the button below stays out of reach,
        // whichever sheet was opened first.
        ad.Close();
        _game.Wait(1);
        Assert.Equal((before, false), (Time.Elapsed, _game.CanTap("Play")));

        store.Close();
        _game.Wait(1);
        Assert.True(Time.Elapsed > before && _game.CanTap("Play"));
    }

    [Fact]
    public void An_info_bubble_grows_to_its_size_in_three_tenths_of_a_second_without_overshooting()
    {
        var info = new InfoBubble(Kit.Text("Players Left"));
        Show(Kit.Box(200, 200, info));
        info.Show();
        var bubble = info.Tree().OfType<Bubble>().Single();

        // A frame is a sixtieth of a second; halfway through, the plain easing has covered three quarters of the way.
        List<float> sizes = [];
        for (var frame = 0; frame < 30; frame++)
        {
            _game.Step();
            sizes.Add(bubble.LocalScale.X);
        }

        // The index counts from zero, so one is added to get the frame: 0.3 seconds are 18 frames,
        // with one more allowed for rounding. If full size is never reached, the result is 0 and
        // fails.
        Assert.InRange(sizes.FindIndex(size => size >= 1) + 1, 18, 19);
        Assert.InRange(sizes[8], 0.73f, 0.77f);
        Assert.All(sizes, size => Assert.InRange(size, 0, 1));
    }

    [Fact]
    public void Idle_motions_allocate_nothing()
    {
        Show(Kit.Card(Kit.Showcase(Art.Heart), Kit.Button("Play", null).Pulsing(), Kit.Picture(Art.Coin, 80).Bobbing()));
        // The second of running lets one-time allocations happen before the count is taken.
        _game.Wait(1);
        var before = GC.GetAllocatedBytesForCurrentThread();

        // Steps the world directly, so that only the work of the motions lies between the two
        // readings.
        _game.World.Step(0.02f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// An inner part without width would count as enclosed while showing nothing, so it is refused.
    /// Two opposite corners are enough for upright boxes.
    /// </summary>
    private static bool Encloses(RectNode outer, RectNode inner) =>
        inner.Width > 0 && outer.WorldBounds.Contains(inner.WorldBounds.Min) && outer.WorldBounds.Contains(inner.WorldBounds.Max);

    private T Show<T>(T part) where T : RectNode
    {
        new Canvas("Test", SortOrders.Main).Add(part).Spawn();
        // One step lets the layout settle, so callers can measure the part at once.
        _game.Step();
        return part;
    }
}
