/*
 * Follows pictures that fly to a counter, and the toast message, through running games. The
 * flights are started by AnimateItemEvent and watched through its callbacks: one for each landing
 * and one for completion. Because the callbacks write to locals of the test, game time has to be
 * stepped on before those locals are read.
 */
namespace PrismPush.Tests;

public class FlightTests
{
    /// <summary>
    /// Counters are given by property name because attribute arguments must be constants; the test
    /// reads the property by reflection. Health outside the home screen is expected at the home
    /// currency counter.
    /// </summary>
    [Theory]
    [InlineData(AnimatedItemTargetType.Curreny, false, nameof(StaticMainCanvas.GameCurrencyRect))]
    [InlineData(AnimatedItemTargetType.Curreny, true, nameof(StaticMainCanvas.HomeCurrencyRect))]
    [InlineData(AnimatedItemTargetType.Hammer, false, nameof(StaticMainCanvas.HammerRect))]
    [InlineData(AnimatedItemTargetType.Hammer, true, nameof(StaticMainCanvas.PlayButtonRect))]
    [InlineData(AnimatedItemTargetType.Health, true, nameof(StaticMainCanvas.HealthRect))]
    [InlineData(AnimatedItemTargetType.Health, false, nameof(StaticMainCanvas.HomeCurrencyRect))]
    public void An_item_lands_on_the_counter_of_the_screen_that_shows(AnimatedItemTargetType target, bool atHome, string counter)
    {
        using var game = TestGame.Start(new() { Level = 12, AtHome = atHome });
        // Stays null until the landing callback runs, which makes it the signal to stop waiting as
        // well as the result.
        Vector2? landing = null;
        AnimateItemEvent.Create(Art.Coin, 1, game.MainCanvas.Root, target, randomPos: true, duration: 0.4f,
            onEachComplete: () => landing = game.Find<AnimatedItemView>().Root.WorldBounds.Center);

        game.WaitUntil(() => landing is not null);
        var expected = (RectNode)typeof(StaticMainCanvas).GetProperty(counter)!.GetValue(game.MainCanvas)!;
        Assert.True(expected.WorldBounds.Contains(landing!.Value));
    }

    [Fact]
    public void Items_in_single_file_fly_while_time_stands_and_report_the_last_launch_before_the_last_landing()
    {
        using var game = TestGame.Start();
        // The -1 tells a completion that was never reported from one reported before any landing.
        var (landed, landedAtCompletion) = (0, -1);
        Time.Scale = 0;
        AnimateItemEvent.Create(Art.Coin, 10, game.MainCanvas.Root, AnimatedItemTargetType.Curreny, randomPos: false, 0.4f,
            onEachComplete: () => landed++, onComplete: () => landedAtCompletion = landed);

        game.Wait(2);
        // Completion comes with the last launch, when about half of the ten have landed; were it
        // tied to the last landing, this would be 10.
        Assert.InRange(landedAtCompletion, 4, 6);
        Assert.Equal((10, false), (landed, game.Has<AnimatedItemView>()));
    }

    [Fact]
    public void A_home_screen_item_flies_on_unseen_when_play_begins()
    {
        using var game = TestGame.Start(new() { Level = 12, AtHome = true });
        // Nine seconds of flight keep the item in the air while the screen changes.
        AnimateItemEvent.Create(Art.Token, 1, game.MainCanvas.Root, AnimatedItemTargetType.BattlePassToken, randomPos: false,
            duration: 9, showType: AnimatedItemView.ShowType.HomeScreen);
        var picture = game.Step().Find<AnimatedItemView>().Root.Children[0];

        Assert.True(picture.IsActive);
        game.Play().Step();
        // Only the picture is switched off; the view lives on, so the flight can still end in its
        // own time.
        Assert.Equal((false, true), (picture.IsActive, game.Has<AnimatedItemView>()));
    }

    [Fact]
    public void A_new_toast_replaces_the_last_and_gets_its_full_time()
    {
        using var game = TestGame.Start();
        var toast = game.Find<WindowSystem>().ForceGet<ToastMessageWindow>()!;
        toast.ShowPanel("First");
        game.Wait(1);
        // The second toast starts one second after the first and must still show a second later. A
        // timer left over from the first would have closed it by then, as a toast lasts less than
        // 1.5 seconds.
        toast.ShowPanel("Second");

        Assert.Equal((false, true), (game.Wait(1).Sees("First"), game.Sees("Second")));
        Assert.False(game.Wait(0.5f).Sees("Second"));
    }
}
