/*
 * Checks the promises of TestGame that other tests lean on: logged errors fail a script, a restart
 * keeps only what was saved, and several games can share a thread, each with its own time.
 */
namespace PrismPush.Tests;

public sealed class TestGameTests
{
    [Fact]
    public void A_logged_error_fails_the_script_unless_it_was_expected()
    {
        var game = TestGame.StartEmpty().ExpectError("known");
        Log.Error("A known fault");
        Log.Error("A surprise");

        // Errors are reported when the game is disposed, so the test calls Dispose itself instead
        // of leaving it to a using.
        var report = Assert.Throws<ScriptFailedException>(game.Dispose).Message;

        Assert.Contains("A surprise", report);
        Assert.DoesNotContain("A known fault", report);
        Assert.Throws<ScriptFailedException>(TestGame.StartEmpty().ExpectError("never comes").Dispose);
    }

    [Fact]
    public void Only_what_reached_the_data_folder_outlives_a_run()
    {
        using var game = TestGame.StartEmpty();

        Preferences.SetInt("before quitting", 1);
        game.Restart();
        Preferences.SetInt("before the power cut", 1);
        // Restart alone ends the run in good order and keeps the first value; Drop ends it without
        // saving the second.
        game.Drop().Restart();

        Assert.Equal((true, false), (Preferences.HasKey("before quitting"), Preferences.HasKey("before the power cut")));
    }

    [Fact]
    public void Two_games_take_turns_on_a_thread_and_time_stands_for_the_one_in_the_background()
    {
        using var first = TestGame.StartEmpty();
        using var second = TestGame.StartEmpty();

        second.GoToBackground().Wait(5);
        first.Wait(5);

        // Waiting moves Now on even in the background, while Time.Elapsed, which follows the game
        // whose turn it is, stays at 0 for the second.
        Assert.Equal(first.Now, second.Now);
        Assert.Equal(5, Time.Elapsed, tolerance: 0.1);
        second.Enter();
        Assert.Equal(0, Time.Elapsed, tolerance: 0.1);
    }
}
