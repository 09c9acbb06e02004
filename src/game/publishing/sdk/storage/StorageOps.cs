/*
 * Builds the download and upload routines that NimbelStorageManager runs. Download passes its
 * outcome to the caller's callbacks, while Upload only logs it, so its caller is not told whether
 * the copy arrived.
 */
namespace NimbelSDK;

/// <summary>The requests that fetch and store the backend's copy.</summary>
internal static class StorageOps
{
    private const string DownloadTag = "NIMBEL-StorageOps";
    private const string UploadTag = "StorageOps";

    public static IEnumerator Download(int heldVersion, int timeout, Action<Storage> onAnswer, Action<string> onError) =>
        NimbelRequest.Post<Storage>(
            "/v3/storage/download",
            new StorageDownloadRequest(heldVersion),
            answer =>
            {
                NimbelLog.Log(DownloadTag, $"Downloaded version {answer?.Version}");
                if (answer is null)
                {
                    NimbelLog.LogError(DownloadTag, "Response data is null");
                }

                // An empty answer is passed on as version 0, which OnDownloaded does not take for
                // newer than the held copy.
                onAnswer(answer ?? new Storage());
            },
            error =>
            {
                NimbelLog.LogError(DownloadTag, error);
                onError(error);
            },
            timeout);

    public static IEnumerator Upload(Storage copy) => NimbelRequest.Put<StorageSyncResponse>(
        "/v3/storage/sync",
        new StorageUploadRequest(copy),
        answer => NimbelLog.Log(UploadTag, $"Uploaded version {answer?.Version}"),
        error => NimbelLog.LogError(UploadTag, error));

    /// <summary>
    /// The public properties become fields of the request's JSON, here client_id and version.
    /// </summary>
    private sealed class StorageDownloadRequest(int version) : BaseData
    {
        public string ClientId => UserId;

        public int Version => version;
    }

    private sealed class StorageUploadRequest(Storage copy) : BaseData
    {
        public int Version => copy.Version;

        public string? StorageData => copy.StorageData;
    }

    /// <summary>
    /// Read as text, so a JSON number here would make the answer unreadable and be logged as an
    /// error.
    /// </summary>
    private sealed record StorageSyncResponse(string? Version);
}
