/*
 * Drives a PopUpSystem without a level around it, using small private pop-ups. Requests go into
 * its queue, one pop-up shows at a time, and closing it by a tap or by Hide brings up the next.
 * The pop-ups differ in type, group and closing rule, since the system finds its templates by
 * type. Every test gets its own game and system, but Hub.Tapped is static and must be set before a
 * Hub is tapped.
 */
namespace PrismPush.Tests;

public sealed class PopUpSystemTests : IDisposable
{
    private static readonly Vector2 OnThePanel = new(270, 480), BesideThePanel = new(10, 10);

    private readonly TestGame _game = TestGame.StartEmpty();
    private readonly PopUpSystem _popUps = new(
    [
        PopUpTemplate.Of<Offer>(),
        PopUpTemplate.Of<Warning>(),
        PopUpTemplate.Of<Pause>(),
        PopUpTemplate.Of<Ranking>(PopUpGroup.League),
        PopUpTemplate.Of<Rules>(PopUpGroup.League),
        PopUpTemplate.Of<Season>(PopUpGroup.BattlePass),
        PopUpTemplate.Of<Hub>(),
        PopUpTemplate.Of<Tutorial>(),
    ]);

    /// <summary>
    /// Field initialisers run before this body and in their written order, so the empty game exists
    /// before the system is spawned into it.
    /// </summary>
    public PopUpSystemTests() => new Node().With(new WindowSystem([])).With(_popUps).Spawn();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Queued_pop_ups_show_one_at_a_time_and_a_group_goes_first()
    {
        _popUps.AddQueue<Ranking>();
        _popUps.AddQueue<Offer>();
        _popUps.AddQueue<Season>();
        // Rules shares a group with Ranking, which is showing, so it passes Offer and Season,
        // which were asked for earlier.
        _popUps.AddQueue<Rules>();
        _popUps.AddQueue<Offer>();

        var shown = new List<string>();
        // The limit of ten ends the loop if a pop-up refuses to close.
        while (_popUps.IsShowingPopUp() && shown.Count < 10)
        {
            shown.Add(Assert.Single(_game.FindAll<BasePopUp>()).GetType().Name);
            _game.TapAt(BesideThePanel).Wait(0.1f);
        }

        Assert.Equal(["Ranking", "Rules", "Offer", "Season", "Offer"], shown);
        Assert.Empty(Zubo.GetSystem<WindowSystem>().Windows);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pop_up_asked_for_the_next_frame_opens_then_in_its_turn_and_counts_as_showing_meanwhile(bool isAnotherAsked)
    {
        _popUps.AddQueueForNextFrame<Season>();
        Assert.Equal((true, false), (_popUps.IsShowingPopUp(), _popUps.IsVisible<Season>()));

        // Another request meanwhile finds it first in the queue, and opens it at once.
        if (isAnotherAsked)
        {
            _popUps.AddQueue<Offer>();
            Assert.True(_popUps.IsVisible<Season>());
        }

        _game.Step();
        Assert.True(_popUps.IsVisible<Season>());
        // With another request, Season is already open and Offer is the one left waiting.
        Assert.Equal(isAnotherAsked ? 1 : 0, _popUps.QueueCount());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_tap_on_a_pop_up_asks_for_comes_before_what_waited_and_takes_the_next_tap_of_its_frame(bool asksFirst)
    {
        // The handler asks for two pop-ups either before or after hiding its own; both orders must
        // put them ahead of the waiting Season.
        Hub.Tapped = () =>
        {
            if (!asksFirst)
            {
                _popUps.Hide();
            }

            _popUps.AddQueue<Tutorial>();
            _popUps.AddQueue<Offer>();
            if (asksFirst)
            {
                _popUps.Hide();
            }
        };
        _popUps.AddQueue<Hub>();
        _popUps.AddQueue<Season>();

        // The second tap closes the tutorial that the first one opened.
        _game.Wait(0.4f).TapInOneFrame(OnThePanel, BesideThePanel);
        // The second tap of the frame has closed the tutorial, so Offer shows and only Season is
        // left in the queue.
        Assert.Equal((true, 1), (_popUps.IsVisible<Offer>(), _popUps.QueueCount()));
        _game.Wait(0.4f).TapAt(BesideThePanel);
        Assert.True(_popUps.IsVisible<Season>());
    }

    [Fact]
    public void Neither_a_tap_on_the_panel_nor_one_beside_an_insistent_pop_up_closes_it_even_while_time_stands()
    {
        Time.Scale = 0;
        _popUps.AddQueue<Offer>();
        _popUps.AddQueue<Warning>();
        _game.Wait(0.4f).TapAt(OnThePanel);
        Assert.True(_popUps.IsVisible<Offer>());

        // The first tap closes Offer and opens Warning; the second, in the same place, must leave
        // Warning open.
        _game.TapAt(BesideThePanel).Wait(0.4f).TapAt(BesideThePanel);
        Assert.Equal((true, false), (_popUps.IsVisible<Warning>(), _popUps.IsVisible<Offer>()));
        // The tap is still caught by the pop-up, so it does not fall through to what lies below.
        Assert.NotNull(Canvases.HitTest(BesideThePanel));
    }

    [Fact]
    public void A_pop_up_without_a_template_is_dropped_and_the_rest_wait_for_the_next_request()
    {
        _game.ExpectError("Popup prefab can not be found");
        _popUps.AddQueue<Offer>();
        _popUps.AddQueue<Unlisted>();
        _popUps.AddQueue<Season>();
        // Hiding Offer reaches Unlisted, which has no template. It is dropped with the expected
        // error, and Season is not tried until another request comes.
        _popUps.Hide();
        Assert.False(_popUps.IsShowingPopUp());

        _popUps.AddQueue<Rules>();
        Assert.True(_popUps.IsVisible<Season>());
    }

    [Fact]
    public void An_input_lock_holds_every_pop_up_but_one_that_would_keep_the_lock_from_ending()
    {
        _popUps.AddQueue<Offer>();
        _popUps.AddQueue<Pause>();
        _popUps.AddQueue<Season>();
        InputLockedEvent.Create();
        _game.Wait(0.4f).TapAt(BesideThePanel);
        Assert.True(_popUps.IsVisible<Offer>());

        // Hide works in spite of the lock and brings up Pause. Of the two taps that follow, the
        // first closes Pause and the second is refused by Season.
        _popUps.Hide();
        _game.Wait(0.4f).TapAt(BesideThePanel).Wait(0.4f).TapAt(BesideThePanel);
        Assert.True(_popUps.IsVisible<Season>());

        InputUnlockedEvent.Create();
        _game.TapAt(BesideThePanel);
        Assert.False(_popUps.IsShowingPopUp());
    }

    private class Offer : BasePopUp
    {
        protected override RectNode BuildPanel() => new RectNode().Sized(800);
    }

    private sealed class Warning : Offer
    {
        protected override bool ClosesOnBackgroundTap => false;
    }

    /// <summary>
    /// The marker interface lets this one close during an input lock: a paused game could keep the
    /// lock from ever ending.
    /// </summary>
    private sealed class Pause : Offer, IPausesGame;

    private sealed class Ranking : Offer;

    private sealed class Rules : Offer;

    private sealed class Season : Offer;

    private sealed class Unlisted : Offer;

    private sealed class Tutorial : Offer;

    /// <summary>A pop-up whose panel is a button.</summary>
    private sealed class Hub : BasePopUp
    {
        /// <summary>
        /// Static because the system makes the Hub from its template, which leaves a test no
        /// instance to hand the action to.
        /// </summary>
        public static Action? Tapped { get; set; }

        protected override RectNode BuildPanel() => new Button(() => Tapped?.Invoke()).Sized(800);
    }
}
