using System.Text.Json.Serialization;

namespace NimbelSDK;

/// <summary>The front of the publisher's SDK: all that the game asks of it.</summary>
public static partial class Nimbel
{
    /// <summary>The player claimed a gift from the backend, which may have changed any stored value.</summary>
    public static event Action OnCollectibleClaimed
    {
        add => Core.StorageManager.Collectibles.Claimed += value;
        remove => Core.StorageManager.Collectibles.Claimed -= value;
    }

    private static NimbelCore Core => NimbelCore.Instance;

    /// <summary>Lays the held copy over the model, which later saves write out. Only a run's first call counts.</summary>
    public static void LoadStorage(INimbelStorage model)
    {
        NimbelLog.Log("STORAGE", "Loading storage data");
        Core.StorageManager.LoadStorage(model);
    }

    public static void SaveStorage()
    {
        NimbelLog.Log("STORAGE", "Saving storage data");
        Core.StorageManager.SaveStorage();
    }

    /// <summary>Opens the privacy view at once, and fills it when the backend has answered.</summary>
    public static void ShowSettingsView()
    {
        const string Unavailable = "The privacy notice cannot be loaded right now. Please try again later.";
        const int TimeoutSeconds = 10;

        var view = NimbelDialog.Show("Privacy", Art.Lock, "Loading…", "Close");
        Core.StartRoutine(NimbelRequest.Post<PrivacyNotice>(
            "/v3/privacy",
            new BaseData(),
            notice => view.Message = notice?.Text ?? Unavailable,
            _ => view.Message = Unavailable,
            TimeoutSeconds));
    }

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

    private sealed record PrivacyNotice(string? Text);

    private sealed record PurchaseBan([property: JsonRequired] bool IsBanned, string Message = "");
}
