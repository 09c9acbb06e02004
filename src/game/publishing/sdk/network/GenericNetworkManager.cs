using System.Text.Json;

namespace NimbelSDK;

/// <summary>Makes the routines that send a signed request and read its reply as a <typeparamref name="T"/>.</summary>
/// <remarks>
/// A url that is only a path goes to the host's backend; a time-out is in seconds, 0 for none. At most one callback runs,
/// on the main thread, in a later frame. Run the routine on <see cref="NimbelCore.Instance"/>.
/// </remarks>
public sealed class GenericNetworkManager<T>
{
    private readonly NimbelSettings _settings = NimbelCore.Instance.Settings;

    /// <summary>Tells an HTTP error, whose body explains it, from a failed transfer.</summary>
    /// <param name="onFailedResponse">Hears of an HTTP error; without it, an HTTP error goes unheard.</param>
    public IEnumerator PostWithResponseSocial(
        string url,
        string? bodyJsonString,
        bool isPut,
        int timeout,
        Action<GenericResponse<T>> onResponse,
        Action<string> onError,
        Action<WebExchange>? onFailedResponse = null) =>
        Send(url, bodyJsonString, isPut, timeout, onResponse, onError, onFailure: exchange =>
        {
            if (exchange.IsHttpError)
            {
                onFailedResponse?.Invoke(exchange);
            }
            else
            {
                onError(exchange.Error);
            }
        });

    /// <summary>Reports every failure but a time-out alike.</summary>
    public IEnumerator PostWithResponse(
        string url,
        string bodyJsonString,
        Action<GenericResponse<T>> onResponse,
        Action<string> onError,
        int timeout = 0,
        bool isPut = false) =>
        Send(url, bodyJsonString, isPut, timeout, onResponse, onError, onFailure: exchange =>
            onError(exchange.IsTimedOut ? "Request timed out." : "Request Error"));

    /// <summary>Like <see cref="PostWithResponseSocial"/>, but neither the log nor a crash report ever sees the reply.</summary>
    internal IEnumerator PostForSecret(
        string url,
        string bodyJsonString,
        int timeout,
        Action<GenericResponse<T>> onResponse,
        Action<string> onError,
        Action<WebExchange> onRefused) =>
        Send(url, bodyJsonString, isPut: false, timeout, onResponse, onError, isReplySecret: true, onFailure: exchange =>
        {
            if (exchange.IsHttpError)
            {
                onRefused(exchange);
            }
            else
            {
                onError(exchange.Error);
            }
        });

    private static void Deliver(WebExchange exchange, Action<GenericResponse<T>> onResponse, Action<string> onError)
    {
        T? data;
        try
        {
            data = NimbelJson.Read<T>(exchange.Text);
        }
        catch (JsonException error)
        {
            onError(error.Message);
            return;
        }

        onResponse(new GenericResponse<T>(exchange.ResponseCode, data));
    }

    private IEnumerator Send(
        string url,
        string? body,
        bool isPut,
        int timeout,
        Action<GenericResponse<T>> onResponse,
        Action<string> onError,
        Action<WebExchange> onFailure,
        bool isReplySecret = false)
    {
        var core = NimbelCore.Instance;
        yield return core.Enrolment.BeforeRequest(url);

        var method = isPut ? HttpMethod.Put : body is null ? HttpMethod.Get : HttpMethod.Post;
        var credential = core.Installation.Credential;
        var errand = Errands.Run(() => WebExchange.Perform(_settings, method, url, body, credential, timeout));
        yield return errand;

        var exchange = errand.Result;
        NimbelLog.Log("WEB_REQUEST", $"{url}\n{body}\n{exchange.ResponseCode}\n{(isReplySecret ? "(withheld)" : exchange.Text)}");
        if (exchange.ResponseCode == 401 && credential.Length > 0)
        {
            core.Enrolment.WarnOfRefusal(exchange);
        }

        if (exchange.IsNetworkError || exchange.IsHttpError)
        {
            onFailure(exchange);
        }
        else
        {
            Deliver(exchange, onResponse, onError);
        }
    }
}
