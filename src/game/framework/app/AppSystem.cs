namespace ZuboGames.Systems.App;

/// <summary>Looks after the program as a whole.</summary>
public sealed class AppSystem(AppSettings appSettings) : BaseSystem<AppSystem>
{
    private const int UsualFrameRate = 60;
    private const int WeakDeviceFrameRate = 30;
    private const int WidestWeakScreen = 600;

    public static int FrameRateFor(int processorCores, float screenWidth) =>
        processorCores == 1 && screenWidth <= WidestWeakScreen ? WeakDeviceFrameRate : UsualFrameRate;

    /// <summary>Collects garbage between two levels, while the loading window hides the hitch.</summary>
    /// <remarks>
    /// Once: a second full collection a frame later finds only that frame's garbage, yet walks the whole live heap again,
    /// which on the fullest level costs as much as the first.
    /// </remarks>
    public IEnumerator CleanMemory()
    {
        CollectGarbage();
        yield return null;
    }

    public void UnloadUnusedAssets() => CollectGarbage();

    protected override void Initialize()
    {
        Log.Info("#APP SYSTEM#, App System is initializing...");
        Screen.TargetFrameRate = FrameRateFor(Environment.ProcessorCount, Screen.Size.X);
        Log.Filter = appSettings.LogFilter;
        Log.Info("#APP SYSTEM#, App System is initialized.");
    }

    protected override void OnFirstFrame()
    {
        try
        {
            var isWanted = Zubo.GetSystem<RemoteConfigurationSystem>().OpenDebugConsole;
            if (isWanted)
            {
                DebugConsole.Start();
            }

            Log.Info($"#APP SYSTEM#, The debug console is {(isWanted ? "started" : "not started")}.");
        }
        catch (Exception error)
        {
            // Said in this service's words before the error goes on; the game does not depend on the console.
            Log.Error($"#APP SYSTEM#, The debug console could not start: {error.Message}");
            throw;
        }
    }

    private static void CollectGarbage()
    {
        if (World.Current.Settings.CollectsGarbage)
        {
            GC.Collect();
        }
    }
}
