using System.Text.Json.Serialization;

namespace NimbelSDK;

/// <summary>The front of the publisher's SDK: all that the game asks of it.</summary>
public static partial class Nimbel
{
    private static NimbelCore Core => NimbelCore.Instance;

    public static void ShowFAQ() => Core.FindAdapter<IHelpDeskAdapter>()?.ShowFAQ();

    /// <summary>Asks whether this player may not purchase, and why. Without an answer the callback never runs.</summary>
    public static void IsIapBanned(Action<bool, string> callback) => Core.StartRoutine(NimbelRequest.Post<PurchaseBan>(
        "/v3/iap/ban",
        new BaseData(),
        ban =>
        {
            if (ban is not null)
            {
                callback(ban.IsBanned, ban.Message);
            }
        },
        error => NimbelLog.LogError("IAP", error)));

    private sealed record PurchaseBan([property: JsonRequired] bool IsBanned, string Message = "");
}
