namespace ZuboGames.Systems.InAppPurchases;

/// <summary>The log of the purchase layer, under its tag.</summary>
internal static class PurchaseLog
{
    private const string Tag = "#IN APP PURCHASE#, ";

    public static void Info(string message) => Log.Info(Tag + message);

    public static void Error(string message) => Log.Error(Tag + message);
}
