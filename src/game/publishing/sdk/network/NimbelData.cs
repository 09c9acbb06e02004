namespace NimbelSDK;

/// <summary>The envelope of the SDK's own requests, which carries the request as JSON text.</summary>
internal sealed record NimbelData(string Data, long CurrentSessionId)
{
    public bool IsOffline => false;

    public bool IsFail => false;

    /// <summary>Fills in the request's base data and wraps it.</summary>
    public static NimbelData Wrap(BaseData request)
    {
        var session = NimbelCore.Instance.SessionStartTime;
        request.FillBaseData(session);
        return new NimbelData(NimbelJson.Write(request), session);
    }
}
