namespace NimbelSDK;

/// <summary>The heart of the publisher's SDK: it knows the player and the session, and runs the SDK's routines.</summary>
public sealed class NimbelCore : Component
{
    private const string LaunchCountKey = "NIMBEL_LAUNCH_COUNT";
    private const string SecondsPlayedKey = "NIMBEL_SECONDS_PLAYED";

    private static readonly PerRun<NimbelCore> Current =
        new(() => Scenes.Lasting.Add(new Node("Nimbel")).Attach(new NimbelCore()));

    private readonly List<object> _adapters = [];
    private readonly float _secondsPlayedBefore = Preferences.GetFloat(SecondsPlayedKey);
    private int _eventOrder;

    private NimbelCore() => Preferences.SetInt(LaunchCountKey, RealSessionId);

    public static NimbelCore Instance => Current.Value;

    public NimbelSettings Settings { get; } = World.Current.Find<NimbelSettings>() ?? new NimbelSettings();

    public Installation Installation { get; } = new();

    public string UserId => Installation.UserId;

    /// <summary>When this run began, in milliseconds since 1970; it serves as the session's id.</summary>
    public long SessionStartTime { get; } = Utils.Timestamp();

    /// <summary>Which start of the game this is, counting from 1.</summary>
    public int RealSessionId { get; } = Preferences.GetInt(LaunchCountKey) + 1;

    /// <summary>How long the game has been in the foreground, over all its runs.</summary>
    public TimeSpan TimePlayed => TimeSpan.FromSeconds(_secondsPlayedBefore + Time.UnscaledElapsed);

    /// <summary>The level that was started last.</summary>
    public LevelRecord CurrentLevel { get; internal set; } = new(-1, "", 0);

    public AnalyticsAdapter Analytics { get; } = new();

    public AttributionAdapter Attribution { get; } = new();

    public SocialAdsAdapter SocialAds { get; } = new();

    public ConsentAdapter Consent { get; } = new();

    public CrashAdapter Crashes { get; } = new();

    internal EventQueue Events { get; } = new();

    internal Enrolment Enrolment { get; } = new();

    internal NimbelStorageManager StorageManager { get; } = new();

    /// <summary>Plugs in a part that the game supplies, such as its ads or its help desk.</summary>
    public static void AddAdapters(object adapter)
    {
        NimbelLog.Log("Adapters", adapter.GetType().Name);
        Instance._adapters.Add(adapter);
    }

    public T? FindAdapter<T>() where T : class => _adapters.OfType<T>().FirstOrDefault();

    /// <summary>Fetches what the game must have before it boots, then calls back, also when the backend never answered.</summary>
    public void Launch(Action bootGame) => StartRoutine(Prepare(bootGame));

    internal int TakeEventOrder() => _eventOrder++;

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            Preferences.SetFloat(SecondsPlayedKey, (float)TimePlayed.TotalSeconds);
            Events.Keep();
            Events.Upload();
            SaveStorageIfLoaded();
        }
    }

    // The held copy overwrites the local save at the next start, so it must not miss what was stored after the pause.
    protected override void OnQuit() => SaveStorageIfLoaded();

    private void SaveStorageIfLoaded()
    {
        if (StorageManager.IsStorageLoaded)
        {
            Nimbel.SaveStorage();
        }
    }

    private IEnumerator Prepare(Action bootGame)
    {
        // Each step is a routine of its own, so that an error in one does not keep the game from booting.
        yield return StartRoutine(ConfigurationLoader.Load(Settings.RemoteKeys));
        if (Settings.FindBackend is not null)
        {
            yield return Enrolment.Begin();
        }

        yield return StartRoutine(StorageManager.RequestStorage());
        StartRoutine(Events.UploadRegularly());
        bootGame();
    }
}
