/*
 * Moves the model's data between the game, the copy held on the device and the backend.
 * RequestStorage may replace the held copy with a newer one, LoadStorage then writes it into the
 * model, and from there a timed routine calls SaveStorage, which holds a new version when the text
 * has changed and uploads it if remote storage is enabled. A download reaches the model only if it
 * is held before LoadStorage, since the copy is applied there and nowhere else in this class.
 */
namespace NimbelSDK;

/// <summary>Keeps a versioned copy of the game's model, on the device and on the backend, and applies it once a run.</summary>
internal sealed class NimbelStorageManager
{
    public const string Tag = "NIMBEL-StorageManager";

    /// <summary>
    /// Null until LoadStorage and kept from then on, which is how a second load and a too early
    /// save are refused.
    /// </summary>
    private INimbelStorage? _model;

    public NimbelStorageManager() => Collectibles = new CollectibleQueue(SaveStorage);

    public CollectibleQueue Collectibles { get; }

    public bool IsStorageLoaded => _model is not null;

    private static NimbelCore Core => NimbelCore.Instance;

    private static RemoteConfig Config => RemoteConfig.GetInstance();

    private static bool IsRemoteEnabled => Config.GetBool("storage_remote_enabled", true);

    /// <summary>Asks for a newer copy and for collectibles at once, and ends when both are answered or have failed.</summary>
    public IEnumerator RequestStorage()
    {
        if (!IsRemoteEnabled)
        {
            yield break;
        }

        var timeout = Config.GetInt("storage_timeout", 10);
        // Both routines start before either is awaited, so the wait is about that of the slower
        // one, not the sum of the two.
        var download = Core.StartRoutine(StorageOps.Download(
            Storage.Held.Version,
            timeout,
            OnDownloaded,
            error => NimbelLog.LogError(Tag, $"Failed to download storage due to: {error}")));
        var collectibles = Core.StartRoutine(Collectibles.Fetch(timeout));
        yield return download;
        yield return collectibles;
    }

    public void LoadStorage(INimbelStorage model)
    {
        if (IsStorageLoaded)
        {
            NimbelLog.LogError(Tag, "Storage is already loaded!");
            return;
        }

        _model = model;
        if (Storage.Held is not { Version: >= 1, StorageData: { Length: > 0 } text })
        {
            NimbelLog.Log(Tag, "No valid storage data available to initialize the model.");
        }
        else if (!model.TryApply(text))
        {
            NimbelLog.LogError(Tag, "Storage json can't be parsed!");
        }

        // Comes after the copy is applied, which could otherwise overwrite what a collectible
        // changes in the model.
        Collectibles.OfferNext(model);
        Core.StartRoutine(SaveRegularly(Config.GetFloat("storage_save_interval_seconds", 30)));
    }

    public void SaveStorage()
    {
        if (_model is null)
        {
            NimbelLog.LogError(Tag, "Storage not loaded yet!");
            return;
        }

        var (held, text) = (Storage.Held, _model.ToJson());
        // Whole JSON texts are compared, so an unchanged model costs no new version and no upload.
        if (text == held.StorageData)
        {
            NimbelLog.Log(Tag, "No changes to save!");
            return;
        }

        // Must precede the assignment below, whose setter flushes the preferences.
        _model.OnKeeping();
        Storage.Held = new Storage(held.Version + 1, text);
        if (IsRemoteEnabled)
        {
            Core.StartRoutine(StorageOps.Upload(Storage.Held));
        }
    }

    private static void OnDownloaded(Storage copy)
    {
        var heldVersion = Storage.Held.Version;
        // With version 4 held, an answer of 5 replaces the copy, while 4 or 3 leaves it. An empty
        // answer arrives as version 0 and so replaces nothing.
        if (copy.Version > heldVersion)
        {
            Nimbel.Event("storage_restored", Nimbel.NoLevel, ZuboEvent.Params.New().CustomString(NimbelJson.Write(copy)));
            Storage.Held = copy;
        }
        else
        {
            NimbelLog.Log(Tag, copy.Version == heldVersion ? "Storage in sync." : "Storage is out of sync.");
        }
    }

    private IEnumerator SaveRegularly(float interval)
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            Log.Guard(SaveStorage);
        }
    }
}
