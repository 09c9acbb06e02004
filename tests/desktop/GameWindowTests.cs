/*
 * Runs the window, its input and the painter for real, and reads back pixels. The first two tests
 * open a GameWindow on a TestDesk, whose screen must be adopted first, and send it commands; the
 * others use a Studio, which holds a window and a renderer, to draw a TestGame's world and
 * photograph it. Interface units count from the middle with y upwards, pixels from the top left
 * with y downwards. In the portrait studio two units make a pixel, so (x, y) shows at (270 + x /
 * 2, 480 - y / 2).
 */
using Microsoft.Extensions.Logging.Abstractions;
using PrismPush.Desktop;
using PrismPush.DevKit;
using PrismPush.DevKit.Bench;
using SkiaSharp;

namespace PrismPush.Tests;

/// <summary>These open a window in this process, which can have only one: so they share a class, and take turns.</summary>
public sealed class GameWindowTests
{
    private static readonly Color Red = Color.Hex(0xFF0000);

    [LinuxFact]
    public void An_instant_click_the_wheel_and_the_keys_arrive_in_a_resized_window()
    {
        // Declared before the window, so it is disposed after it: the screen must outlive what is
        // open on it.
        using var desk = new TestDesk();
        desk.Screen.Adopt();
        using var window = GameWindow.Open(PixelSize.Portrait, NullLogger.Instance);
        using var game = TestGame.StartEmpty();
        var input = new InputFeed();
        // At 1280x720 a unit is 720 / 1920 = 0.375 pixels, so the middle of this field lies at 640
        // + 450 = 1090 across and 360 - 262.5 = 97.5 down, where the click below lands.
        var field = new TextField(new Label("", new TextStyle(40, Color.White))).Sized(60, 60).At(1200, 700);
        var list = new ScrollView(Axis.Vertical, new RectNode().Sized(400, 4000)).Sized(400, 400);
        new Canvas("Page", 0).Add(field, list).Spawn();

        // Must come first, as the later clicks are worked out for this size.
        Play("windowmove 20 20 windowsize 1280 720", () => Screen.Size == new Vector2(1280, 720));
        Play("mousemove --window %1 1090 97 click 1", () => field.IsFocused);
        Play("key --window 0 h i x BackSpace", () => field.Text == "hi");
        // Button 5 is the wheel turned down, over the list in the middle of the window.
        Play("mousemove --window %1 640 360 click 5", () => list.Offset > 0);

        void Play(string commands, Func<bool> outcome)
        {
            desk.Do(commands);
            // Runs a frame for each look at the outcome, as nothing else drives the game here; the
            // outcome counts only while the window is in front. The commands serve as the message
            // on failure.
            TestDesk.Await(() => Frame() && outcome(), commands);
        }

        bool Frame()
        {
            window.Present();
            // Input is read against the window's size after Present, and the game then takes on
            // the same size.
            input.Report(window.Size);
            game.Resize(window.Size.Width, window.Size.Height);
            return window.IsInFront(isPressed: false);
        }
    }

    [LinuxFact]
    public void A_window_too_large_for_the_screen_opens_fitted_to_it_says_so_and_hears_when_its_picture_is_lost()
    {
        using var desk = new TestDesk();
        desk.Screen.Adopt();
        DisplayProbe.Require();
        var log = new RecordedLog();
        // The block closes this window before the next one opens, since the process can have only
        // one.
        using (var held = GameWindow.Open(new PixelSize(600, 1050), log))
        {
            Assert.Equal(new PixelSize(600, 1050), held.Size);
        }

        // The height is held to 990, nine tenths of the screen's 1100, and the width follows at
        // 9:16: 556.875, cut to 556. The window before this one kept its 1050, as it fits the
        // screen itself.
        using var window = GameWindow.Open(new PixelSize(1080, 1920), log);

        // The desk's screen is 1400x1100; a window that it cannot hold is fitted into it less the room for a desktop's bars.
        Assert.Equal(new PixelSize(556, 990), window.Size);
        // Being single, this warning also shows that the window which fitted gave none.
        Assert.Contains("556x990", Assert.Single(log.Warnings));
        var corner = Raylib_cs.Raylib.GetWindowPosition();
        Assert.True(corner is { X: >= 0, Y: >= 0 } && corner.Y + 990 <= 1100, $"The window is at {corner}.");

        // Reading the answer clears it, so this throws away any expose left from opening the
        // window.
        _ = window.WasExposed();
        desk.Do("windowunmap --sync %1 windowmap --sync %1");
        TestDesk.Await(window.WasExposed, "an expose");
        Assert.False(window.WasExposed());
    }

    [LinuxFact]
    public void The_painter_is_sharp_honours_its_settings_and_stays_within_its_memory()
    {
        using var studio = new Studio(PixelSize.Portrait);
        using var game = TestGame.StartEmpty();
        // Shared by the images below, so what differs between them comes from their own settings.
        var plate = new PlateSprite(new PlateLayer(20, Red));
        var page = new Canvas("Page", 0).Spawn().Add(
            new Image().Stretched(),
            new Image(plate).Sized(400, 100).At(0.6f, 800),
            new Image(plate) { Alpha = 0.5f }.Sized(400, 100).At(0, 600),
            new Image(plate) { IsGrey = true }.Sized(400, 100).At(0, 400),
            new Image(plate) { FillAmount = 0.5f }.Sized(400, 100).At(0, 200),
            new RectNode { Clips = true }.Sized(100, 100).Add(new Image(plate).Sized(400, 100)),
            new Label("I", new TextStyle(200, Color.Black)).At(0, -400));

        using var picture = studio.Photograph(game);

        // The plate at x = 0.6 would start at pixel 170.3. It is moved to 170 instead, so that
        // pixel is fully red and the one before it fully white; the same holds at 369 and 370.
        AssertShows(picture, (169, 80, 0xFFFFFF), (170, 80, 0xFF0000), (369, 80, 0xFF0000), (370, 80, 0xFFFFFF));
        // The first point lies in the plate's rounded corner, the second on its straight top edge.
        AssertShows(picture, (170, 55, 0xFFFFFF), (190, 55, 0xFF0000));
        // Half of red over white gives 0xFF8080. Grey keeps red's share of brightness, 0.299 * 255
        // = 76 or 0x4C. The half-filled plate runs from 170 to 270, so 260 is red and 280 is not.
        AssertShows(picture, (270, 180, 0xFF8080), (270, 280, 0x4C4C4C), (260, 380, 0xFF0000), (280, 380, 0xFFFFFF));
        // The clip is 50 pixels wide, 245 to 295, though the plate inside it is 200.
        AssertShows(picture, (290, 480, 0xFF0000), (300, 480, 0xFFFFFF), (270, 680, 0x000000));
        Assert.Equal(0, BytesAllocatedByAFrame(studio, game));

        var growing = page.AddChild(new Image(new ArtSprite("rewards/coin")));
        // A hundred sizes, from 400 to 499 pixels a side. At four bytes a pixel, squares of all
        // these sizes would take about 80 MB if each were kept, well over the limit checked below.
        for (var side = 800; side < 1000; side += 2)
        {
            growing.Size = new Vector2(side);
            studio.Renderer.Draw(game.World);
        }

        growing.DestroyNow();
        using var afterwards = studio.Photograph(game);
        Assert.InRange(studio.Renderer.TextureBytes, 0, 32 << 20);
        // Pictures that had to make room for the coin must come back exactly as they were.
        Assert.Equal(picture.Bytes, afterwards.Bytes);
    }

    [LinuxFact]
    public void A_glow_is_rasterised_once_however_large_it_shows_and_fills_the_area_it_is_given()
    {
        using var studio = new Studio(PixelSize.Portrait);
        using var game = TestGame.StartEmpty();
        var glow = new Image(Art.Glow) { Color = Red }.Sized(300, 300);

        // Interface units are half a pixel here.
        new Canvas("Page", 0).Spawn().Add(new Image().Stretched(), glow);
        // Drawn once at the smallest size, so the memory noted next already includes the glow.
        studio.Renderer.Draw(game.World);
        var bytes = studio.Renderer.TextureBytes;

        foreach (var side in new[] { 500, 700, 900 })
        {
            glow.Size = new Vector2(side);
            using var picture = studio.Photograph(game);
            // The rim is two pixels inside the top edge: for a side of 500, at 480 - 125 + 2 =
            // 357. The glow has all but faded there, so the white behind it shows; a glow that did
            // not grow with its area would fail further in, at the middle or not at all.
            var (middle, rim) = (picture.GetPixel(270, 480), picture.GetPixel(270, 480 - (side / 4) + 2));
            Assert.True(middle.Green < 0x20 && middle.Red == 0xFF, $"{side}: {middle}");
            Assert.True(rim.Green > 0xF0, $"{side}: {rim}");
        }

        // A picture made anew for any of the larger sizes would have added to this.
        Assert.Equal(bytes, studio.Renderer.TextureBytes);
    }

    [LinuxFact]
    public void Pictures_rasterised_on_other_cores_while_the_frame_goes_on_all_show_in_that_frame()
    {
        using var studio = new Studio(PixelSize.Portrait);
        using var game = TestGame.StartEmpty();
        var page = new Canvas("Page", 0).Spawn();

        // A dozen small plates, which go to the other cores once there are more than a few, and one in bands of its own.
        List<(int X, int Y, int Rgb)> centres = [(270, 730, 0x20E040)];
        page.Add(new Image(new PlateSprite(new PlateLayer(20, Color.Hex(0x20E040)))).Sized(1000, 600).At(0, -500));
        for (var i = 0; i < 12; i++)
        {
            // Each plate has a colour of its own, so two swapped pictures would show. For i = 5: x
            // = -120, y = 360, red 100, green 120 and blue 128, with its centre at pixel (210,
            // 300).
            var (x, y, rgb) = (-360 + (240 * (i % 4)), 600 - (240 * (i / 4)), ((40 + (60 * (i % 4))) << 16) | ((40 + (80 * (i / 4))) << 8) | 0x80);
            page.Add(new Image(new PlateSprite(new PlateLayer(20, Color.Hex(rgb)))).Sized(200, 200).At(x, y));
            centres.Add((270 + (x / 2), 480 - (y / 2), rgb));
        }

        // A single photograph, so a picture that came a frame late would be missing from it.
        using var picture = studio.Photograph(game);
        AssertShows(picture, [.. centres]);
    }

    [LinuxFact]
    public void A_new_picture_is_clear_where_it_draws_nothing_whatever_its_memory_held_before()
    {
        using var studio = new Studio(PixelSize.Portrait);
        using var game = TestGame.StartEmpty();
        var page = new Canvas("Page", 0).Spawn();

        // Red squares, rasterised whole for the disc that lies under each, whose pixels go as they are uploaded; blue discs of
        // the same sizes are then most likely rasterised into that memory, small ones in one band and large ones in several.
        var square = new PlateSprite(new PlateLayer(400, Red), new PlateLayer(0, Red));
        (int Side, int Y)[] places = [(160, 600), (300, 200), (700, -500)];
        var plates = places.Select(place => new Image(square).Sized(place.Side, place.Side).At(0, place.Y)).ToArray();
        page.Add(plates);
        // Only makes the renderer rasterise the red squares; the photograph itself is not needed.
        studio.Photograph(game).Dispose();
        foreach (var plate in plates)
        {
            plate.Sprite = new PlateSprite(new PlateLayer(400, Color.Hex(0x2040E0)));
        }

        // A corner of each disc, a few pixels in from the corner of its square, shows what lies beside them all.
        using var picture = studio.Photograph(game);
        // This point lies outside all three squares, so it shows the bare background. The mask
        // takes off the alpha and leaves the colour as AssertShows expects it.
        var beneath = (int)(uint)picture.GetPixel(500, 20) & 0xFFFFFF;
        // For the side of 160 at y = 600 the square starts at pixel (230, 140), and the point is
        // (233, 143): inside the square but outside the disc.
        AssertShows(picture, [.. places.Select(place => (270 - (place.Side / 4) + 3, 480 - (place.Y / 2) - (place.Side / 4) + 3, beneath))]);
    }

    [LinuxFact]
    public void A_frame_is_drawn_only_when_it_would_look_different_from_the_last_one_drawn()
    {
        using var studio = new Studio(PixelSize.Portrait);
        using var game = TestGame.StartEmpty();
        var clock = new Label("12:00", new TextStyle(80, Color.White));
        var box = new Image(new PlateSprite(new PlateLayer(20, Red))).Sized(200, 100).At(0, 300);
        var cover = new Image().Stretched();
        new Canvas("Page", 0).Spawn().Add(clock, box);
        var popUp = new Canvas("Pop-up", 10).Spawn().Add(cover);
        // The world is stepped before each drawing, so that changes made to the nodes have
        // settled.
        game.Step();
        Assert.True(studio.Renderer.DrawChanges(game.World));

        // The pop-up has to go first: its cover fills the window and would hide the changes that
        // follow. Moving the box by one unit, half a pixel, must already count.
        Action[] changes =
        [
            () => popUp.SetActive(false),
            () => clock.Text = "12:01",
            () => box.At(0, 301),
            () => box.Color = Color.White.Faded(0.5f),
            () => box.IsGrey = true,
            () => game.Resize(600, 900),
        ];
        foreach (var change in changes)
        {
            change();
            game.Step();
            Assert.True(studio.Renderer.DrawChanges(game.World));
            game.Step();
            // Another step without a change must draw nothing; this also shows that the drawing
            // before it took in the whole change.
            Assert.False(studio.Renderer.DrawChanges(game.World));
        }
    }

    [LinuxFact]
    public void A_letter_drawn_for_the_first_time_leaves_little_garbage()
    {
        const string Letters = "0123456789ABCDEFGHIJ";
        using var studio = new Studio(PixelSize.Portrait);
        using var game = TestGame.StartEmpty();
        var clock = new Label("", new TextStyle(120, Color.White));
        new Canvas("Page", 0).Spawn().Add(clock);
        // Takes the cost of the first frame out of the count.
        studio.Renderer.Draw(game.World);

        var bytes = 0L;
        foreach (var letter in Letters)
        {
            clock.Text = letter.ToString();
            game.Step();
            // Only the drawing is measured, not the new text or the step, and only what this
            // thread allocates.
            var before = GC.GetAllocatedBytesForCurrentThread();
            studio.Renderer.Draw(game.World);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A clock that ticks while a piece is dragged rasterises a letter or two every second.
        Assert.InRange(bytes / Letters.Length, 0, 2048);
    }

    [LinuxFact]
    public void A_board_redrawn_only_where_it_changed_looks_like_one_drawn_afresh()
    {
        using var studio = new Studio(PixelSize.Portrait);
        using var game = TestGame.Start(level: 90);
        // The first two cells of the level's own solution, so the piece can be dragged from one to
        // the other.
        var way = game.Levels.AllLevels.GetFile(game.Levels.CurrentLevel!.ID).Solution[0].Cells;
        var meter = new FrameMeter(studio, game);

        // The piece is still held when this ends, so the first comparison is made in the middle of
        // a drag.
        meter.Measure(() => game.Press(game.PixelOf(way[0].X, way[0].Y)).MoveTo(game.PixelOf(way[1].X, way[1].Y), 0.2f));
        AssertLooksFresh();
        meter.Measure(() => game.Release().Wait(0.3f));
        AssertLooksFresh();

        void AssertLooksFresh()
        {
            // Captured before the newcomer draws, as both draw into the same window.
            using var patched = studio.Photograph(game);
            // A renderer with no earlier frame has nothing to patch and must draw the whole board.
            using var newcomer = new FrameRenderer(keepsPace: false);
            newcomer.DrawStill(game.World);
            using var fresh = studio.Window.Capture();
            // Compares byte by byte, and lets a channel differ by up to 8 of 255.
            Assert.DoesNotContain(patched.Bytes.Zip(fresh.Bytes), pair => Math.Abs(pair.First - pair.Second) > 8);
        }
    }

    [LinuxFact]
    public void The_first_picture_of_a_board_is_coarse_and_as_fine_as_a_still_one_a_few_frames_later()
    {
        using var studio = new Studio(PixelSize.Portrait);
        using var game = TestGame.Start(level: 90);
        using var still = studio.Photograph(game.Wait(1));

        // Coarse edges differ here and there from fine ones, but the board is where it will be.
        using var renderer = new FrameRenderer(keepsPace: false);
        // ToList draws the eight frames here, once and in order. Left lazy, each assert below
        // would draw them again with a renderer that had moved on.
        var differences = Enumerable.Range(0, 8).Select(_ =>
        {
            renderer.Draw(game.World);
            using var drawn = studio.Window.Capture();
            return still.Bytes.Zip(drawn.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
        }).ToList();

        // Each of the first six frames differs from the still one somewhere, but in no more than a
        // twentieth of its bytes; the last two must match it within the tolerance.
        Assert.All(differences[..6], count => Assert.InRange(count, 1, still.ByteCount / 20));
        Assert.All(differences[6..], count => Assert.Equal(0, count));
    }

    [LinuxFact]
    public void What_a_wallpaper_hides_is_not_drawn_and_what_shows_past_or_through_it_is()
    {
        using var studio = new Studio(PixelSize.Portrait);
        using var game = TestGame.StartEmpty();
        var (behind, wallpaper) = (new Witness().Stretched(), Kit.Backdrop());
        // Later children are drawn over earlier ones: the witness lies under the wallpaper, and
        // the red square on top.
        new Canvas("Page", 0).Spawn().Add(behind, wallpaper, new Image { Color = Red }.Sized(100));

        using var picture = studio.Photograph(game);
        AssertShows(picture, (270, 480, 0xFF0000));
        Assert.Equal(0, behind.Paintings);

        // The count goes up once for each way of showing: first through a wallpaper that is not
        // opaque, then past the edges of one scaled to nine tenths.
        wallpaper.Alpha = 0.9f;
        studio.Renderer.Draw(game.World);
        (wallpaper.Alpha, wallpaper.LocalScale) = (1, new Vector3(0.9f));
        studio.Renderer.Draw(game.World);
        Assert.Equal(2, behind.Paintings);

        // A frame that clips the wallpaper to the whole window leaves it covering all; a smaller one lets the rest show.
        wallpaper.LocalScale = Vector3.One;
        var frame = new RectNode("Frame").Stretched().Clipping();
        // The parent is read before the inner Add moves the wallpaper into the frame, so the frame
        // takes the wallpaper's old place on the page.
        wallpaper.Parent!.Add(frame.Add(wallpaper));
        studio.Renderer.Draw(game.World);
        Assert.Equal(2, behind.Paintings);
        // Smaller than the page's 1080x1920, so a border of the witness shows around it.
        frame.Sized(1000, 1800);
        studio.Renderer.Draw(game.World);
        Assert.Equal(3, behind.Paintings);
    }

    [LinuxFact]
    public void Idle_frames_allocate_nothing_in_a_level_and_at_home()
    {
        using var studio = new Studio(PixelSize.Portrait);
        Assert.All([false, true], atHome =>
        {
            using var game = TestGame.Start(new() { Level = 90, AtHome = atHome, HasBackend = true });
            // Waits five seconds of the game first, so that whatever the start and the closed
            // pop-ups set moving has time to settle.
            var meter = new FrameMeter(studio, game.ClosePopUps().Wait(5));

            // Counts frames rather than bytes, and lets up to a quarter of them allocate.
            var frames = meter.Measure(() => game.Wait(1));

            // A frame in which a clock shows a new text, or a new picture appears, is not idle.
            Assert.InRange(frames.Count(frame => frame.AllocatedBytes > 0), 0, frames.Count / 4);
        });
    }

    /// <summary>
    /// The first drawing rasterises what is new and fills the caches; the second, of the same
    /// world, is the one measured.
    /// </summary>
    private static long BytesAllocatedByAFrame(Studio studio, TestGame game)
    {
        studio.Renderer.Draw(game.World);
        var before = GC.GetAllocatedBytesForCurrentThread();
        studio.Renderer.Draw(game.World);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The colours may lie up to 3 apart as points in space: off by 1 in each channel is 1.73 and
    /// passes, off by 2 in each is 3.46 and fails. Alpha is not compared.
    /// </summary>
    private static void AssertShows(SKBitmap picture, params (int X, int Y, int Rgb)[] points) => Assert.All(points, point =>
    {
        var (expected, actual) = (new SKColor((uint)point.Rgb), picture.GetPixel(point.X, point.Y));
        var error = new Vector3(expected.Red - actual.Red, expected.Green - actual.Green, expected.Blue - actual.Blue);
        Assert.True(error.Length() <= 3, $"The pixel is {actual}.");
    });

    /// <summary>
    /// Paints nothing and counts how often it is asked to, which tells a node that was skipped from
    /// one that was drawn and then covered.
    /// </summary>
    private sealed class Witness : RectNode
    {
        public int Paintings { get; private set; }

        protected override void Paint(IPainter painter, float alpha) => Paintings++;
    }
}
