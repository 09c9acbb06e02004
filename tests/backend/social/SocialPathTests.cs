/*
 * Tests the social paths, such as tournaments and leaderboards, with one registered player on a
 * clock that stands still. Post takes members as bare JSON text, which SocialBody splices in after
 * the player's own, so a case can hold a wrong type or no JSON at all. It returns the status with
 * the parsed answer, and Dump shows whether the tables changed. Both tests join the tournament
 * before they send scores, since a score without an entry is refused.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace PrismPush.Tests;

[SuppressMessage("Reliability", "CA1001", Justification = "The backend is freed in DisposeAsync, after each test.")]
public sealed class SocialPathTests : IAsyncLifetime
{
    private const string Root = "/proxy/api/v1";
    /// <summary>
    /// A fragment without braces, so that further members can follow it. The schedule id fits the
    /// clock's start below.
    /// </summary>
    private const string ThisWeek = """ "tournament_id": 101, "schedule_id": 2974 """;

    private readonly TestBackend _backend = new(new FakeTimeProvider(new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero)));

    private Caller _someone = null!;

    public async Task InitializeAsync() => _someone = await Caller.Registered(_backend, "someone");

    public Task DisposeAsync()
    {
        _backend.Dispose();
        return Task.CompletedTask;
    }

    [Fact]
    public async Task Bad_requests_are_refused_with_the_error_body_and_change_nothing()
    {
        var longName = new string('n', 33);
        (string Path, string Members, int Code)[] cases =
        [
            ("/player/save", $""" "player_name": "{longName}" """, 400),
            ("/player/save", """ "player_name": null """, 400),
            ("/player/r6000/detail", """ "locale": null """, 404),
            ("/tournament/join", """ "tournament_id": 104, "schedule_id": 2974 """, 404),
            ("/tournament/join", """ "tournament_id": 101, "schedule_id": 2975 """, 404),
            ("/tournament/join", """ "tournament_id": 101, "schedule_id": 2973 """, 4002),
            ("/tournament/join", """ "tournament_id": 102, "schedule_id": 2974, "segment_id": -1 """, 400),
            ("/tournament/score", """ "tournament_id": 102, "schedule_id": 2974, "score": 1 """, 404),
            ("/tournament/score", $"""{ThisWeek}, "score": -1 """, 400),
            ("/tournament/score", $"""{ThisWeek}, "score": 2147483647 """, 400),
            ("/tournament/score", $"""{ThisWeek}, "score": "many" """, 400),
            ("/tournament/score", ThisWeek, 400),
            ("/tournament/scores", $$"""{{ThisWeek}}, "player_scores": [{"score": 1, "score_id": "a"}, null] """, 400),
            ("/tournament/result/claim", ThisWeek, 409),
            ("/leaderboard/get_user", """ "leaderboard_id": 3 """, 404),
            ("/leaderboard/two/score", """ "operation": "incr", "score": 1 """, 400),
            ("/leaderboard/2/score", """ "operation": "double", "score": 1 """, 400),
            ("/leaderboard/2/score", """ "operation": "set", "score": -1 """, 400),
            ("/leaderboard/1/score", """ "operation": "set", "score": 10001 """, 400),
            ("/leaderboard/2/score", """ "operation": "set", "score": 100000000 """, 400),
            ("/honorwall", "not JSON", 400),
        ];
        // With an entry in 101, the bad scores below are refused for the score itself; 102 is not
        // joined, and answers 404.
        await Post("/tournament/join", ThisWeek);
        // Comes after the join, whose rows would otherwise count as a change.
        var before = Dump();

        foreach (var (path, members, code) in cases)
        {
            var (status, answer) = await Post(path, members);
            // 4002 appears only in the body, under status 400; in the other cases the two agree.
            // Path and members stand on both sides so that a failure names its case.
            Assert.Equal((path, members, code == 4002 ? 400 : code, code), (path, members, status, (int?)answer["error_code"]));
        }

        Assert.Equal(before, Dump());
    }

    [Fact]
    public async Task Scores_sent_at_the_same_moment_all_count()
    {
        await Post("/tournament/join", ThisWeek);
        var added = await PostTwenty("/tournament/score", $"""{ThisWeek}, "score": 5""");
        var totals = await PostTwenty("/leaderboard/2/score", """ "operation": "incr", "score": 1""");

        Assert.All(added, reply => Assert.Equal(5, (int?)reply.Answer["added_score"]));
        // Twenty scores of 5 make 100; less would mean that one request had overwritten what
        // another had added.
        Assert.Equal(100, (int?)(await Post("/tournament/get_board", ThisWeek)).Answer["board_players"]![0]!["score"]);
        // Replies come in no fixed order, so the totals are sorted. Each from 1 to 20 must occur
        // once: two equal totals would mean a lost addition.
        Assert.Equal(Enumerable.Range(1, 20), totals.Select(reply => (int)reply.Answer["score"]!).Order());
    }

    private string Dump() => string.Join(
        '\n',
        from table in (string[])["players", "tournament_entries", "counted_scores", "leaderboard_scores"]
        from row in _backend.Database.Query<object>($"SELECT * FROM {table}")
        select row);

    /// <summary>
    /// Select starts the posts one after another, and each body is built before its post first
    /// waits, so the caller's plain counter still gives twenty different orders. Only the sending
    /// overlaps.
    /// </summary>
    private Task<(int Status, JsonNode Answer)[]> PostTwenty(string path, string members) =>
        Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Post(path, members)));

    private async Task<(int Status, JsonNode Answer)> Post(string path, string members)
    {
        var reply = await _someone.Send(Root + path, _someone.SocialBody(members));
        return (reply.Code, reply.Body);
    }
}
