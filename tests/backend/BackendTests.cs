/*
 * Tests the backend's paths for events, cloud saves and gifts with whole requests. xUnit makes a
 * new instance for each test, so each has its own backend, on which InitializeAsync registers Ada
 * before the test body runs. Requests go out in two ways: Send takes a finished body, which may be
 * malformed, while the helpers that take a Caller let it number and wrap the members.
 * AssertRefused also counts the stored rows, so a test that uses it must not have stored an event
 * or a save before.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using PrismPush.Backend;

namespace PrismPush.Tests;

[SuppressMessage("Reliability", "CA1001", Justification = "The backend is freed in DisposeAsync, after each test.")]
public sealed class BackendTests : IAsyncLifetime
{
    private readonly TestBackend _backend = new(TimeProvider.System);
    private Caller _ada = null!;

    /// <summary>
    /// The third case puts a sound event before one without a session or an order: the batch must
    /// be refused whole, as even the sound one would show in Rows. The two claims differ in that x
    /// is no number, while 7 is one that no gift has.
    /// </summary>
    public static TheoryData<string, string, HttpStatusCode> BadRequests => new()
    {
        { "/v3/event", "", HttpStatusCode.BadRequest },
        { "/v3/event", "[null]", HttpStatusCode.BadRequest },
        { "/v3/event", $"[{Event(1)}, {Wrap(new { user_id = "ada" })}]", HttpStatusCode.BadRequest },
        { "/v3/transaction", """[{"data": "not json"}]""", HttpStatusCode.BadRequest },
        { "/v3/ad_event", $"[{Event(1, user: new string('x', 65))}]", HttpStatusCode.BadRequest },
        { "/v3/storage/sync", Upload(0, "{}"), HttpStatusCode.BadRequest },
        { "/v3/storage/sync", Upload(1, null), HttpStatusCode.BadRequest },
        { "/v3/storage/sync", Wrap(new { user_id = "ada", version = 1, storage_data = "{}" }), HttpStatusCode.BadRequest },
        { "/api/v2/collectibles/x/claim", Event(1), HttpStatusCode.BadRequest },
        { "/api/v2/collectibles/7/claim", Event(1), HttpStatusCode.NotFound },
        { "/v4/event", "{}", HttpStatusCode.NotFound },
    };

    /// <summary>
    /// Registering writes to neither table, so a test starts from zero.
    /// </summary>
    private long Rows =>
        _backend.Database.Query<long>("SELECT (SELECT count(*) FROM events) + (SELECT count(*) FROM cloud_saves)")[0];

    /// <summary>
    /// Registering takes order 0 of session 1, so the bodies written by hand below use orders from
    /// 1 on.
    /// </summary>
    public async Task InitializeAsync() => _ada = await Caller.Registered(_backend, "ada");

    public Task DisposeAsync()
    {
        _backend.Dispose();
        return Task.CompletedTask;
    }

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
        // Body and game id are sound here, so only the signature can be the cause; the next
        // request turns that round.
        AssertRefused(HttpStatusCode.Unauthorized, await Send("/v3/event", $"[{Event(1)}]", secret: "guess"));
        AssertRefused(HttpStatusCode.Unauthorized, await Send("/v3/storage/sync", Upload(1, "{}"), gameId: "another"));
    }

    [Fact]
    public async Task Each_player_has_one_copy_which_only_a_higher_version_replaces()
    {
        // Pasted between quotes into SQL text, this id would close the string and match every row,
        // so its owner would be handed Ada's copy. Taken as plain data it has no copy, and the
        // answer is version 0.
        const string Sly = "x' OR '1'='1";
        Assert.Equal("5", (string?)(await Upload(_ada, 5, "new")).Body["version"]);
        Assert.Equal(HttpStatusCode.Conflict, (await Upload(_ada, 4, "old")).Status);
        Assert.Equal(HttpStatusCode.Conflict, (await Upload(_ada, 5, "same")).Status);

        var sly = await Caller.Registered(_backend, Sly);
        var (own, others) = (await Download(_ada), await Download(sly));
        Assert.Equal((5, "new"), ((int)own.Body["version"]!, (string?)own.Body["storage_data"]));
        Assert.Equal(0, (int)others.Body["version"]!);
    }

    [Fact]
    public async Task A_full_disk_fails_a_write_with_one_line_that_says_why()
    {
        // The file may grow no further, as on a full disk.
        var pages = _backend.Database.Query<long>("PRAGMA page_count")[0];
        // With the cap at the present page count, the 100,000 characters below need pages that
        // SQLite cannot add, so the write fails.
        _backend.Database.Execute($"PRAGMA max_page_count = {pages}");

        Assert.Equal(HttpStatusCode.InternalServerError, (await Upload(_ada, 1, new string('x', 100_000))).Status);
        var fault = Assert.Single(_backend.Faults);
        Assert.Equal("The backend failed on PUT /v3/storage/sync: SQLite Error 13: 'database or disk is full'.", fault);
        _backend.Faults.Clear();
    }

    [Fact]
    public async Task A_repeated_event_counts_once_and_only_the_latest_ten_thousand_are_kept()
    {
        // The chunks are five of 2,000 and one of 50, and each sends its last order twice. Of
        // 10,050 distinct events the first 50 must go, which leaves 51 to 10,050; a repeat that
        // counted would show up twice.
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
        var bob = await Caller.Registered(_backend, "bob");

        Assert.Empty((await bob.Post("/api/v2/collectibles")).Body.AsArray());
        Assert.Equal(HttpStatusCode.NotFound, (await bob.Post("/api/v2/collectibles/1/claim")).Status);
        // Read last, so that it also proves that Bob's refused claim left the gift in place.
        Assert.Single((await _ada.Post("/api/v2/collectibles")).Body.AsArray());
    }

    /// <summary>
    /// Serializes twice, because the envelope holds the request as a string of JSON text and not as
    /// a nested object.
    /// </summary>
    private static string Wrap(object request) => JsonSerializer.Serialize(new { data = JsonSerializer.Serialize(request) });

    private static string Event(int order, string user = "ada") =>
        Wrap(new { user_id = user, session_id = 1, real_session_id = 1, order });

    private static string Upload(int version, string? text) =>
        Wrap(new { user_id = "ada", session_id = 1, real_session_id = 1, order = 1, version, storage_data = text });

    private void AssertRefused(HttpStatusCode status, Caller.Reply reply)
    {
        Assert.Equal((status, (int)status), (reply.Status, (int)reply.Body["error_code"]!));
        Assert.NotEmpty((string)reply.Body["msg"]!);
        Assert.Equal(0, Rows);
    }

    private static Task<Caller.Reply> Upload(Caller caller, int version, string text) =>
        caller.Post("/v3/storage/sync", new { version, storage_data = text });

    private static Task<Caller.Reply> Download(Caller caller) =>
        caller.Post("/v3/storage/download", new { client_id = caller.UserId });

    /// <summary>
    /// Without a secret the caller signs with the backend's own, and it adds Ada's credential, so a
    /// refusal comes from what the test changed.
    /// </summary>
    private Task<Caller.Reply> Send(
        string path, string body, string? secret = null, string gameId = BackendOptions.DefaultGameId) =>
        _ada.Send(path, body, secret: secret, gameId: gameId);
}
