/*
 * Turns the launch options into the settings by which the world finds a backend. For an embedded
 * one, the constructor returns while the server starts on another thread, and FindBackend awaits
 * that same task. The owner must dispose this to stop the server; DesktopHost.Play declares it
 * before the world, so the world goes first.
 */
using Microsoft.Extensions.Logging;
using PrismPush.Backend;

namespace PrismPush.Desktop;

/// <summary>The backend that the command line chose: none, another's, or our own, which starts while the window opens.</summary>
internal sealed class BackendLink : IDisposable
{
    private readonly Task<BackendServer>? _embedded;

    public BackendLink(LaunchOptions options, WorldSettings world)
    {
        Settings = new NimbelSettings
        {
            GameId = BackendOptions.DefaultGameId,
            Locale = SystemLocale.Read(),
            RemoteKeys = options.RemoteKeys,
        };
        // A given address wins even when the offline option is set too.
        if (options.BackendAddress is { } address)
        {
            Settings = Settings with { FindBackend = () => Task.FromResult(address), GameSecret = SharedSecret() };
        }
        else if (!options.IsOffline)
        {
            // The server and the game's settings must get the same secret, so it is made once,
            // before either.
            var secret = BackendOptions.NewSecret();
            _embedded = Task.Run(() => Start(world, secret));
            Settings = Settings with { FindBackend = async () => (await _embedded).Address, GameSecret = secret };
        }
    }

    public NimbelSettings Settings { get; }

    public void Dispose()
    {
        // WhenAny waits for a start still under way without throwing if it failed; only a
        // successful one has a server to dispose.
        if (_embedded is not null && Task.WhenAny(_embedded).Result.IsCompletedSuccessfully)
        {
            _embedded.Result.Dispose();
        }
    }

    /// <summary>
    /// An empty variable counts as unset, and CommandRunner turns the exception into one line and
    /// exit code 1.
    /// </summary>
    private static string SharedSecret() =>
        Environment.GetEnvironmentVariable(BackendOptions.SecretVariable) is { Length: > 0 } secret
            ? secret
            : throw new LaunchException($"Set {BackendOptions.SecretVariable} to the secret that the backend was started with.");

    private static BackendServer Start(WorldSettings world, string secret)
    {
        try
        {
            return BackendServer.Start(new BackendOptions
            {
                DataFolder = world.DataFolder,
                Secret = secret,
                Clock = world.Clock,
                ReportFault = fault => world.Logger.LogWarning("{Fault}", fault),
            });
        }
        catch (Exception error)
        {
            world.Logger.LogWarning("The backend did not start, so the game plays offline: {Reason}", error.Message);
            // Rethrown so that the task fails too, which FindBackend's awaiter and Dispose both
            // rely on.
            throw;
        }
    }
}
