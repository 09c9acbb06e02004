using Microsoft.Extensions.Logging;
using PrismPush.Desktop;

namespace PrismPush.Tests;

public sealed class AppSystemTests
{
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
        new Node().Spawn().Attach(new AppSystem(new AppSettings(LogLevel.Warning))).Init();
        Log.Info("chatter");
        Log.Warning("trouble");

        Assert.Equal((false, true), (game.Host.Log.Contains("chatter"), game.Host.Log.Contains("trouble")));
    }
}
