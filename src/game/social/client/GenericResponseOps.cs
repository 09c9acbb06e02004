using System.Net;

namespace NimbelSocial;

/// <summary>How every social request is sent, and how its one outcome reaches the caller.</summary>
internal static class GenericResponseOps
{
    public const int NoTimeout = 0;

    /// <summary>Told of an answer with an HTTP error status.</summary>
    public delegate void RefusalHandler(long status, TournamentErrorResponse refusal);

    /// <summary>Sends a request and leaves the judging of its answer to the caller.</summary>
    public static void Post<T>(
        string path,
        BaseData body,
        int timeout,
        Action<GenericResponse<T>> onResponse,
        RefusalHandler onRefused,
        Action<string>? onError) =>
        NimbelCore.Instance.StartRoutine(new GenericNetworkManager<T>().PostWithResponseSocial(
            path,
            NimbelJson.Write(body),
            isPut: false,
            timeout,
            onResponse,
            error => onError?.Invoke(error),
            exchange => onRefused(exchange.ResponseCode, SocialUtils.GetTournamentErrorResponse(exchange))));

    /// <summary>Sends a request with no time-out, whose caller hears of a refusal as of any other error.</summary>
    public static void Request<T>(string path, BaseData body, Action<T?>? onResponse, Action<string>? onError) where T : class =>
        Request(path, body, onResponse, onFailed: onError, onError);

    /// <summary>Sends a request with no time-out. A refusal's message goes to <paramref name="onFailed"/>.</summary>
    public static void Request<T>(
        string path, BaseData body, Action<T?>? onResponse, Action<string>? onFailed, Action<string>? onError) where T : class =>
        Post<T>(
            path,
            body,
            NoTimeout,
            response => HandleResponse(response, onResponse, onError),
            (_, refusal) => onFailed?.Invoke(refusal.Message),
            onError);

    /// <summary>200 is a success with data, 201 one without, and any other status an error.</summary>
    public static void HandleResponse<T>(GenericResponse<T> response, Action<T?>? onResponse, Action<string>? onError)
        where T : class
    {
        switch ((HttpStatusCode)response.ResponseCode)
        {
            case HttpStatusCode.OK:
                onResponse?.Invoke(response.Data);
                break;
            case HttpStatusCode.Created:
                onResponse?.Invoke(null);
                break;
            default:
                onError?.Invoke(response.ErrorMessage);
                break;
        }
    }

    /// <summary>A callback for a request that is of no use without data, for which an empty answer is an error.</summary>
    public static Action<T?> Require<T>(Action<T> onResponse, Action<string>? onError) where T : class => data =>
    {
        if (data is null)
        {
            onError?.Invoke("Response is null");
        }
        else
        {
            onResponse(data);
        }
    };
}
