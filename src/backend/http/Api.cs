using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace PrismPush.Backend;

/// <summary>Maps paths to handlers, and does for each what all share: signature, JSON, transaction and error body.</summary>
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

    public void Post<TBody>(string path, Func<Call<TBody>, object> handle) => _routes.MapPost(path, Signed(handle));

    public void Put<TBody>(string path, Func<Call<TBody>, object> handle) => _routes.MapPut(path, Signed(handle));

    private RequestDelegate Signed<TBody>(Func<Call<TBody>, object> handle) => http => Answer(http, async () =>
    {
        // The game marks its bodies "gzip" without compressing them, so they are read as they come.
        using var bytes = new MemoryStream();
        await http.Request.Body.CopyToAsync(bytes, http.RequestAborted);
        var text = bytes.ToArray();

        _signature.Demand(http.Request.Headers, text);
        var body = Wire.Read<TBody>(text);
        return _database.Transact(db => handle(new Call<TBody>(body, db, _options.Clock.GetUtcNow(), http.Request.RouteValues)));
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
                _options.ReportFault($"The backend failed on {request.Method} {request.Path}: {error}");
                return new Refusal(StatusCodes.Status500InternalServerError, "The backend failed.");
        }
    }
}
