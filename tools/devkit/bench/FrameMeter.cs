using System.Diagnostics;
using PrismPush.Desktop;

namespace PrismPush.DevKit.Bench;

/// <summary>Draws and presents a scripted game's frames as the desktop host would, and notes what each one costs.</summary>
internal sealed class FrameMeter : IFrameWatcher
{
    private readonly Studio _studio;
    private readonly TestGame _game;
    private readonly bool _drawsOnlyChanges;
    private List<FrameCost>? _frames;
    private (long Time, TimeSpan OnTheLine, long Bytes) _start;

    /// <param name="drawsOnlyChanges">Whether a frame that looks as the last is left undrawn, as the host leaves it.</param>
    public FrameMeter(Studio studio, TestGame game, bool drawsOnlyChanges = false)
    {
        (_studio, _game, _drawsOnlyChanges) = (studio, game, drawsOnlyChanges);
        game.Host.Watcher = this;
    }

    // A simulated frame waits for the backend's answers; a real one goes on without them.
    private TimeSpan TimeOnTheLine => _game.Setup.HasBackend ? _game.Backend.TimeOnTheLine : TimeSpan.Zero;

    private double Elapsed => (Stopwatch.GetElapsedTime(_start.Time) - (TimeOnTheLine - _start.OnTheLine)).TotalMilliseconds;

    /// <summary>Plays a script with every frame drawn.</summary>
    public List<FrameCost> Measure(Action script)
    {
        var frames = _frames = [];
        script();
        _frames = null;
        return frames;
    }

    public void BeforeFrame() => _start = (Stopwatch.GetTimestamp(), TimeOnTheLine, GC.GetAllocatedBytesForCurrentThread());

    public void AfterFrame() => _frames?.Add(Finish());

    /// <summary>Draws the frame whose logic has just run.</summary>
    public FrameCost Finish()
    {
        var logic = Elapsed;
        if (!_drawsOnlyChanges)
        {
            _studio.Renderer.Draw(_game.World);
            _studio.Window.Present();
        }
        else if (_studio.Renderer.DrawChanges(_game.World))
        {
            _studio.Window.Present();
        }

        // The window does this in the pause before its next frame; here it is counted in this frame.
        YoungGeneration.CollectIfHalfFull();
        return new FrameCost(logic, Elapsed, GC.GetAllocatedBytesForCurrentThread() - _start.Bytes);
    }
}
