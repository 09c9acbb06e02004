/*
 * Checks how TestGame taps buttons as a player would: it waits until the button can be hit,
 * refuses with a reason when it cannot, and sees only what is on the screen. Each button made here
 * adds its text to _clicks, which shows what was really pressed.
 */
namespace PrismPush.Tests;

public sealed class TapTests
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void A_tap_waits_for_its_button_to_arrive_and_be_uncovered()
    {
        using var game = TestGame.StartEmpty();
        var cover = new RectNode("Cover").Stretched().Blocking();
        // The button starts far off the screen and arrives after one second; the cover, added
        // later and so on top, goes after two. The tap can land only when both are done.
        new Canvas("Page", 0).Spawn().Add(Button("Play").At(0, -3000).As(out var play), cover);
        Tween.To(() => play.AnchoredPosition, place => play.AnchoredPosition = place, Vector2.Zero, 1, play);
        Tween.After(2, cover.Destroy);

        game.Tap("Play");

        Assert.Equal(["Play"], _clicks);
    }

    [Fact]
    public void A_tap_that_cannot_land_says_why_and_clicks_nothing_else()
    {
        using var game = TestGame.StartEmpty();
        // Play and Advert share one place, and Advert is added later, so it would take the tap
        // meant for Play.
        new Canvas("Page", 0).Spawn().Add(Button("Play"), Button("Advert"), Button("Locked").At(0, 400).As(out var locked));
        locked.Interactable = false;

        Assert.Contains("would land on Page/Button", Refusal("Play"));
        Assert.Contains("not interactable", Refusal("Locked"));
        Assert.Contains("On the screen: Play | Advert | Locked", Refusal("Quit"));
        Assert.Empty(_clicks);

        string Refusal(string what) => Assert.Throws<ScriptFailedException>(() => game.Tap(what, seconds: 1)).Message;
    }

    [Fact]
    public void A_row_is_out_of_sight_until_its_list_is_scrolled()
    {
        using var game = TestGame.StartEmpty();
        // The rows are 4000 high in a view of 600, with 3800 between the two buttons, so they can
        // never be seen together.
        var rows = new RectNode().Sized(400, 4000).Add(Button("First").At(0, 1900), Button("Last").At(0, -1900));
        new Canvas("Page", 0).Spawn().Add(new ScrollView(Axis.Vertical, rows).Sized(400, 600));
        Assert.Equal(["First"], game.Texts);

        game.ScrollTo("Last").Tap("Last");

        Assert.Equal(["Last"], game.Texts);
        Assert.Equal(["Last"], _clicks);
    }

    private Button Button(string text) =>
        new Button(() => _clicks.Add(text)).Sized(300, 100).Add(new Label(text, new TextStyle(40, Color.White)));
}
