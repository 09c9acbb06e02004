/*
 * Drives the interface through simulated taps, drags, keys and resizes, and checks its layout by
 * numbers. Buttons made by Clickable write their name to _clicks, so a test reads from that list
 * which targets were hit and in what order. Tests that look at sizes without a step of the game
 * call Layout.Settle first, because sizes and positions are not up to date before it.
 */
namespace PrismPush.Tests;

public sealed class InterfaceTests : IDisposable
{
    private static readonly TextStyle Style = new(40, Color.White);

    private readonly TestGame _game = TestGame.StartEmpty();
    private readonly Canvas _canvas = new Canvas("Canvas", 0).Spawn();
    private readonly List<string> _clicks = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_topmost_target_takes_the_tap_by_sort_order_and_then_by_tree_order()
    {
        // Raised comes first in the tree and wins by its layer alone; over beats under by coming
        // later.
        _canvas.Add(Clickable("raised").Layered(1).As(out var raised), Clickable("under"), Clickable("over").As(out var over));
        // The image lies over all the buttons, yet takes no tap from them.
        _canvas.Add(new Image().Stretched());
        TapCentre();
        raised.BlocksRaycasts = false;
        TapCentre();
        // A button that is not interactable still blocks: this third tap is swallowed, so four
        // taps give three clicks. Once over is inactive, under is reached.
        over.Interactable = false;
        TapCentre();
        over.SetActive(false);
        TapCentre();
        Assert.Equal(["raised", "over", "under"], _clicks);
    }

    [Fact]
    public void A_press_that_slides_off_or_is_cut_short_by_the_background_is_no_click()
    {
        _canvas.Add(Clickable("button").As(out var button));
        // The drag ends in the screen's corner, away from the button, and must not count; the
        // press that follows is left down for the trip to the background.
        _game.Drag(button.PixelBounds.Center, Vector2.Zero).Press(button.PixelBounds.Center);
        Assert.True(button.IsPressed && Pointer.Finger!.IsOverInterface);
        _game.GoToBackground().ComeToForeground().Release();
        Assert.Equal((0, false), (_clicks.Count, button.IsPressed));
    }

    [Fact]
    public void Anchors_and_hit_testing_follow_a_resize()
    {
        _canvas.Add(new SafeArea().Add(Clickable("corner").Docked(Anchor.TopRight)));
        // The first tap is 10 pixels from the new right and top edges, the second 445 pixels from
        // the right and so beyond the button.
        _game.Resize(1280, 720).TapAt(new Vector2(1270, 710)).TapAt(new Vector2(835, 710));
        Assert.Equal(["corner"], _clicks);
    }

    [Fact]
    public void A_list_clicks_on_a_tap_scrolls_on_a_drag_glides_on_and_hides_what_it_clips()
    {
        // Thirty rows of 200 make 6000, so a view of 600 shows three rows and scrolls up to 5400.
        // The centre is over row 1 at the start and over row 28 at the end.
        var rows = Enumerable.Range(0, 30).Select(i => Clickable($"{i}"));
        var list = _canvas.AddChild(new ScrollView(Axis.Vertical, StackGroup.Column(0, rows)).Sized(400, 600));
        TapCentre();
        // This point is 100 below the view's foot, where row 3 lies clipped, so the tap must hit
        // nothing.
        _game.TapAt(Screen.ToPixel(new Vector2(0, -400)))
            .Drag(Screen.Size / 2, Screen.ToPixel(new Vector2(0, 200)), seconds: 0.1f);
        Assert.Equal(200, list.Offset, tolerance: 40);
        _game.Wait(3);
        Assert.InRange(list.Offset, 400, list.MaxOffset);
        _game.Wheel(Screen.Size / 2, -100);
        TapCentre();
        Assert.Equal(["1", "28"], _clicks);
    }

    [Fact]
    public void Stacks_hug_their_active_children_and_share_out_spare_room()
    {
        var row = StackGroup.Row(10, new Image().Sized(100).As(out var icon), new Image().Tall(20).Flexible().As(out var filler))
            .Wide(500);
        var column = _canvas.AddChild(
            StackGroup.Column(20, row, new Image().Sized(50).As(out var foot), new Image().Sized(999).Inactive()));
        Layout.Settle();
        // The filler gets 500 - 100 - 10 = 390. The column is 100 + 20 + 50 = 170 high, as the
        // inactive image adds neither size nor gap.
        Assert.Equal((new Vector2(500, 170), 390), (column.Size, filler.Width));
        // Positions run from the centre: the icon is at -250 + 50 = -200 and 85 - 50 = 35, the
        // foot at -85 + 25 = -60.
        Assert.Equal((new Vector3(-200, 35, 0), new Vector3(0, -60, 0)), (icon.Position, foot.Position));
    }

    [Fact]
    public void Text_wraps_to_a_width_and_shrinks_into_a_box()
    {
        const string Text = "Drag every block out through its door";
        Label line = new(Text, Style), wrapped = new Label(Text, Style).Wide(400), boxed = new Label(Text, Style).Sized(400, 40);
        Layout.Settle();
        Assert.InRange(line.Width, 600, 760);
        // The line is wider than 400 but narrower than 800, so it wraps into two lines and keeps
        // its size of 40.
        Assert.Equal((2 * line.Height, 40), (wrapped.Height, wrapped.ShownSize));
        Assert.InRange(boxed.TextBounds.Width, 370, 400.5f);
    }

    [Theory]
    [InlineData(true, "a <color=#FF0000>b</color> <size=50%>c</size>", "a b c")]
    [InlineData(true, "1 < 2 <color=#nope> <size=>", "1 < 2 <color=#nope> <size=>")]
    [InlineData(false, "<size=900>name", "<size=900>name")]
    public void Tags_are_read_only_when_wanted_and_well_formed(bool readsTags, string text, string shown)
    {
        var label = new Label(text, Style) { ReadsTags = readsTags };
        Layout.Settle();
        Assert.Equal(shown, label.PlainText);
    }

    [Fact]
    public void A_text_field_takes_keys_only_while_focused_and_up_to_its_limit()
    {
        var field = _canvas.AddChild(new TextField(new Label("", Style)) { CharacterLimit = 4 }.Sized(400, 100));
        // The x comes before the focus and the y after it. Of Zoë99 the limit keeps Zoë9, and
        // Backspace takes the 9.
        _game.Type("x").TapAt(Screen.Size / 2).Type("Zoë99").PressKey(SpecialKey.Backspace).TapAt(Vector2.Zero).Type("y");
        Assert.Equal("Zoë", field.Text);
    }

    private Button Clickable(string name) => new Button(() => _clicks.Add(name)).Sized(200);

    private void TapCentre() => _game.TapAt(Screen.Size / 2);
}
