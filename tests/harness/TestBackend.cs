using PrismPush.Backend;

namespace PrismPush.Harness;

/// <summary>The real backend, spoken to over HTTP, which a script can take down and bring back.</summary>
public sealed class TestBackend : IDisposable
{
    // Nothing listens there, so a connection is refused at once.
    private static readonly Uri Nowhere = new("http://127.0.0.1:1");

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
        BringBack();
    }

    public BackendOptions Options { get; }

    /// <summary>Where the games' requests go in place of the backend, if anywhere.</summary>
    public Uri? Detour { get; set; }

    public Uri Address => Detour ?? _server?.Address ?? Nowhere;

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
        Directory.Delete(Options.DataFolder, recursive: true);
        if (Faults is [var fault, ..])
        {
            throw new ScriptFailedException(fault);
        }
    }
}
