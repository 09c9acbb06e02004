using System.Diagnostics;

namespace PrismPush.Desktop;

/// <summary>
/// Boots the game on another thread, in frames that follow one another as fast as the boot allows, while the main thread
/// opens the window and shows what the boot draws. The boot waits for the backend and loads scenes, each a few frames long,
/// which need not wait for the screen's frames.
/// </summary>
internal sealed class HeadStart : IDisposable
{
    private static readonly TimeSpan PauseBetweenFrames = TimeSpan.FromMilliseconds(2);

    // A boot that takes longer, such as one that waits for the player, goes on in the host's frames, which take input.
    private static readonly TimeSpan LongestBoot = TimeSpan.FromSeconds(10);

    private readonly ManualResetEventSlim _isOver = new();
    private readonly System.Threading.Lock _turn = new();
    private readonly World _world;
    private readonly Func<bool> _hasBooted;
    private readonly Thread _thread;
    private bool _isDisposed;

    /// <summary>Takes over the world, which nobody else may touch but through <see cref="Between"/> until this is disposed.</summary>
    /// <param name="hasBooted">Asked after each frame whether the host may take over.</param>
    public HeadStart(World world, Func<bool> hasBooted)
    {
        (_world, _hasBooted) = (world, hasBooted);
        _thread = new Thread(Boot) { Name = "Head start" };
        _thread.Start();
    }

    /// <summary>Whether the boot has gone as far as it goes here.</summary>
    public bool IsOver => _isOver.IsSet;

    /// <summary>Does <paramref name="work"/> on the world between two frames of the boot.</summary>
    public T Between<T>(Func<T> work)
    {
        lock (_turn)
        {
            return work();
        }
    }

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        _isOver.Set();
        _thread.Join();
        _isOver.Dispose();
    }

    private void Boot()
    {
        lock (_turn)
        {
            PrismPushGame.Start(_world);
        }

        var (sinceFrame, sinceStart) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        while (!_isOver.Wait(PauseBetweenFrames))
        {
            if (Between(() => StepOnce(sinceFrame)) || sinceStart.Elapsed > LongestBoot)
            {
                _isOver.Set();
            }
        }
    }

    /// <returns>Whether the game has booted.</returns>
    private bool StepOnce(Stopwatch sinceFrame)
    {
        var seconds = (float)sinceFrame.Elapsed.TotalSeconds;
        sinceFrame.Restart();
        _world.Step(seconds);
        return _hasBooted();
    }
}
