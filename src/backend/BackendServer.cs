using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace PrismPush.Backend;

/// <summary>The publisher's backend, listening on a loopback port until it is disposed.</summary>
public sealed class BackendServer : IDisposable
{
    private readonly WebApplication _app;

    private BackendServer(BackendOptions options)
    {
        Database = new Database(options.DataFolder, options.ReportFault);

        // The first request would otherwise wait while the file is opened and its tables laid out.
        _ = Task.Run(Database.OpenAhead);
        _app = BuildApp(options.Port);

        var api = new Api(_app, Database, options);
        IdentityPaths.Map(api);
        SettingsPaths.Map(api, options.RemoteConfigFile);
        AnalyticsPaths.Map(api);
        StoragePaths.Map(api);
        CollectiblePaths.Map(api);
        SocialPaths.Map(api);
    }

    public Uri Address => new(_app.Urls.Single());

    public Database Database { get; }

    /// <exception cref="IOException">The port is taken.</exception>
    public static BackendServer Start(BackendOptions options)
    {
        var server = new BackendServer(options);
        try
        {
            Wait(() => server._app.StartAsync());
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Wait(async () =>
        {
            await _app.StopAsync();
            await _app.DisposeAsync();
        });
        Database.Dispose();
    }

    // The empty builder reads no settings and watches no files, which keeps a start to a few milliseconds.
    private static WebApplication BuildApp(int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Limits.MaxRequestBodySize = Api.MaxBodyBytes;
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));
        return builder.Build();
    }

    // On the pool, so that the caller's synchronisation context is never needed while it is blocked.
    private static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves Ctrl+C and SIGTERM to the program that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
