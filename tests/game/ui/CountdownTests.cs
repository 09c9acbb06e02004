/*
 * Exercises the level clock from its first second to its verdict, through scripted games on a
 * small two-minute board. Start builds that game; each test then touches the board, lets game time
 * pass and compares the seconds left, the end of the game or the recorded events. The clock stands
 * until the first touch and then falls by whole seconds, which is why waits tend to end on half a
 * second, clear of a tick.
 */
namespace PrismPush.Tests;

public class CountdownTests
{
    /// <summary>
    /// The only block, a, is at column 1, row 1 counted from the bottom, so one smash at (1, 1)
    /// clears the level.
    /// </summary>
    private const string TwoMinuteBoard = """
        # A # #
        # . . #
        # a . #
        # # # #

        a A: red
        """;

    [Fact]
    public void The_clock_waits_for_the_first_touch_ticks_through_the_last_ten_seconds_and_fails_the_level()
    {
        using var game = Start();
        var sounds = game.Record<PlaySoundEvent>();
        Assert.True(game.Wait(3).Sees("02:00"));
        // After 119.5 seconds 119 ticks have passed, so one second still shows and the level is
        // still in play.
        Assert.True(game.TouchBoard().Wait(119.5f).Sees("00:01"));
        Assert.True(game.IsInPlay());

        game.WaitToSee("00:00", seconds: 2.5f).Wait(1);
        Assert.Equal(GameEndType.FailedOutOfTime, game.Find<GameStateSystem>().GameEndData?.GameEndType);
        Assert.Equal(10, sounds.Count(sound => sound.SoundType == SoundType.TimerBombTick));
    }

    [Fact]
    public void A_board_cleared_in_time_is_won_though_a_show_holds_the_verdict_back_beyond_zero()
    {
        using var game = Start().TouchBoard().FastForward(TimeSpan.FromSeconds(119));
        var (input, show) = (game.Find<InputSystem>(), game.Board);
        // Smashing the last block would win, but the lock holds the verdict back while the clock
        // runs out, so the win has to count from the clearing and not from the end of the lock.
        input.AddInputLocker(show);
        game.GroupAt(1, 1).HammerSmash();
        game.WaitToSee("00:00").Wait(1);
        input.RemoveInputLocker(show);

        game.WaitForWin();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_that_was_left_is_neither_won_nor_lost_under_the_loading_cover(bool isCleared)
    {
        using var game = Start().TouchBoard().WaitUntil(() => Scenes.Find<TimePanel>()!.SecondsLeft == 0, seconds: 125);
        var states = game.Find<GameStateSystem>();
        // Loading begins with the clock already at zero; the smash that may follow falls before
        // the new level is ready, so both verdicts could arise under the cover.
        game.Levels.ConfigureAndLoadLevel();
        if (isCleared)
        {
            game.GroupAt(1, 1).HammerSmash();
        }

        game.WaitForLevel();
        Assert.Equal((0, 0), (states.GamesWon, states.GamesFailed));
    }

    /// <summary>
    /// Two whole seconds are gone after 2.5, leaving 118; the continue adds 20 for the first two
    /// reasons, making 138, and nothing for the curtain.
    /// </summary>
    [Theory]
    [InlineData(GameEndType.FailedOutOfTime, 138)]
    [InlineData(GameEndType.FailedBombExplode, 138)]
    [InlineData(GameEndType.FailedCurtain, 118)]
    public void A_continue_adds_twenty_seconds_only_after_the_clock_or_a_timer_bomb(GameEndType reason, int seconds)
    {
        using var game = Start().TouchBoard().Wait(2.5f);
        game.Find<GameStateSystem>().FailGame(new GameEndData(reason));
        game.Wait(5).Levels.ContinueLevel();

        Assert.Equal(seconds, game.SecondsLeft);
        Assert.Equal(seconds - 1, game.Wait(1.5f).SecondsLeft);
    }

    [Fact]
    public void Every_level_blinks_at_thirty_and_at_twenty_seconds_even_after_one_that_was_left_late()
    {
        using var game = Start();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            List<float> blinks = [];
            game.TouchBoard().WaitUntil(() => game.SecondsLeft == 40, seconds: 90);
            while (blinks.Count < 3)
            {
                // Waiting 1.2 seconds first lets the last blink go out, so that one warning is not
                // counted twice.
                blinks.Add(game.Wait(1.2f).WaitToSee("TimeWarning").SecondsLeft);
            }

            Assert.Equal([30, 20, 10], blinks);
            // Restarting with ten seconds left makes the second round prove that no warning state
            // is carried over.
            game.RestartLevel();
        }
    }

    [Fact]
    public void The_restart_question_stops_the_clock_until_it_is_closed()
    {
        using var game = Start().TouchBoard();
        Assert.Equal(120, game.Tap("Restart").Wait(5).SecondsLeft);
        Assert.Equal(119, game.Tap("Close").Wait(1.2f).SecondsLeft);
    }

    [Fact]
    public void Time_added_twice_in_a_row_is_counted_up_to_the_whole_sum()
    {
        using var game = Start();
        game.MainCanvas.TimePanel.AddTime(5);
        // The second sum arrives while the first is still being counted up: 120 + 5 + 10 = 135
        // seconds, or 02:15.
        game.Wait(0.2f).MainCanvas.TimePanel.AddTime(10);
        Assert.True(game.Wait(1).Sees("02:15"));
    }

    /// <summary>
    /// One tick passes before the freeze, leaving 119. The thaw comes ten seconds after the start,
    /// so of the 12.5 seconds waited 2.5 run, giving 117; a failure keeps 119 and a reload starts
    /// again at 120.
    /// </summary>
    [Theory]
    [InlineData("thaws", 1, 117)]
    [InlineData("fails", 1, 119)]
    [InlineData("reloads", 0, 120)]
    public void A_freeze_holds_the_clock_and_tells_of_its_end_unless_the_level_is_replaced(string ending, int ends, int seconds)
    {
        using var game = Start().TouchBoard().Wait(1.5f);
        var heard = game.Record<TimeFreezeEndEvent>();
        TimeFreezeStartEvent.Create();
        Assert.True(game.Wait(4.5f).Sees("6") && game.Sees(nameof(FreezeScreen)));

        if (ending == "fails")
        {
            game.Find<GameStateSystem>().FailGame(new GameEndData(GameEndType.FailedGate));
        }
        else if (ending == "reloads")
        {
            game.Levels.ConfigureAndLoadLevel();
        }

        game.Wait(8);
        Assert.Equal((ends, seconds, false), (heard.Count, (int)game.SecondsLeft, game.Sees(nameof(FreezeScreen))));
    }

    private static TestGame Start() => TestGame.Start(new() { Level = 2, Board = TwoMinuteBoard });
}
