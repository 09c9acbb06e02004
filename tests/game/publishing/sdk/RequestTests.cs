/*
 * Sends requests through GenericNetworkManager to a BrokenServer and looks at both ends: what the
 * server heard and which callback the client ran. Ask does the sending for the first two tests and
 * returns the outcomes as text. The last test needs no server and compares two ways of writing the
 * same analytics batch.
 */
namespace PrismPush.Tests;

public sealed class RequestTests
{
    [Fact]
    public void A_request_is_marked_signed_and_sent_as_it_is()
    {
        using var server = new BrokenServer(BrokenServer.Http(200, "1"));
        Ask(server, handlesHttpErrors: false);

        // The signature of this sentence under the key "key" is the usual example of HMAC-SHA256.
        Assert.Contains("Authorization: f7bc83f430538424b13298e6aa6fb143ef4d59a14946175997479dbc2d1a3cd8\n", server.Heard);
        Assert.Contains("GameID: ours\n", server.Heard);
        Assert.Contains("Content-Type: application/json\nContent-Encoding: gzip\n", server.Heard);
        // With (?s) the dot also matches line breaks, so the pattern spans the headers. The
        // sentence must end the request as plain text, although the header above names gzip.
        Assert.Matches("(?s)^POST /path .*\nThe quick brown fox jumps over the lazy dog$", server.Heard);
    }

    /// <summary>
    /// The reply is read as an int: an empty 201 gives 0, and "seven" ends in the error callback. A
    /// 404 goes to the handler for HTTP errors, and without one no callback runs at all.
    /// </summary>
    [Theory]
    [InlineData(200, "7", true, "answer 200 7")]
    [InlineData(201, "", true, "answer 201 0")]
    [InlineData(200, "seven", true, "error")]
    [InlineData(404, "why", true, "failed 404 why")]
    [InlineData(404, "why", false, null)]
    public void Every_reply_has_one_outcome_but_an_unheard_refusal_none(
        int status, string body, bool handlesHttpErrors, string? outcome)
    {
        using var server = new BrokenServer(BrokenServer.Http(status, body));
        Assert.Equal(outcome is null ? [] : [outcome], Ask(server, handlesHttpErrors));
    }

    [Fact]
    public void A_batch_of_analytics_is_written_as_a_list_byte_for_byte_as_its_lazy_selection_was()
    {
        // Quotes, backslashes, markup signs, an emoji, a control character and empty text are
        // where escaping could differ.
        NimbelData[] envelopes =
        [
            new("{\"event\":\"level_won\",\"name\":\"Zoë <&> \\\\ 🎳\"}", 17),
            new("", -1),
            new("\u0001", 0),
        ];
        var batch = envelopes.Select(envelope => (Path: EventQueue.EventPath, Envelope: envelope)).ToList();
        // The first argument is a lazy sequence and the second a list; the writer must not let
        // that difference show.
        Assert.Equal(
            NimbelJson.Write(batch.Select(entry => entry.Envelope)),
            NimbelJson.Write(batch.ConvertAll(entry => entry.Envelope)));
    }

    private static List<string> Ask(BrokenServer server, bool handlesHttpErrors)
    {
        using var game = TestGame.StartEmpty();
        // The settings have to be in place before the request starts, as they supply the address,
        // the game id and the key for the signature.
        game.World.Provide(new NimbelSettings
        {
            FindBackend = () => Task.FromResult(server.Address),
            GameId = "ours",
            GameSecret = "key",
        });

        List<string> outcomes = [];
        NimbelCore.Instance.StartRoutine(new GenericNetworkManager<int>().PostWithResponseSocial(
            "/path",
            "The quick brown fox jumps over the lazy dog",
            isPut: false,
            timeout: 0,
            response => outcomes.Add($"answer {response.ResponseCode} {response.Data}"),
            _ => outcomes.Add("error"),
            handlesHttpErrors ? exchange => outcomes.Add($"failed {exchange.ResponseCode} {exchange.Text}") : null));
        // The routine moves on only as the game steps, so the outcomes are complete only after
        // this.
        game.Step(3);
        return outcomes;
    }
}
