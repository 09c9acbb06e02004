using System.Diagnostics;

namespace PrismPush.Desktop;

/// <summary>Plays the game in a window, and treats that window as a phone treats its screen.</summary>
internal sealed class DesktopHost(
    World world, GameWindow window, FrameRenderer renderer, SoundDevice sound, NotificationCenter notifications)
{
    // After a stall the game goes on from where it was, rather than leap.
    private const float LongestFrame = 0.1f;

    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan BackgroundRepaint = TimeSpan.FromSeconds(2);

    private readonly InputFeed _input = new();
    private readonly Stopwatch _sinceFrame = Stopwatch.StartNew();

    public static void Play(LaunchOptions options)
    {
        NativeHeap.KeepLean();
        DisplayProbe.Require();
        using var dataFolder = new DataFolderLock(options.DataFolder);
        var settings = DescribeWorld(dataFolder.Folder, options);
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
        using var window = BootBehindWindow(world, options.Size);
        using var renderer = new FrameRenderer(keepsPace: true);
        new DesktopHost(world, window, renderer, sound, notifications).RunUntil(quit);
    }

    private static GameWindow BootBehindWindow(World world, PixelSize? size)
    {
        Screen.Size = (size ?? PixelSize.Portrait).ToVector();
        using var headStart = new HeadStart(world);
        var window = GameWindow.Open(size);
        WindowIcon.Show();
        return window;
    }

    private static WorldSettings DescribeWorld(string dataFolder, LaunchOptions options)
    {
        var clock = options.Now is { } start ? new ShiftedClock(start) : TimeProvider.System;
        return new WorldSettings
        {
            DataFolder = dataFolder,
            Clock = clock,
            Seed = Random.Shared.Next(),
            Logger = new ConsoleLogger(clock),
        };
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
                    _input.Report(window.Size);
                    PlayFrame(MathF.Min((float)_sinceFrame.Elapsed.TotalSeconds, LongestFrame));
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
        var isInFront = window.IsInFront();
        if (isInFront != world.IsInForeground)
        {
            sound.IsSilenced = !isInFront;
            world.SetForeground(isInFront);
            _input.Reset();
            _sinceFrame.Restart();
        }
    }

    private void PlayFrame(float seconds)
    {
        _sinceFrame.Restart();
        Screen.Size = window.Size.ToVector();
        world.Step(seconds);
        window.PaceAt(Screen.TargetFrameRate);
        Paint();
    }

    private void Doze()
    {
        Thread.Sleep(BackgroundNap);
        window.PollEvents();
        notifications.DeliverDue();
        if (Screen.Size != window.Size.ToVector())
        {
            // A frame of no length lays the game out anew while its time stands.
            PlayFrame(seconds: 0);
        }
        else if (_sinceFrame.Elapsed > BackgroundRepaint && !window.IsMinimised)
        {
            _sinceFrame.Restart();
            Paint();
        }
    }

    private void Paint()
    {
        renderer.Draw(world);
        window.Present();
    }
}
