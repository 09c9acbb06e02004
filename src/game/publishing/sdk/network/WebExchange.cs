using System.Net.Http.Headers;
using System.Text;

namespace NimbelSDK;

/// <summary>A finished HTTP request: the status and text of its reply, or why none came.</summary>
public sealed record WebExchange(long ResponseCode, string Text, string Error = "")
{
    /// <summary>The header that carries the player's credential beside the body.</summary>
    public const string CredentialHeader = "PlayerCredential";

    private const int LongestWait = 100;
    private const string NoConnection = "Cannot connect to destination host";
    private const string NoReplyInTime = "Request timeout";

    public bool IsNetworkError => ResponseCode == 0;

    public bool IsHttpError => ResponseCode >= 400;

    public bool IsTimedOut => Error == NoReplyInTime;

    /// <summary>Sends a signed request, off the main thread. It never fails: a failure is an exchange with an error.</summary>
    /// <param name="credential">The player's credential, or empty if the backend has not issued one yet.</param>
    internal static async Task<WebExchange> Perform(
        NimbelSettings settings, HttpMethod method, string url, string? body, string credential, int timeout)
    {
        if (settings.FindBackend is null)
        {
            return new WebExchange(0, "", NoConnection);
        }

        var seconds = timeout is > 0 and < LongestWait ? timeout : LongestWait;
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        try
        {
            var address = new Uri(await settings.FindBackend().WaitAsync(limit.Token), url);
            using var request = CreateRequest(settings, method, address, body, credential);
            using var reply = await settings.Http.SendAsync(request, limit.Token);
            var status = (int)reply.StatusCode;
            var text = Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync());
            return new WebExchange(status, text, status >= 400 ? $"HTTP/1.1 {status} {reply.ReasonPhrase}" : "");
        }
        catch (OperationCanceledException)
        {
            return new WebExchange(0, "", NoReplyInTime);
        }
        catch (Exception error)
        {
            return new WebExchange(0, "", $"{NoConnection}: {error.Message}");
        }
    }

    private static HttpRequestMessage CreateRequest(
        NimbelSettings settings, HttpMethod method, Uri address, string? body, string credential)
    {
        var request = new HttpRequestMessage(method, address);
        if (body is not null)
        {
            // The backend expects the "gzip" mark on a body that is not compressed.
            request.Content = new StringContent(body, new MediaTypeHeaderValue("application/json"));
            request.Content.Headers.ContentEncoding.Add("gzip");
        }

        request.Headers.TryAddWithoutValidation("Authorization", Utils.SignString(body ?? "", settings.GameSecret));
        request.Headers.Add("GameID", settings.GameId);
        if (credential.Length > 0)
        {
            request.Headers.Add(CredentialHeader, credential);
        }

        return request;
    }
}
