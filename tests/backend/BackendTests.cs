using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using PrismPush.Backend;

namespace PrismPush.Tests;

public sealed class BackendTests : IDisposable
{
    private readonly TestBackend _backend = new(TimeProvider.System);

    public static TheoryData<string, string, HttpStatusCode> BadRequests => new()
    {
        { "/v3/event", "", HttpStatusCode.BadRequest },
        { "/v3/event", "[null]", HttpStatusCode.BadRequest },
        { "/v3/event", $"[{Event(1)}, {Wrap(new { user_id = "ada" })}]", HttpStatusCode.BadRequest },
        { "/v3/transaction", """[{"data": "not json"}]""", HttpStatusCode.BadRequest },
        { "/v3/ad_event", $"[{Event(1, user: new string('x', 65))}]", HttpStatusCode.BadRequest },
        { "/v3/storage/sync", Upload(0, "{}"), HttpStatusCode.BadRequest },
        { "/v3/storage/sync", Upload(1, null), HttpStatusCode.BadRequest },
        { "/api/v2/collectibles/x/claim", Event(1), HttpStatusCode.BadRequest },
        { "/api/v2/collectibles/7/claim", Event(1), HttpStatusCode.NotFound },
        { "/v4/event", "{}", HttpStatusCode.NotFound },
    };

    private long Rows =>
        _backend.Database.Query<long>("SELECT (SELECT count(*) FROM events) + (SELECT count(*) FROM cloud_saves)")[0];

    public void Dispose() => _backend.Dispose();

    [Theory]
    [MemberData(nameof(BadRequests))]
    public async Task A_bad_request_gets_the_error_body_and_stores_nothing(string path, string body, HttpStatusCode status) =>
        AssertRefused(status, await Send(path, body));

    [Fact]
    public async Task An_oversized_body_is_refused() =>
        AssertRefused(HttpStatusCode.RequestEntityTooLarge, await Send("/v3/storage/sync", Upload(1, new string('x', 600_000))));

    [Fact]
    public async Task A_wrong_signature_or_game_id_is_refused()
    {
        AssertRefused(HttpStatusCode.Unauthorized, await Send("/v3/event", $"[{Event(1)}]", secret: "guess"));
        AssertRefused(HttpStatusCode.Unauthorized, await Send("/v3/storage/sync", Upload(1, "{}"), gameId: "another"));
    }

    [Fact]
    public async Task Each_player_has_one_copy_which_an_older_upload_does_not_replace()
    {
        const string Sly = "x' OR '1'='1";
        Assert.Equal("5", (string?)(await Send("/v3/storage/sync", Upload(5, "new"))).Body["version"]);
        Assert.Equal(HttpStatusCode.Conflict, (await Send("/v3/storage/sync", Upload(4, "old"))).Status);

        var (own, others) = (await Download("ada"), await Download(Sly));
        Assert.Equal((5, "new"), ((int)own["version"]!, (string?)own["storage_data"]));
        Assert.Equal(0, (int)others["version"]!);
    }

    [Fact]
    public async Task A_repeated_event_counts_once_and_only_the_latest_ten_thousand_are_kept()
    {
        foreach (var orders in Enumerable.Range(1, 10_050).Chunk(2_000))
        {
            await Send("/v3/event", $"[{string.Join(',', orders.Append(orders[^1]).Select(order => Event(order)))}]");
        }

        var kept = _backend.Database.Query<int>("SELECT data ->> 'order' FROM events ORDER BY id");
        Assert.Equal(Enumerable.Range(51, 10_000), kept);
    }

    [Fact]
    public async Task Only_its_owner_can_see_or_claim_a_gift()
    {
        new Gift("Hello", "OK", []).QueueFor("ada", _backend.Database);

        Assert.Empty((await Send("/api/v2/collectibles", Event(1, user: "bob"))).Body.AsArray());
        Assert.Equal(HttpStatusCode.NotFound, (await Send("/api/v2/collectibles/1/claim", Event(1, user: "bob"))).Status);
        Assert.Single((await Send("/api/v2/collectibles", Event(1))).Body.AsArray());
    }

    private static string Wrap(object request) => JsonSerializer.Serialize(new { data = JsonSerializer.Serialize(request) });

    private static string Event(int order, string user = "ada") =>
        Wrap(new { user_id = user, session_id = 1, real_session_id = 1, order });

    private static string Upload(int version, string? text) => Wrap(new { user_id = "ada", version, storage_data = text });

    private async Task<JsonNode> Download(string user) =>
        (await Send("/v3/storage/download", Wrap(new { client_id = user }))).Body;

    private void AssertRefused(HttpStatusCode status, (HttpStatusCode Status, JsonNode Body) reply)
    {
        Assert.Equal((status, (int)status), (reply.Status, (int)reply.Body["error_code"]!));
        Assert.NotEmpty((string)reply.Body["msg"]!);
        Assert.Equal(0, Rows);
    }

    private async Task<(HttpStatusCode Status, JsonNode Body)> Send(
        string path, string body, string? secret = null, string gameId = BackendOptions.DefaultGameId)
    {
        var method = path.EndsWith("sync") ? HttpMethod.Put : HttpMethod.Post;
        using var request = new HttpRequestMessage(method, new Uri(_backend.Address, path));
        request.Content = new StringContent(body);
        request.Headers.ExpectContinue = true;
        request.Headers.Add("GameID", gameId);
        request.Headers.Add("Authorization", Utils.SignString(body, secret ?? _backend.Options.Secret));
        using var reply = await _backend.Http.SendAsync(request);
        return (reply.StatusCode, JsonNode.Parse(await reply.Content.ReadAsStringAsync())!);
    }
}
