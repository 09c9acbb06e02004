/*
 * Covers the way between the home screen and the board: which of them a game opens on, what hearts
 * allow, and what the header, the tiles, the drag hint and the opening bar show. Most tests start
 * a game at a chosen level and heart count and act on it by the names of its buttons. The
 * animation tests sample positions or scales at set moments instead, so their waits are tied to
 * the length of each motion.
 */
namespace PrismPush.Tests;

public class HomeScreenTests
{
    /// <summary>
    /// AtHome is null so that the game decides for itself: level 14 goes straight to the board,
    /// level 15 opens at home, and so does level 1 when no heart is left.
    /// </summary>
    [Theory]
    [InlineData(14, 3, false)]
    [InlineData(15, 3, true)]
    [InlineData(1, 0, true)]
    public void The_first_levels_start_at_once_unless_the_hearts_are_gone(int level, int hearts, bool isAtHome)
    {
        using var game = TestGame.Start(new() { Level = level, Hearts = hearts, AtHome = null });
        Assert.Equal((isAtHome, isAtHome), (game.IsAtHome, HomeScreen.IsShown));
    }

    [Fact]
    public void The_home_screen_shows_the_next_six_levels_and_keeps_touches_from_the_board()
    {
        using var game = TestGame.Start(new() { Level = 14, AtHome = true });
        string[] expected = ["LEVEL 14", "HARD", "Full", "14", "15", "16", "17", "18", "19"];

        // Except leaves the expected texts that are missing, so an empty result means all are
        // there and other texts do no harm.
        Assert.Empty(expected.Except(game.ClosePopUps().Texts));
        Assert.False(game.Sees("20"));
        Assert.True(game.TouchBoard().Find<GameStateSystem>().IsGameReady);
        Assert.True(game.Play().TouchBoard().Find<GameStateSystem>().IsGamePlaying);
    }

    [Fact]
    public void Without_a_heart_the_play_button_offers_more_and_after_a_refill_it_plays()
    {
        using var game = TestGame.Start(level: 2, coins: 900, hearts: 0);
        var shown = game.Record<LevelBoardShownEvent>();
        game.ClosePopUps().Tap("Play").WaitToSee("More Lives");
        // The tap must stop at the offer; a board shown here would mean play without a heart.
        Assert.Empty(shown);

        game.Tap("Refill").Play();
        Assert.Single(shown);
    }

    /// <summary>
    /// From three hearts a restart leaves two and stays on the board; from one it leaves none, so
    /// the player lands at home.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void A_restart_costs_the_heart_and_skips_the_home_screen_while_one_is_left(int hearts, bool isAtHome)
    {
        using var game = TestGame.Start(level: 16, hearts: hearts);
        Assert.False(game.CanTap("Restart"));

        game.TouchBoard().RestartLevel();
        Assert.Equal((hearts - 1, isAtHome, 1), (game.Hearts, game.IsAtHome, game.Levels.SameLevelTryCount));
    }

    [Fact]
    public void Leaving_a_level_goes_home_once_even_on_an_early_level()
    {
        using var game = TestGame.Start(level: 2);
        LoseOneLifePopUp.PopUpOpenSource = LoseOneLifePopUp.OpenSource.HomeScreen;
        game.TouchBoard().Find<PopUpSystem>().AddQueue<LoseOneLifePopUp>();

        Assert.Equal(4, game.Tap("Leave").WaitForHome().Hearts);
        // The request for the home screen must be used up on arrival, or it would still apply to a
        // later level.
        Assert.False(game.MainCanvas.ShowHomeScreen);
    }

    [Fact]
    public void Locked_input_and_an_aimed_booster_each_put_the_header_out_of_reach()
    {
        using var game = TestGame.Start(level: 2).TouchBoard();
        var input = game.Find<InputSystem>();
        // A lock is held in the name of an object, and the same object has to be given to release
        // it; here the system serves as its own holder.
        input.AddInputLocker(input);
        Assert.False(game.CanTap("Restart"));
        input.RemoveInputLocker(input);
        Assert.True(game.CanTap("Restart"));

        game.MainCanvas.ShowBoosterInfoPanel(BuyBoosterPopUp.BoosterType.Hammer);
        Assert.False(game.Sees("Restart"));
        // Running out of time has to end the aiming too, or the header would stay hidden behind
        // the booster panel.
        Assert.True(game.RunOutOfTime().Sees("Restart"));
    }

    [Fact]
    public void The_first_levels_hint_shows_a_drag_that_works_and_goes_at_the_first_touch()
    {
        using var game = TestGame.Start().WaitToSee("Hand");
        var hand = game.Find<CustomHandTutorial>().Node.FindChild("Hand")!;
        var from = Screen.ToPixel(hand.Position.XY());
        // By now the hand is close to the end of its drag, so its two positions can be replayed as
        // the player's own drag.
        game.Wait(1.8f);
        var to = Screen.ToPixel(hand.Position.XY());
        var groups = game.Groups.Count;

        // One group fewer means the block left through its door, so the hint teaches a move that
        // works.
        Assert.Equal(groups - 1, game.Drag(from, to).Wait(1).Groups.Count);
        Assert.False(game.Has<CustomHandTutorial>());
    }

    [Fact]
    public void The_drag_hint_presses_drags_and_lets_go_a_second_each_then_starts_over_after_half_a_second()
    {
        using var game = TestGame.Start().WaitToSee("Hand");
        var hand = (RectNode)game.Find<CustomHandTutorial>().Node.FindChild("Hand")!;
        // The press is the first thing to shrink the hand, so this finds the start of a round.
        game.WaitUntil(() => hand.LocalScale.X < 1);
        var start = hand.Position;

        // Seconds after the press began: pressed, on the way, at the door, let go there, back to rest, and pressing again.
        var elapsed = 0f;
        // Moments are absolute, so each wait is the difference from the last: 0.9, then 0.6, then
        // 0.55. ToList runs the selection at once and in order, which the shared elapsed needs.
        var seen = new[] { 0.9f, 1.5f, 2.05f, 2.95f, 3.55f, 4.1f }.Select(moment =>
        {
            game.Wait(moment - elapsed);
            elapsed = moment;
            return (Scale: MathF.Round(hand.LocalScale.X, 1), hand.Position);
        }).ToList();

        Assert.Equal([0.8f, 0.8f, 0.8f, 1, 1, 0.9f], seen.Select(moment => moment.Scale));
        Assert.Equal([0, 1, 2, 2, 0, 0], seen.Select(moment => PlaceOf(moment.Position)));
        // Without a real distance between the ends, the place codes 0 and 2 would mean nothing.
        Assert.True(Vector3.Distance(start, seen[2].Position) > 300);

        // Gives 0 at the start, 2 where the hand was at the third moment, and 1 anywhere else,
        // with a tolerance of one unit.
        int PlaceOf(Vector3 point) =>
            Vector3.Distance(point, start) < 1 ? 0 : Vector3.Distance(point, seen[2].Position) < 1 ? 2 : 1;
    }

    [Fact]
    public void Only_the_next_levels_tile_pulses_up_to_a_tenth_larger_and_back_every_two_seconds()
    {
        using var game = TestGame.Start(new() { Level = 41, AtHome = true });
        // Sorted from the bottom up, the next level's tile comes first.
        var tiles = game.Find<HomeScreen>().Node.Tree().OfType<LevelUI>().OrderBy(tile => tile.Position.Y).ToList();
        // Forty samples 0.05 seconds apart cover one whole pulse of two seconds, so both extremes
        // are met.
        var scales = Enumerable.Range(0, 40).Select(_ =>
        {
            game.Wait(0.05f);
            return tiles.ConvertAll(tile => tile.Children[^1].LocalScale.X);
        }).ToList();

        Assert.Equal((1.1f, 1f), (MathF.Round(scales.Max(s => s[0]), 2), MathF.Round(scales.Min(s => s[0]), 2)));
        Assert.All(scales.SelectMany(s => s.Skip(1)), scale => Assert.Equal(1, scale));
    }

    [Fact]
    public void The_opening_bar_creeps_up_to_its_cap_and_goes_soon_after_the_first_level_has_loaded()
    {
        using var game = TestGame.StartEmpty();
        new Canvas("Opening", 0).With(new GameOpenLoading()).Spawn();
        Assert.Equal(["20%"], game.Wait(3).Texts);

        SetGameOpenLoadingPercentageEvent.Create(40).Send();
        // The first text after 20% is 25%, which shows that the bar climbs in steps instead of
        // jumping to the new cap.
        Assert.Equal(["25%"], game.WaitUntilGone("20%").Texts);
        Assert.Equal(["40%"], game.Wait(3).Texts);

        GameSceneLoadedEvent.Create(Scenes.Active).Send();
        Assert.Equal(["100%"], game.Wait(0.3f).Texts);
        Assert.Empty(game.Wait(0.2f).Texts);
    }
}
