namespace ZuboGames.Systems.App;

/// <summary>Looks after the program as a whole.</summary>
public sealed class AppSystem : BaseSystem<AppSystem>
{
    /// <summary>Collects garbage between two levels, while the loading window hides the hitch.</summary>
    public IEnumerator CleanMemory()
    {
        CollectGarbage();
        yield return null;
        CollectGarbage();
    }

    public void UnloadUnusedAssets() => CollectGarbage();

    protected override void Initialize()
    {
        Log.Info("#APP SYSTEM#, App System is initializing...");
        Log.Info("#APP SYSTEM#, App System is initialized.");
    }

    protected override void OnFirstFrame()
    {
        var isWanted = Zubo.GetSystem<RemoteConfigurationSystem>().OpenDebugConsole;
        if (isWanted)
        {
            DebugConsole.Start();
        }

        Log.Info($"#APP SYSTEM#, The debug console is {(isWanted ? "started" : "not started")}.");
    }

    // Simulated runs share their process, and would hold each other up.
    private static void CollectGarbage()
    {
        if (!World.Current.Settings.IsSimulated)
        {
            GC.Collect();
        }
    }
}
