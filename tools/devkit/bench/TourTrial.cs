using System.Diagnostics;
using System.Runtime;
using PrismPush.Desktop;

namespace PrismPush.DevKit.Bench;

/// <summary>
/// Plays every shot, and times each kind of pop-up from the frame that first opens it until it has settled, or until it
/// closes: what follows its closing, such as the level that it started, is no part of its opening.
/// </summary>
internal sealed class TourTrial(Studio studio) : IFrameWatcher
{
    private const int FramesOfAnOpening = 45;

    // Between openings, enough frames are drawn for every screen to have its art in memory.
    private const int FramesBetweenGlimpses = 30;

    private readonly Dictionary<Type, FrameCost> _worst = [];
    private FrameMeter _meter = null!;
    private World? _world;
    // The kind whose opening is being drawn, and the same until it closes.
    private Type? _opening;
    private Type? _timed;
    private int _framesLeft;

    // What the frames of each opening compiled and collected, which its logic spends beside its own work.
    private readonly Dictionary<Type, (long Compiled, int Collections)> _spent = [];
    private (long Compiled, int Collections) _before;

    /// <summary>The longest frame of any opening, in milliseconds.</summary>
    public static double Run(Studio studio)
    {
        // As the program does as it starts, so that the first openings find ready what it has read and worked out ahead.
        BootReadAhead.Start(error => Console.Error.WriteLine($"The read-ahead failed: {error}"));
        var tour = new TourTrial(studio);
        TestGame.OnCreated = tour.Join;
        var (peak, peakShot) = (0L, "");
        foreach (var shot in Shot.All.Where(shot => shot.Group != "levels"))
        {
            ShotCamera.Play(shot, (_, game) => studio.Renderer.Draw(game.World));
            if (PeakWorkingSet() is var reached && reached > peak)
            {
                (peak, peakShot) = (reached, shot.Pictures[0]);
            }

            ForgetFinishedGames();
        }

        TestGame.OnCreated = null;
        tour.Report();
        Console.Error.WriteLine($"Peak memory {peak >> 20} MB, reached in the shot of {peakShot}");
        return tour._worst.Values.Max(frame => frame.WholeMs);
    }

    /// <summary>
    /// Frees what the scripts so far have left, managed and native, before the next begins: the program plays one game in
    /// its lifetime, where the tour plays one game after another, each with a backend of its own. The collector also hands
    /// back its free regions, as the program has it do once its boot is over; kept, they would pile up from game to game.
    /// </summary>
    public static void ForgetFinishedGames()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        DesktopHost.GiveBackWhatTheBootLeft();
    }

    private static long PeakWorkingSet()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64;
    }

    public void BeforeFrame()
    {
        if (_world != World.Current)
        {
            (_world, _opening, _timed) = (World.Current, null, null);
            EventManager.RegisterHandler<WindowIsOpeningEvent>(news => OnOpening(news.WindowType));
            EventManager.RegisterHandler<WindowIsClosingEvent>(news => OnClosing(news.WindowType));
        }

        _meter.BeforeFrame();
        _before = (JitInfo.GetCompiledMethodCount(currentThread: true), GC.CollectionCount(0));
    }

    public void AfterFrame()
    {
        // The frames after a closing are drawn all the same, so that every screen's art is drawn as before.
        if (_opening is not null && _meter.Finish() is var frame && _timed is { } kind)
        {
            if (frame.WholeMs > _worst[kind].WholeMs)
            {
                _worst[kind] = frame;
            }

            var (compiled, collections) = _spent.GetValueOrDefault(kind);
            _spent[kind] = (
                compiled + JitInfo.GetCompiledMethodCount(currentThread: true) - _before.Compiled,
                collections + GC.CollectionCount(0) - _before.Collections);
        }

        if (--_framesLeft <= 0)
        {
            (_opening, _timed, _framesLeft) = (null, null, FramesBetweenGlimpses);
            _meter.Finish();
        }
    }

    private void Join(TestGame game)
    {
        _meter = new FrameMeter(studio, game);
        game.Host.Watcher = this;
    }

    private void OnOpening(Type kind)
    {
        if ((kind.IsAssignableTo(typeof(BasePopUp)) || kind.IsAssignableTo(typeof(LevelEndWindow))) && _worst.TryAdd(kind, default))
        {
            (_opening, _timed, _framesLeft) = (kind, kind, FramesOfAnOpening);
        }
    }

    private void OnClosing(Type kind)
    {
        if (kind == _timed)
        {
            _timed = null;
        }
    }

    private void Report()
    {
        foreach (var (kind, frame) in _worst.OrderByDescending(each => each.Value.WholeMs))
        {
            var (compiled, collections) = _spent.GetValueOrDefault(kind);
            Console.Error.WriteLine($"{kind.Name}: {frame}; compiled {compiled} methods, collected {collections} times");
        }

        foreach (var missed in PopUpTemplates.All().Where(template => !_worst.ContainsKey(template.Type)))
        {
            Console.Error.WriteLine($"{missed.Type.Name}: no shot opens it");
        }
    }
}
