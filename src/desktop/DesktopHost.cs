using System.Diagnostics;

namespace PrismPush.Desktop;

/// <summary>Plays the game in a window, and treats that window as a phone treats its screen.</summary>
/// <remarks>It draws a frame only when something on screen has changed, and otherwise sleeps until the next thing due.</remarks>
internal sealed class DesktopHost(
    World world, GameWindow window, FrameRenderer renderer, SoundDevice sound, NotificationCenter notifications)
{
    // After a stall the game goes on from where it was, rather than leap.
    private const float LongestFrame = 0.1f;

    // The longest pause that the host makes of itself: nothing in the engine waits longer than an ambient step.
    private const double LongestPause = 1;

    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan BackgroundRepaint = TimeSpan.FromSeconds(2);

    // Between frames the host looks for input this often, well within a frame at any rate.
    private static readonly TimeSpan InputNap = TimeSpan.FromMilliseconds(8);

    private readonly InputFeed _input = new();
    private readonly Stopwatch _sinceFrame = Stopwatch.StartNew();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly FrameSchedule _schedule = new();
    private float _lastFrameCost;
    private bool _hasNapped;

    /// <param name="earlyLog">What was logged before this run's log began, which goes into it.</param>
    public static void Play(LaunchOptions options, EarlyLog earlyLog)
    {
        NativeHeap.KeepLean();
        DisplayProbe.Require();
        using var dataFolder = new DataFolderLock(options.DataFolder);
        var clock = options.Now is { } start ? new ShiftedClock(start) : TimeProvider.System;
        using var log = GameLog.Start(dataFolder.Folder, clock, options.IsVerbose, Console.Out, Console.Error);
        earlyLog.HandTo(log);
        var settings = DescribeWorld(dataFolder.Folder, clock, log);
        using var backend = new BackendLink(options, settings);
        using var quit = new QuitSignals();
        using var sound = new SoundDevice();
        var notifier = DesktopNotifier.ForThisSession(settings.Logger);
        var notifications = new NotificationCenter(settings.Clock, notification => notifier.ShowAsync(notification));
        using var world = new World(settings);
        world.Provide(backend.Settings);
        world.Provide<IAudioOutput>(sound);
        world.Provide<IGameNotificationsPlatform>(notifications);
        world.Provide<IUrlOpener>(new StandInUrlOpener(SystemBrowser.Open));
        Screen.Size = (options.Size ?? PixelSize.Portrait).ToVector();
        using var headStart = new HeadStart(world, PrismPushGame.HasBooted);
        using var window = GameWindow.Open(options.Size, log);
        WindowIcon.Show();
        using var renderer = new FrameRenderer(keepsPace: true);
        var host = new DesktopHost(world, window, renderer, sound, notifications);
        host.ShowBoot(headStart, quit);
        GiveBackWhatTheBootLeft();
        host.RunUntil(quit);
    }

    /// <summary>
    /// Returns to the system the memory that the boot used and let go, the collector's free regions and the C library's free
    /// pages, while the title screen still stands over the first level for a fixed time.
    /// </summary>
    internal static void GiveBackWhatTheBootLeft()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    }

    private static WorldSettings DescribeWorld(string dataFolder, TimeProvider clock, GameLog log) => new()
    {
        DataFolder = dataFolder,
        Clock = clock,
        Seed = Random.Shared.Next(),
        Logger = log,
    };

    /// <summary>Shows what the boot draws, as it changes, until the world is the host's to step.</summary>
    private void ShowBoot(HeadStart headStart, QuitSignals quit)
    {
        using (headStart)
        {
            while (!headStart.IsOver && !window.IsClosing && !quit.WasRaised)
            {
                window.PollEvents();
                if (headStart.Between(DrawBoot))
                {
                    // Out of the boot's way, since a present waits for the screen's next frame.
                    window.Present();
                }
                else
                {
                    Thread.Sleep(InputNap);
                }
            }
        }
    }

    private bool DrawBoot()
    {
        window.PaceAt(Screen.TargetFrameRate);
        if (Screen.Size != window.Size.ToVector())
        {
            // The window may open smaller than asked, to fit the screen: the boot's next frame lays the title out anew
            // before it is drawn, so that no frame shows it laid out for another size.
            Screen.Size = window.Size.ToVector();
            return false;
        }

        if (window.WasExposed())
        {
            renderer.Draw(world);
            return true;
        }

        return renderer.DrawChanges(world);
    }

    private void RunUntil(QuitSignals quit)
    {
        try
        {
            while (!window.IsClosing && !quit.WasRaised && !world.WantsToQuit)
            {
                FollowFocus();
                if (world.IsInForeground)
                {
                    PlayInFront();
                }
                else
                {
                    Doze();
                }
            }
        }
        finally
        {
            world.Quit();
        }
    }

    private void FollowFocus()
    {
        var isInFront = window.IsInFront(_input.WasPressed);
        if (isInFront != world.IsInForeground)
        {
            sound.IsSilenced = !isInFront;
            world.SetForeground(isInFront);
            _input.Reset();
            _sinceFrame.Restart();
            _schedule.Repaint();
        }
    }

    /// <summary>Steps and draws a frame when one is due, and otherwise naps and takes in the system's events.</summary>
    private void PlayInFront()
    {
        var now = _clock.Elapsed.TotalSeconds;
        if (window.WasExposed())
        {
            _schedule.Repaint();
        }

        if (_input.Report(window.Size) | Screen.Size != window.Size.ToVector())
        {
            _schedule.NoteInput(now);
        }

        _schedule.Update(world.SecondsUntilDue);
        var wait = _schedule.Wait(now, frameTime: 1.0 / Screen.TargetFrameRate);
        if (wait > 0)
        {
            YoungGeneration.CollectIfHalfFull();
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(wait, InputNap.TotalSeconds)));
            window.PollEvents();
            _hasNapped = true;
            return;
        }

        PlayFrame(Step());
    }

    /// <summary>Runs the world on to now: after a pause that nothing needed, in one step up to just before the last frame.</summary>
    private double Step()
    {
        var frameTime = 1.0 / Screen.TargetFrameRate;
        var seconds = _sinceFrame.Elapsed.TotalSeconds;
        var startedAt = _clock.Elapsed.TotalSeconds;
        _sinceFrame.Restart();
        Screen.Size = window.Size.ToVector();

        // So something that starts at the end of a pause, such as a pop-up after a timed wait, moves from its first frame.
        if (_hasNapped && seconds > 2 * frameTime && _lastFrameCost < LongestFrame)
        {
            world.Step((float)Math.Min(seconds - frameTime, LongestPause));
            seconds = frameTime;
        }

        world.Step(MathF.Min((float)seconds, LongestFrame));
        _hasNapped = false;
        return startedAt;
    }

    private void PlayFrame(double steppedAt)
    {
        window.PaceAt(Screen.TargetFrameRate);
        var isPainted = _schedule.MustPaint(steppedAt) ? Paint() : PaintChanges();
        if (!isPainted)
        {
            window.PollEvents();
        }

        _lastFrameCost = (float)(_clock.Elapsed.TotalSeconds - steppedAt);
        _schedule.NoteFrame(steppedAt, isPainted, world.SecondsUntilDue);
    }

    private void Doze()
    {
        Thread.Sleep(BackgroundNap);
        window.PollEvents();
        notifications.DeliverDue();
        if (Screen.Size != window.Size.ToVector())
        {
            // A frame of no length lays the game out anew while its time stands.
            _sinceFrame.Restart();
            Screen.Size = window.Size.ToVector();
            world.Step(0);
            Paint();
        }
        else if (window.WasExposed() || (_sinceFrame.Elapsed > BackgroundRepaint && !window.IsMinimised))
        {
            _sinceFrame.Restart();
            Paint();
        }
    }

    private bool Paint()
    {
        renderer.Draw(world);
        window.Present();
        return true;
    }

    private bool PaintChanges()
    {
        if (!renderer.DrawChanges(world))
        {
            return false;
        }

        window.Present();
        return true;
    }
}
