using System.Diagnostics;

namespace PrismPush.Desktop;

/// <summary>Boots the game on another thread while the main one opens the window, since each takes about half a second.</summary>
internal sealed class HeadStart : IDisposable
{
    private static readonly TimeSpan PauseBetweenFrames = TimeSpan.FromMilliseconds(2);

    private readonly ManualResetEventSlim _isOver = new();
    private readonly World _world;
    private readonly Thread _thread;

    /// <summary>Takes over the world, which nobody else may touch until this is disposed.</summary>
    public HeadStart(World world)
    {
        _world = world;
        _thread = new Thread(Boot) { Name = "Head start" };
        _thread.Start();
    }

    public void Dispose()
    {
        _isOver.Set();
        _thread.Join();
        _isOver.Dispose();
    }

    private void Boot()
    {
        PrismPushGame.Start(_world);
        var sinceFrame = Stopwatch.StartNew();
        while (!_isOver.Wait(PauseBetweenFrames))
        {
            var seconds = (float)sinceFrame.Elapsed.TotalSeconds;
            sinceFrame.Restart();
            _world.Step(seconds);
        }
    }
}
