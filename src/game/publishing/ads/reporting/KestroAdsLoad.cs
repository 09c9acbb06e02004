namespace NimbelSDK;

/// <summary>Plugs the ads into the SDK core, before any service asks for them.</summary>
internal static class KestroAdsLoad
{
    public static void FirstSceneLoading() => NimbelCore.AddAdapters(new KestroNimbelManager());
}
