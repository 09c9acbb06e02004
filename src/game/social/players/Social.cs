/*
 * Holds the current player in memory and in the data store, and reports the outcome of Init
 * through two events. Init asks the backend; an answer is kept before the success event is raised,
 * and a failure falls back to the stored player if that one has a social id. Subscribe before
 * calling Init, since the events are not replayed to late handlers. Other players go through a
 * separate cache.
 */
namespace NimbelSocial;

/// <summary>The entry point of the social client: finds out who the player is, and keeps that between runs.</summary>
public sealed class Social
{
    internal const string LogTag = "Social";

    private const string PlayerKey = "SocialDataStorePlayerDataStoreKey";
    private const string RepeatedInit = "Multiple init requested";

    private static readonly PerRun<Social> OfRun = new(() => new Social());

    private readonly SocialIdPlayerCache _otherPlayers = new();
    private Player? _player;
    /// <summary>
    /// True only after the backend has answered. Starting from a stored player leaves it false, so
    /// Init may be called again to reach the backend.
    /// </summary>
    private bool _isInitialized;

    private Social()
    {
    }

    public event Action? OnInitializeCallback;

    public event Action<string>? OnInitializeFailedCallback;

    public static Social Instance => OfRun.Value;

    public SocialConfig SocialConfig { get; private set; } = new(NimbelEnvironment.Production);

    /// <summary>Asks the backend for the player. When it cannot answer, a player kept from an earlier run will do.</summary>
    public void Init(SocialConfig socialConfig)
    {
        SocialConfig = socialConfig;
        if (_isInitialized)
        {
            Fail(RepeatedInit);
            return;
        }

        SocialOps.GetPlayer(OnPlayerLoaded, OnPlayerUnavailable);
    }

    /// <summary>
    /// Looks in memory, then in the store, and otherwise makes an empty player. The result stays in
    /// memory, so the store is read at most once.
    /// </summary>
    public Player GetPlayer() => _player ??= SocialDataStore.Load<Player>(PlayerKey) ?? new Player();

    public void GetPlayer(string socialId, Action<Player>? onResponse, Action<string>? onFailed, Action<string>? onError) =>
        _otherPlayers.GetPlayer(socialId, onResponse, onFailed, onError);

    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError)
    {
        SocialOps.UpdatePlayer(newPlayer, OnSaved, onFailed, onError);

        void OnSaved(Player? saved)
        {
            // An empty answer keeps the player as already known; the values that were sent are not
            // copied in.
            Keep(saved ?? GetPlayer());
            onSuccess?.Invoke();
        }
    }

    private void OnPlayerLoaded(Player player)
    {
        Keep(player);
        OnInitializeCallback?.Invoke();
        _isInitialized = true;
    }

    private void OnPlayerUnavailable(string reason)
    {
        NimbelLog.LogError(LogTag, reason);
        _isInitialized = false;
        // A player without a social id was never identified by the backend, so there is nobody to
        // carry on as.
        if (string.IsNullOrEmpty(GetPlayer().SocialId))
        {
            Fail(reason);
        }
        else
        {
            OnInitializeCallback?.Invoke();
        }
    }

    private void Fail(string reason)
    {
        OnInitializeFailedCallback?.Invoke(reason);
        NimbelLog.LogError(LogTag, reason);
    }

    private void Keep(Player player)
    {
        _player = player;
        SocialDataStore.Save(PlayerKey, player);
    }
}
