/*
 * Checks the frame rate limit, the log filter and the start of the debug console in AppSystem. The
 * frame rate is a plain calculation, while the other tests run a game and read its log. Two of
 * them attach an AppSystem to an empty game by hand, so that its settings or the missing remote
 * configuration are under the test's control.
 */
using Microsoft.Extensions.Logging;
using PrismPush.Desktop;

namespace PrismPush.Tests;

public sealed class AppSystemTests
{
    /// <summary>
    /// One core and a width of up to 600 give 30, the other devices here 60. The monitor then
    /// adjusts this: 144 is halved to 72, and 119 is halved and rounded up to 60. A monitor value
    /// of 0 leaves the rate as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 600, 0, 30)]
    [InlineData(1, 600, 60, 30)]
    [InlineData(1, 601, 0, 60)]
    [InlineData(2, 540, 0, 60)]
    [InlineData(2, 540, 59, 64)]
    [InlineData(2, 540, 119, 60)]
    [InlineData(2, 540, 144, 72)]
    public void The_frame_rate_suits_the_device_and_keeps_step_with_the_monitor(int cores, int width, int monitor, int cap) =>
        Assert.Equal(cap, FramePace.Cap(AppSystem.FrameRateFor(cores, width), monitor));

    [Fact]
    public void Messages_below_the_filter_are_not_logged()
    {
        using var game = TestGame.StartEmpty();
        // Init has to come before the two messages, since it puts the filter in place.
        new Node().Spawn().Attach(new AppSystem(new AppSettings(LogLevel.Warning))).Init();
        Log.Info("chatter");
        Log.Warning("trouble");

        Assert.Equal((false, true), (game.Host.Log.Contains("chatter"), game.Host.Log.Contains("trouble")));
    }

    [Theory]
    [InlineData(false, "not started")]
    [InlineData(true, "started")]
    public void One_line_says_whether_the_debug_console_started(bool isWanted, string said)
    {
        using var game = TestGame.Start(new() { RemoteKeys = { ["open_sr_debugger"] = isWanted } });
        // Comparing the whole list checks the wording and also that the line is logged exactly
        // once.
        Assert.Equal(
            [$"#APP SYSTEM#, The debug console is {said}."],
            game.Logged.Lines.Where(line => line.StartsWith("#APP SYSTEM#, The debug console", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_console_that_cannot_start_is_reported_by_the_app_service_and_the_error_goes_on()
    {
        // Without the remote settings the switch cannot be read.
        using var game = TestGame.StartEmpty().ExpectError("No loaded scene holds a RemoteConfigurationSystem");
        new Node().Spawn().Attach(new AppSystem(new AppSettings(LogLevel.Information))).Init();
        game.Step();

        var errors = game.Logged.Errors.Where(error => error.Contains("RemoteConfigurationSystem", StringComparison.Ordinal));
        // The same failure is logged twice: first by AppSystem with its own prefix, then as the
        // error that was passed on.
        Assert.Equal(2, errors.Count());
        Assert.StartsWith("#APP SYSTEM#, The debug console could not start: ", errors.First(), StringComparison.Ordinal);
    }
}
