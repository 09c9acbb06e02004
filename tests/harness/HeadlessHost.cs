using Microsoft.Extensions.Time.Testing;

namespace PrismPush.Harness;

/// <summary>A host with no window: it steps a world on a simulated clock, and records what comes out.</summary>
/// <remarks>The data folder, the clock and the records outlive a run, as a device outlives the games played on it.</remarks>
public sealed class HeadlessHost : IAudioOutput, IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly int _seed;
    private readonly string? _appVersion;
    private readonly bool _collectsGarbage;
    private World? _world;
    private int _runs;
    private Vector2 _screenSize;

    public HeadlessHost(GameSetup setup)
    {
        _seed = setup.Seed;
        _appVersion = setup.AppVersion;
        _collectsGarbage = setup.CollectsGarbage;
        _screenSize = setup.ScreenSize;
        Clock.AdjustTime(setup.Now);
        Clock.SetLocalTimeZone(setup.TimeZone);
        Notifications = new NotificationCenter(Clock, ShownNotifications.Add);
    }

    /// <summary>A run has begun; its world is current, and still empty.</summary>
    public event Action? Opened;

    /// <summary>A frame of so many seconds has passed.</summary>
    public event Action<float>? Stepped;

    /// <summary>A write has replaced the data file of this name.</summary>
    public event Action<string>? FileReplaced;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("prism-push-").FullName;

    public FakeTimeProvider Clock { get; } = new();

    public RecordedLog Log { get; } = new();

    /// <summary>Every voice that was started, oldest first.</summary>
    public List<Voice> Voices { get; } = [];

    public int SoundResets { get; private set; }

    public NotificationCenter Notifications { get; }

    public List<GameNotification> ShownNotifications { get; } = [];

    public IFrameWatcher? Watcher { get; set; }

    public bool IsRunning => _world is not null;

    /// <summary>The running world, which asking for makes current on this thread.</summary>
    public World World
    {
        get
        {
            var world = _world ?? throw new ScriptFailedException("The game is not running.");
            world.MakeCurrent();
            return world;
        }
    }

    /// <summary>Begins a run with an empty world.</summary>
    public World Open()
    {
        Drop();
        var settings = new WorldSettings
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = _seed + _runs++,
            Logger = Log,
            IsSimulated = true,
            CollectsGarbage = _collectsGarbage,
            FileReplaced = name => FileReplaced?.Invoke(name),
        };
        _world = new World(settings with { AppVersion = _appVersion ?? settings.AppVersion });
        _world.Provide<IAudioOutput>(this);
        _world.Provide<IGameNotificationsPlatform>(Notifications);
        Screen.Size = _screenSize;
        Opened?.Invoke();
        return _world;
    }

    /// <summary>Lets a frame's time pass. As in the window, a game in the background gets no frame.</summary>
    public void Step(float seconds = 1f / FramesPerSecond)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Notifications.DeliverDue();
        if (World is { IsInForeground: true } world)
        {
            Watcher?.BeforeFrame();
            world.Step(seconds);
            Watcher?.AfterFrame();
        }

        Stepped?.Invoke(seconds);
    }

    public void Resize(Vector2 pixels)
    {
        World.MakeCurrent();
        Screen.Size = _screenSize = pixels;
    }

    /// <summary>Ends the run with no word to the game.</summary>
    public void Drop()
    {
        _world?.Dispose();
        _world = null;
    }

    public void Dispose()
    {
        Drop();
        Directory.Delete(DataFolder, recursive: true);
    }

    void IAudioOutput.Start(Voice voice) => Voices.Add(voice);

    void IAudioOutput.Reset() => SoundResets++;
}
