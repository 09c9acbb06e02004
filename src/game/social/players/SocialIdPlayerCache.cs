namespace NimbelSocial;

/// <summary>Looks other players up by their social ids, and remembers them for the rest of the run.</summary>
internal sealed class SocialIdPlayerCache
{
    private readonly Dictionary<string, Player> _cachedPlayers = [];

    public void GetPlayer(string socialId, Action<Player>? onResponse, Action<string>? onFailed, Action<string>? onError)
    {
        if (_cachedPlayers.TryGetValue(socialId, out var known))
        {
            onResponse?.Invoke(known);
            return;
        }

        SocialOps.GetPlayer(socialId, OnFound, onFailed, OnError);

        void OnFound(Player player)
        {
            _cachedPlayers[socialId] = player;
            onResponse?.Invoke(player);
        }

        void OnError(string error)
        {
            NimbelLog.LogError(Social.LogTag, error);
            onError?.Invoke(error);
        }
    }
}
