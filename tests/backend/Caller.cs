using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using PrismPush.Backend;

namespace PrismPush.Tests;

/// <summary>One player's raw requests to a backend, made as the game makes them: signed, numbered, with a credential.</summary>
internal sealed class Caller(TestBackend backend, string userId)
{
    private int _order;

    public string UserId => userId;

    /// <summary>What the requests carry as the player's credential; empty until <see cref="Register"/>.</summary>
    public string Credential { get; set; } = "";

    /// <summary>The run of the game that the requests come from.</summary>
    public long Session { get; set; } = 1;

    public static async Task<Caller> Registered(TestBackend backend, string userId)
    {
        var caller = new Caller(backend, userId);
        caller.Credential = (string)(await caller.Post("/v3/register")).Body["credential"]!;
        return caller;
    }

    /// <summary>The request's members with those that every request of the game has, numbered as the next of the run.</summary>
    public JsonObject Fill(object? members = null)
    {
        var body = members is null ? [] : JsonSerializer.SerializeToNode(members)!.AsObject();
        body.TryAdd("user_id", UserId);
        body.TryAdd("nimbel_id", UserId);
        body.TryAdd("session_id", Session);
        body.TryAdd("real_session_id", Session);
        body.TryAdd("order", _order++);
        return body;
    }

    /// <summary>A body with the given members, in the envelope where the path takes one.</summary>
    public string Body(string path, object? members = null) => path.StartsWith("/v3/") || path.StartsWith("/api/")
        ? JsonSerializer.Serialize(new { data = Fill(members).ToJsonString() })
        : Fill(members).ToJsonString();

    /// <summary>A body of the social paths, with members given as JSON text, which need not be sound.</summary>
    public string SocialBody(string members) => $"{Fill().ToJsonString()[..^1]}, {members}}}";

    public Task<Reply> Post(string path, object? members = null) => Send(path, Body(path, members));

    /// <summary>Sends a body as it stands: signed under the game's secret unless another is given.</summary>
    public async Task<Reply> Send(
        string path, string body, string? credential = null, string? secret = null, string gameId = BackendOptions.DefaultGameId)
    {
        var method = path.EndsWith("sync") ? HttpMethod.Put : HttpMethod.Post;
        using var request = new HttpRequestMessage(method, new Uri(backend.Address, path));
        request.Content = new StringContent(body);
        request.Headers.ExpectContinue = true;
        request.Headers.Add("GameID", gameId);
        request.Headers.Add("Authorization", Utils.SignString(body, secret ?? backend.Options.Secret));
        if ((credential ?? Credential) is { Length: > 0 } key)
        {
            request.Headers.Add(WebExchange.CredentialHeader, key);
        }

        using var reply = await backend.Http.SendAsync(request);
        return new Reply(reply.StatusCode, JsonNode.Parse(await reply.Content.ReadAsStringAsync())!);
    }

    public sealed record Reply(HttpStatusCode Status, JsonNode Body)
    {
        public int Code => (int)Status;
    }
}
