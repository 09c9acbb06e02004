using System.Diagnostics;
using System.Net;
using PrismPush.Backend;

namespace PrismPush.Harness;

/// <summary>The real backend, spoken to over HTTP, which a script can take down and bring back.</summary>
public sealed class TestBackend : IDisposable
{
    // Nothing listens there, so a connection is refused at once.
    internal static readonly Uri Nowhere = new("http://127.0.0.1:1");

    private BackendServer? _server;

    public TestBackend(TimeProvider clock)
    {
        var folder = Directory.CreateTempSubdirectory("prism-push-backend-").FullName;
        Options = new BackendOptions
        {
            DataFolder = folder,
            Secret = BackendOptions.NewSecret(),
            Clock = clock,
            RemoteConfigFile = Path.Combine(folder, "remote-config.json"),
            ReportFault = Faults.Add,
        };
        File.Copy(Content.PathOf("remote-config.json"), Options.RemoteConfigFile);
        Http = new HttpClient(new Line(this));
        BringBack();
    }

    public BackendOptions Options { get; }

    /// <summary>Where the games' requests go in place of the backend, if anywhere.</summary>
    public Uri? Detour { get; set; }

    public Uri Address => Detour ?? _server?.Address ?? Nowhere;

    /// <summary>The games' line to the backend.</summary>
    public HttpClient Http { get; }

    /// <summary>The path of every request that a game sent, oldest first.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>The real time that all requests together have waited for their answers.</summary>
    public TimeSpan TimeOnTheLine { get; private set; }

    /// <summary>Says of a path whether its requests never arrive.</summary>
    public Predicate<string>? LosesRequest { get; set; }

    /// <summary>Says of a path whether its requests are carried out, but never answered.</summary>
    public Predicate<string>? LosesAnswer { get; set; }

    /// <summary>Gives, for a path, the status and body that come back in place of the backend's, if any.</summary>
    public Func<string, (int Status, string Body)?>? FakesAnswer { get; set; }

    public Database Database => _server?.Database ?? throw new ScriptFailedException("The backend is down.");

    /// <summary>The backend's own failures. Any that a script leaves here fail it.</summary>
    public List<string> Faults { get; } = [];

    public void TakeDown()
    {
        _server?.Dispose();
        _server = null;
    }

    public void BringBack() => _server ??= BackendServer.Start(Options);

    public void Dispose()
    {
        TakeDown();
        Http.Dispose();
        Directory.Delete(Options.DataFolder, recursive: true);
        if (Faults is [var fault, ..])
        {
            throw new ScriptFailedException(fault);
        }
    }

    private sealed class Line(TestBackend backend) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var path = request.RequestUri!.AbsolutePath;
            backend.Requests.Add(path);
            if (backend.FakesAnswer?.Invoke(path) is var (status, body))
            {
                return new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) };
            }

            var sent = Stopwatch.GetTimestamp();
            var reply = backend.LosesRequest?.Invoke(path) == true ? null : await base.SendAsync(request, cancellation);
            backend.TimeOnTheLine += Stopwatch.GetElapsedTime(sent);
            if (reply is null || backend.LosesAnswer?.Invoke(path) == true)
            {
                reply?.Dispose();
                throw new HttpRequestException("The line was cut.");
            }

            return reply;
        }
    }
}
