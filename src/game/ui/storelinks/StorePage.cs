namespace ZuboGames.Game.StoreLinks;

/// <summary>The game's page in the app store.</summary>
public static class StorePage
{
    /// <summary>The remote key that holds the store's web address.</summary>
    public const string AddressKey = "store_address";

    private const string DefaultAddress = "https://store.example";
    private const string PagePath = "/store/apps/details?id=com.zubogames.prismpush";

    public static void Open()
    {
        // The address comes from outside, and any other scheme could name a file or start a program.
        var address = RemoteConfig.GetInstance().Get(AddressKey, DefaultAddress);
        if (Uri.TryCreate(address, UriKind.Absolute, out var store) && store.Scheme == Uri.UriSchemeHttps)
        {
            World.Current.Find<IUrlOpener>()!.Open(new Uri(store, PagePath));
        }
        else
        {
            Log.Warning($"The store page stays closed: \"{AddressKey}\" is not an https address.");
        }
    }
}
