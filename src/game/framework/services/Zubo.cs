/*
 * Holds one registry of services by type, shared through the run. The boot services start in list
 * order when this object wakes; others register when their own Init runs, which GetSystem triggers
 * if they are requested early. BaseSystem registers a service before running its Initialize, so
 * services that call each other while starting find the registered one. The main scene is loaded
 * from the first frame on, after the boot services have started.
 */
namespace ZuboGames.Systems;

/// <summary>The service locator, and the boot object that starts the first services and then loads the main scene.</summary>
public sealed class Zubo(IReadOnlyList<ISystem> bootServices) : SceneSingleton<Zubo>
{
    public const string MainSceneName = "MainScene";
    private const string DOWNLOADED_VERSION_SAVE_KEY = "Zubo.DownloadedVersion";
    private const string NOT_SET = "NotSet";

    private static readonly PerRun<OrderedDictionary<Type, ISystem>> Systems = new(() => []);

    /// <summary>The registered services, in the order in which they started.</summary>
    public static IEnumerable<ISystem> Started => Systems.Value.Values;

    /// <summary>The service, which is started now if its turn has not come yet.</summary>
    public static T GetSystem<T>() where T : class, ISystem
    {
        if (Systems.Value.TryGetValue(typeof(T), out var registered))
        {
            return (T)registered;
        }

        // Init adds the service to the registry, so the next request returns from the branch above
        // without a search.
        var service = Scenes.Find<T>() ?? throw new InvalidOperationException($"No loaded scene holds a {typeof(T).Name}.");
        service.Init();
        return service;
    }

    /// <summary>
    /// Add throws on a type that is already registered, so a second service of the same class fails
    /// here.
    /// </summary>
    public static void AddSystem<T>(T service) where T : ISystem => Systems.Value.Add(typeof(T), service);

    public static void RemoveService<T>() where T : ISystem => Systems.Value.Remove(typeof(T));

    protected override void Build() => Node.Add(bootServices.Cast<Component>().Select(Node.Of));

    protected override void Initialize()
    {
        Log.Info("#ZUBO#, Zubo is initializing...");
        SetDownloadedVersion();
        foreach (var service in bootServices)
        {
            service.Init();
        }

        Log.Info("#ZUBO#, Zubo is initialized.");
    }

    protected override void OnFirstFrame()
    {
        // Done before the load, because a Single load replaces the open scenes and the boot
        // services hang under this node.
        Scenes.Lasting.Add(Node);
        Log.Info("#ZUBO#, Loading MainScene...");
        StartRoutine(LoadMainScenAsync());
    }

    private static void SetDownloadedVersion()
    {
        // Written only while unset, so later updates of the app leave the first recorded version
        // in place.
        if (Preferences.GetString(DOWNLOADED_VERSION_SAVE_KEY, NOT_SET) == NOT_SET)
        {
            Preferences.SetString(DOWNLOADED_VERSION_SAVE_KEY, World.Current.Settings.AppVersion);
        }
    }

    private static IEnumerator LoadMainScenAsync()
    {
        yield return Scenes.LoadSoon(MainSceneName, SceneMode.Single);
        Log.Info("#ZUBO#, Main Scene loaded.");
    }
}
