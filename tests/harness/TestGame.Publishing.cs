namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>Whether the game gets a backend of its own, on its clock. Without one it plays offline.</summary>
    public bool HasBackend { get; init; }

    /// <summary>A backend that is another's to dispose. Games that share one need different seeds.</summary>
    public TestBackend? SharedBackend { get; init; }

    public string Locale { get; init; } = NimbelSettings.DefaultLocale;
}

public sealed partial class TestGame
{
    private TestBackend? _ownBackend;

    /// <summary>Whether the power has failed in this run, which takes the line to the backend with it.</summary>
    private bool _isUnplugged;

    public TestBackend Backend => Setup.SharedBackend
        ?? (_ownBackend ??= Setup.HasBackend ? new TestBackend(Host.Clock) : throw Failure("The game has no backend."));

    public string UserId => Sdk.UserId;

    /// <summary>The latest analytics events of this run, oldest first.</summary>
    public IReadOnlyCollection<AnalyticsAdapter.Event> Analytics => Sdk.Analytics.Events;

    /// <summary>The latest messages of the SDK's log in this run, oldest first.</summary>
    public IReadOnlyList<string> SdkLog => [.. Sdk.Crashes.Breadcrumbs.Select(crumb => crumb.Message)];

    private NimbelCore Sdk
    {
        get
        {
            Enter();
            return NimbelCore.Instance;
        }
    }

    private void ConnectBackend()
    {
        // Many scripts play offline, or cut the line while the profile is on its way, and the game rightly says so.
        Logged.Tolerate("Social Initialization failed");
        Logged.Tolerate("Social - Player data update errored");

        var settings = new NimbelSettings { RemoteKeys = Setup.KeysInForce(), Locale = Setup.Locale };
        var backend = Setup.HasBackend ? Backend : Setup.SharedBackend;
        Volatile.Write(ref _isUnplugged, false);
        World.Provide(backend is null ? settings : settings with
        {
            Http = backend.Http,

            // Requests leave on other threads.
            FindBackend = () => Task.FromResult(Volatile.Read(ref _isUnplugged) ? TestBackend.Nowhere : backend.Address),
            GameId = backend.Options.GameId,
            GameSecret = backend.Options.Secret,
        });
    }
}
