/*
 * Wraps a request in the SDK's envelope as JSON and has GenericNetworkManager send it; callers get
 * only the answer's data, which is null for an empty body.
 */
namespace NimbelSDK;

/// <summary>The routines that send one of the SDK's own requests in its envelope.</summary>
internal static class NimbelRequest
{
    public static IEnumerator Post<T>(
        string path, BaseData request, Action<T?> onAnswer, Action<string> onError, int timeout = 0) =>
        Send(path, request, onAnswer, onError, timeout, isPut: false);

    public static IEnumerator Put<T>(string path, BaseData request, Action<T?> onAnswer, Action<string> onError) =>
        Send(path, request, onAnswer, onError, timeout: 0, isPut: true);

    /// <summary>
    /// The request is filled in and serialized when this is called, not when the routine runs, so
    /// later changes to it are not sent.
    /// </summary>
    private static IEnumerator Send<T>(
        string path, BaseData request, Action<T?> onAnswer, Action<string> onError, int timeout, bool isPut) =>
        new GenericNetworkManager<T>().PostWithResponse(
            path, NimbelJson.Write(NimbelData.Wrap(request)), response => onAnswer(response.Data), onError, timeout, isPut);
}
