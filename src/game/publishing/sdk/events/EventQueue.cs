using System.Text.Json.Serialization;

namespace NimbelSDK;

/// <summary>Holds analytics until the backend has taken them, over restarts too, and uploads them in batches.</summary>
/// <remarks>A batch whose answer was lost is sent again; the backend knows an event that it already has.</remarks>
internal sealed class EventQueue
{
    public const string EventPath = "/v3/event";
    public const string TransactionPath = "/v3/transaction";
    public const string AdEventPath = "/v3/ad_event";

    private const string FileName = "analytics-queue.json";
    private const int Capacity = 500;
    private const int BatchSize = 100;
    private const float UploadInterval = 5;
    private const int TimeoutSeconds = 10;

    private readonly List<Entry> _waiting = [.. SdkFiles.ReadJson<Entry?[]>(FileName)?.OfType<Entry>() ?? []];
    private readonly HashSet<string> _pathsInFlight = [];
    private bool _hasChanged;

    public void Add(string path, BaseData record)
    {
        if (_waiting.Count >= Capacity)
        {
            _waiting.RemoveAt(0);
        }

        _waiting.Add(new Entry(path, NimbelData.Wrap(record)));
        _hasChanged = true;
    }

    public IEnumerator UploadRegularly()
    {
        while (true)
        {
            Upload();
            yield return Wait.RealSeconds(UploadInterval);
        }
    }

    public void Upload()
    {
        if (NimbelCore.Instance.Settings.FindBackend is null)
        {
            return;
        }

        foreach (var path in (ReadOnlySpan<string>)[EventPath, TransactionPath, AdEventPath])
        {
            if (_waiting.Exists(entry => entry.Path == path) && _pathsInFlight.Add(path))
            {
                NimbelCore.Instance.StartRoutine(UploadBatch(path));
            }
        }
    }

    /// <summary>Writes down what still waits, for the next run.</summary>
    public void Keep()
    {
        if (_hasChanged)
        {
            SdkFiles.Write(FileName, NimbelJson.Write(_waiting));
            _hasChanged = false;
        }
    }

    private IEnumerator UploadBatch(string path)
    {
        var batch = _waiting.Where(entry => entry.Path == path).Take(BatchSize).ToList();
        yield return new GenericNetworkManager<object>().PostWithResponseSocial(
            path,
            NimbelJson.Write(Envelopes(batch)),
            isPut: false,
            TimeoutSeconds,
            onResponse: _ => Forget(batch),
            onError: _ => Keep(),
            onFailedResponse: exchange => OnRefused(batch, exchange));
        _pathsInFlight.Remove(path);
    }

    // A list of the kind that the boot has got ready to be written: a lazy selection, written as it is, would have its own
    // way of being written worked out in the frame of the first upload. Both are written alike.
    private static List<NimbelData> Envelopes(List<Entry> batch) => batch.ConvertAll(entry => entry.Envelope);

    private void OnRefused(List<Entry> batch, WebExchange exchange)
    {
        // A batch that is malformed or too large would be refused for ever, and hold up all behind it.
        if (exchange.ResponseCode is 400 or 413)
        {
            Forget(batch);
        }

        Keep();
    }

    private void Forget(List<Entry> batch) => _hasChanged |= _waiting.RemoveAll(batch.Contains) > 0;

    private sealed record Entry([property: JsonRequired] string Path, [property: JsonRequired] NimbelData Envelope);
}
