using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace PrismPush.Backend;

/// <summary>
/// Maps paths to handlers, and does for each what all share: signature, the player's credential, JSON, transaction and
/// error body.
/// </summary>
/// <remarks>A handler returns its answer, which is sent with status 200, or throws a <see cref="Refusal"/>.</remarks>
internal sealed class Api
{
    public const int MaxBodyBytes = 512 * 1024;

    private readonly IEndpointRouteBuilder _routes;
    private readonly Database _database;
    private readonly BackendOptions _options;
    private readonly Signature _signature;

    public Api(IEndpointRouteBuilder routes, Database database, BackendOptions options)
    {
        _routes = routes;
        _database = database;
        _options = options;
        _signature = new Signature(options.GameId, options.Secret);
        routes.MapFallback("{*path}", http => Answer(http, () => throw Refusal.NotFound("No such path.")));
    }

    /// <summary>Maps an unsigned request without a body.</summary>
    public void Get(string path, Func<object> handle) => _routes.MapGet(path, http => Answer(http, () => new(handle())));

    /// <summary>Maps a request about one player, who must prove to be the sender, and who may make each request once.</summary>
    public void Post<TBody>(string path, Func<Call<TBody>, object> handle) where TBody : IFromPlayer =>
        _routes.MapPost(path, Signed(handle, Prove));

    /// <inheritdoc cref="Post{TBody}"/>
    public void Put<TBody>(string path, Func<Call<TBody>, object> handle) where TBody : IFromPlayer =>
        _routes.MapPut(path, Signed(handle, Prove));

    /// <summary>Maps a request that reads and writes nobody's data, which a game may make before it has a credential.</summary>
    public void PostFromAnyone<TBody>(string path, Func<Call<TBody>, object> handle) =>
        _routes.MapPost(path, Signed(handle, (_, _, _) => { }));

    /// <summary>Maps the request for a credential, which is made once like any other, but before there is one to prove.</summary>
    public void Register<TBody>(string path, Func<Call<TBody>, object> handle) where TBody : IFromPlayer =>
        _routes.MapPost(path, Signed(handle, (db, body, _) => Runs.DemandFirst(db, Checked(body.ReadSender()))));

    /// <summary>
    /// Maps a batch of the player's events. A batch whose answer was lost comes again, and is taken, as each event is
    /// stored once.
    /// </summary>
    public void PostEvents(string path, Func<Call<Envelope?[]>, object> handle) =>
        _routes.MapPost(path, Signed<Envelope?[]>(handle, (db, events, credential) =>
        {
            foreach (var userId in events.OfType<Envelope>().Select(envelope => envelope.ReadUserId()).Distinct())
            {
                Credentials.Demand(db, userId, credential);
            }
        }));

    private static void Prove<TBody>(SqliteConnection db, TBody body, string credential) where TBody : IFromPlayer
    {
        var sender = Checked(body.ReadSender());
        Credentials.Demand(db, sender.UserId, credential);
        Runs.DemandFirst(db, sender);
    }

    private static Sender Checked(Sender sender) => sender with { UserId = Wire.CheckUserId(sender.UserId) };

    private RequestDelegate Signed<TBody>(Func<Call<TBody>, object> handle, Action<SqliteConnection, TBody, string> admit) =>
        http => Answer(http, async () =>
    {
        // The game marks its bodies "gzip" without compressing them, so they are read as they come.
        using var bytes = new MemoryStream();
        await http.Request.Body.CopyToAsync(bytes, http.RequestAborted);
        var text = bytes.ToArray();

        _signature.Demand(http.Request.Headers, text);
        var body = Wire.Read<TBody>(text);
        var credential = http.Request.Headers[Credentials.Header].ToString();
        return _database.Transact(db =>
        {
            admit(db, body, credential);
            var now = _options.Clock.GetUtcNow();
            return handle(new Call<TBody>(body, db, now, http.Request.RouteValues) { Credential = credential });
        });
    });

    private async Task Answer(HttpContext http, Func<ValueTask<object>> handle)
    {
        object answer;
        try
        {
            answer = await handle();
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            var refusal = Explain(error, http.Request);
            http.Response.StatusCode = refusal.Status;
            answer = new { ErrorCode = refusal.Code, Msg = refusal.Message };
        }

        await http.Response.WriteAsJsonAsync(answer, Wire.Json);
    }

    private Refusal Explain(Exception error, HttpRequest request)
    {
        switch (error)
        {
            case Refusal refusal:
                return refusal;
            case BadHttpRequestException unreadable:
                return new Refusal(unreadable.StatusCode, unreadable.Message);
            default:
                // A full or failing disk says all in its reason, where a fault in the backend's own code needs its trace.
                var cause = Database.IsDiskFault(error) ? error.Message : error.ToString();
                _options.ReportFault($"The backend failed on {request.Method} {request.Path}: {cause}");
                return new Refusal(StatusCodes.Status500InternalServerError, "The backend failed.");
        }
    }
}
