/*
 * Tests who may act for a player, and how often a request counts, by sending signed requests under
 * right, wrong and missing credentials. Each test has a backend of its own, on a clock that stands
 * still, with Ada and Bob registered before it starts. The Caller objects hold the state that
 * matters: a credential, a session and a counter for the order. Post builds a newly numbered body,
 * while Body followed by Send lets a test repeat or delay one exact request. Dump turns the
 * players' tables into text, to show that refused requests changed nothing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using PrismPush.Backend;

namespace PrismPush.Tests;

[SuppressMessage("Reliability", "CA1001", Justification = "The backend is freed in DisposeAsync, after each test.")]
public sealed class CredentialTests : IAsyncLifetime
{
    /// <summary>
    /// The schedule id that is open at the clock's start below, so the two must change together.
    /// </summary>
    private const int Week = 2974;

    private readonly TestBackend _backend = new(new FakeTimeProvider(new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero)));
    private Caller _ada = null!;
    private Caller _bob = null!;

    public async Task InitializeAsync() =>
        (_ada, _bob) = (await Caller.Registered(_backend, "ada"), await Caller.Registered(_backend, "bob"));

    public Task DisposeAsync()
    {
        _backend.Dispose();
        return Task.CompletedTask;
    }

    [Fact]
    public async Task Nobody_reads_or_writes_a_player_s_data_without_their_credential()
    {
        // Gives Ada data in the places that the forged requests aim at, so that a leak or an
        // overwrite has something to show.
        await _ada.Post("/v3/storage/sync", new { version = 3, storage_data = """{"HighestLevelNumber": 40}""" });
        await _ada.Post("/proxy/api/v1/leaderboard/2/score", new { operation = "incr", score = 70 });
        await _ada.Post("/proxy/api/v1/tournament/join", new { tournament_id = 101, schedule_id = Week });
        var charter = new { team_name = "Ada's", owner_id = "ada", max_member_count = 5 };
        var team = (string)(await _ada.Post("/create_team", charter)).Body["team_id"]!;
        new Gift("Hello", "OK", []).QueueFor("ada", _backend.Database);
        // Taken after the last honest write and before the first forged one; any accepted change
        // in between would fail the final comparison.
        var before = Dump();

        (string Path, object? Members)[] requests =
        [
            ("/v3/storage/download", new { client_id = "ada", version = 0 }),
            ("/v3/storage/sync", new { version = 9, storage_data = "{}" }),
            ("/api/v2/collectibles", null),
            ("/api/v2/collectibles/1/claim", null),
            ("/v3/iap/ban", null),
            ("/proxy/api/v1/player", null),
            ("/proxy/api/v1/player/save", new { player_name = "Taken" }),
            ("/proxy/api/v1/leaderboard/get_user", new { leaderboard_id = 2 }),
            ("/proxy/api/v1/leaderboard/2/score", new { operation = "set", score = 0 }),
            ("/proxy/api/v1/tournament/mine", null),
            ("/proxy/api/v1/tournament/score", new { tournament_id = 101, schedule_id = Week, score = 10_000 }),
            ("/update_team", new { team_id = team, team_name = "Bob's", owner_id = "ada", max_member_count = 5 }),
            ("/leave_team", new { team_id = team }),
        ];
        List<string> accepted = [];
        // With an empty credential no header is sent at all. Bob's is genuine but belongs to
        // another player, and Ada's in capitals shows that letter case counts.
        foreach (var credential in (string[])["", new string('0', 64), _bob.Credential, _ada.Credential.ToUpperInvariant()])
        {
            // A forger counts its orders from 0 again. Session 2 keeps them apart from those that
            // Ada used in session 1, so that no refusal can be put down to a number she has
            // already spent.
            var forger = new Caller(_backend, "ada") { Credential = credential, Session = 2 };
            foreach (var (path, members) in requests)
            {
                var reply = await forger.Post(path, members);
                // Requests that get through are gathered and not asserted here, so that one run
                // names each path with its credential.
                if (reply.Status != HttpStatusCode.Unauthorized || (int?)reply.Body["error_code"] != 401)
                {
                    accepted.Add($"{path} with '{credential}': {reply.Status}");
                }
            }

            // The event path takes an array of envelopes, which Body does not make, so this one is
            // put together by hand.
            var events = JsonSerializer.Serialize(new[] { new { data = forger.Fill(new { type = "forged" }).ToJsonString() } });
            Assert.Equal(HttpStatusCode.Unauthorized, (await forger.Send("/v3/event", events)).Status);
        }

        Assert.Empty(accepted);
        // Bob proves who he is here, so the answer is 403 and not 401: his credential is good, but
        // the copy he asks for is Ada's.
        Assert.Equal(HttpStatusCode.Forbidden, (await _bob.Post("/v3/storage/download", new { client_id = "ada" })).Status);
        Assert.Equal(before, Dump());
    }

    [Fact]
    public async Task A_request_is_accepted_once_however_often_it_is_sent()
    {
        // Without an entry in the tournament, the score below would be refused instead of counted.
        await _ada.Post("/proxy/api/v1/tournament/join", new { tournament_id = 101, schedule_id = Week });
        // Each body gets its order here, once: 2, 3 and 4, after registering and joining took 0
        // and 1. Sending the same text again repeats the number, which Post would not do.
        string[] bodies =
        [
            _ada.Body("/proxy/api/v1/leaderboard/2/score", new { operation = "incr", score = 10_000 }),
            _ada.Body("/proxy/api/v1/tournament/score", new { tournament_id = 101, schedule_id = Week, score = 10_000 }),
            _ada.Body("/v3/storage/sync", new { version = 1, storage_data = "{}" }),
        ];
        string[] paths = ["/proxy/api/v1/leaderboard/2/score", "/proxy/api/v1/tournament/score", "/v3/storage/sync"];

        var statuses = new List<int>();
        for (var round = 0; round < 3; round++)
        {
            foreach (var (path, body) in paths.Zip(bodies))
            {
                statuses.Add((await _ada.Send(path, body)).Code);
            }
        }

        Assert.Equal([200, 200, 200, .. Enumerable.Repeat(409, 6)], statuses);
        // Both scores are still 10,000 and not 30,000 after three rounds. UNION ALL is needed,
        // because a plain UNION would merge the two equal rows into one.
        Assert.Equal(
            [10_000, 10_000],
            _backend.Database.Query<int>(
                "SELECT score FROM leaderboard_scores WHERE score > 0 UNION ALL SELECT score FROM tournament_entries"));
    }

    [Fact]
    public async Task Only_the_latest_runs_of_a_player_may_still_be_heard_from()
    {
        var first = await _ada.Post("/proxy/api/v1/player");
        // Together with the session that registered, this makes nine runs, 1 to 9.
        for (var session = 2; session <= 9; session++)
        {
            _ada.Session = session;
            Assert.Equal(HttpStatusCode.OK, (await _ada.Post("/proxy/api/v1/player")).Status);
        }

        // Eight runs stay open, 2 to 9, so 2 is still heard and 1 is not. The order keeps rising
        // when Session changes, so the 409 is due to the age of the run and not to a repeated
        // number.
        _ada.Session = 2;
        Assert.Equal(HttpStatusCode.OK, first.Status);
        Assert.Equal(HttpStatusCode.OK, (await _ada.Post("/proxy/api/v1/player")).Status);
        _ada.Session = 1;
        Assert.Equal(HttpStatusCode.Conflict, (await _ada.Post("/proxy/api/v1/player")).Status);
    }

    [Fact]
    public async Task An_id_is_given_a_credential_until_one_is_used_and_only_its_digest_is_kept()
    {
        var cy = await Caller.Registered(_backend, "cy");
        var lost = cy.Credential;
        // Cleared so that the next registration carries no header, as from a player who lost the
        // first credential. As that one was never used, a new one takes its place.
        cy.Credential = "";
        cy.Credential = (string)(await cy.Post("/v3/register")).Body["credential"]!;

        Assert.NotEqual(lost, cy.Credential);
        Assert.Equal(HttpStatusCode.Unauthorized, (await cy.Send("/v3/iap/ban", cy.Body("/v3/iap/ban", null), lost)).Status);
        // This first use settles the credential: from here on, registering without it is refused.
        Assert.Equal(HttpStatusCode.OK, (await cy.Post("/proxy/api/v1/player")).Status);

        // Built now but sent last, so its order is lower than those of the two refused requests:
        // an order that comes late is still accepted if it is new.
        var register = cy.Body("/v3/register", null);
        foreach (var other in (string[])["", lost])
        {
            // An empty string, unlike null, keeps the caller from falling back on its own
            // credential.
            Assert.Equal(HttpStatusCode.Forbidden, (await cy.Send("/v3/register", cy.Body("/v3/register", null), other)).Status);
        }

        // The holder may register again, but the answer holds no credential, since only a digest
        // is kept to tell it from.
        var kept = await cy.Send("/v3/register", register);
        Assert.Equal((HttpStatusCode.OK, null), (kept.Status, (string?)kept.Body["credential"]));

        var stored = string.Join(' ', _backend.Database.Query<string>("SELECT user_id || digest FROM credentials"));
        Assert.DoesNotContain(cy.Credential, stored);
        Assert.DoesNotContain(lost, stored);
    }

    [Fact]
    public async Task A_database_from_before_credentials_keeps_its_players_who_each_get_one()
    {
        // The backend is down while its file is replaced. Pooling is off for the old connection,
        // so that the end of its using block really closes the file before the backend comes back.
        _backend.TakeDown();
        var file = Path.Combine(_backend.Options.DataFolder, "backend.db");
        File.Delete(file);
        using (var old = new SqliteConnection($"Data Source={file};Pooling=false"))
        {
            old.Open();
            using var command = old.CreateCommand();
            command.CommandText = OldDatabase;
            command.ExecuteNonQuery();
        }

        _backend.BringBack();
        var dan = new Caller(_backend, "dan");
        // Having data but no credential lets nobody in: even an old player must register first.
        Assert.Equal(HttpStatusCode.Unauthorized, (await dan.Post("/v3/storage/download", new { client_id = "dan" })).Status);

        dan.Credential = (string)(await dan.Post("/v3/register")).Body["credential"]!;
        var copy = (await dan.Post("/v3/storage/download", new { client_id = "dan" })).Body;
        var row = (await dan.Post("/proxy/api/v1/leaderboard/get_user", new { leaderboard_id = 2 })).Body;
        // Registering must add a credential without touching older rows, so the copy, score and
        // name come back as the script wrote them.
        Assert.Equal(
            (7, "kept", 42, "Dan"),
            ((int)copy["version"]!, (string?)copy["storage_data"], (int)row["score"]!, (string?)row["player_name"]));
    }

    /// <summary>
    /// The tables come in a fixed order, so two dumps can be compared as plain text. The
    /// credentials table is not among them.
    /// </summary>
    private string Dump() => string.Join(
        '\n',
        from table in (string[])
        [
            "cloud_saves", "collectibles", "events", "players", "leaderboard_scores", "tournament_entries", "teams",
            "team_members",
        ]
        from row in _backend.Database.Query<object>($"SELECT * FROM {table}")
        select row);

    // The tables that held a player's data before players had credentials, as such a database holds them.
    private const string OldDatabase =
        """
        CREATE TABLE cloud_saves (user_id TEXT PRIMARY KEY, version INTEGER NOT NULL, storage_data TEXT NOT NULL);
        CREATE TABLE players (
            social_id TEXT PRIMARY KEY, user_id TEXT NOT NULL UNIQUE, player_name TEXT NOT NULL, country TEXT NOT NULL,
            profile_picture TEXT NOT NULL DEFAULT '', content TEXT NOT NULL DEFAULT '', status INTEGER NOT NULL DEFAULT 0,
            badge INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE leaderboard_scores (
            leaderboard_id INTEGER NOT NULL, period INTEGER NOT NULL, social_id TEXT NOT NULL, score INTEGER NOT NULL,
            PRIMARY KEY (leaderboard_id, period, social_id));
        INSERT INTO cloud_saves VALUES ('dan', 7, 'kept');
        INSERT INTO players (social_id, user_id, player_name, country) VALUES ('pec4f2dbb3b140095', 'dan', 'Dan', 'GB');
        INSERT INTO leaderboard_scores VALUES (2, 24324, 'pec4f2dbb3b140095', 42);
        """;
}
