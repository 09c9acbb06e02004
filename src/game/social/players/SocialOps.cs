/*
 * Sends the requests that read and update players. Both reads share Fetch, which unwraps the
 * response and tells a refusal by the backend from other errors; the update goes straight through
 * Request.
 */
using static NimbelSocial.GenericResponseOps;

namespace NimbelSocial;

/// <summary>The requests about players.</summary>
internal static class SocialOps
{
    /// <summary>
    /// Passes one handler for both refusals and errors, so Social falls back to its stored player
    /// in either case.
    /// </summary>
    public static void GetPlayer(Action<Player> onResponse, Action<string> onError) =>
        Fetch(SocialConst.PlayerEp, SocialSettings.PlayerTimeout, onResponse, onError, onError);

    public static void GetPlayer(string socialId, Action<Player> onResponse, Action<string>? onFailed, Action<string> onError) =>
        Fetch(SocialConst.GetPlayerWithSocialIDEp(socialId), NoTimeout, onResponse, onFailed, onError);

    public static void UpdatePlayer(
        Player player, Action<Player?> onResponse, Action<string>? onFailed, Action<string>? onError) =>
        Request(SocialConst.PlayerUp, new PlayerUpdateRequest(player), onResponse, onFailed, onError);

    /// <summary>
    /// A refusal reaches onFailed as its message alone. The response's data passes through Require,
    /// which is also given onError, before onResponse sees it.
    /// </summary>
    private static void Fetch(
        string path, int timeout, Action<Player> onResponse, Action<string>? onFailed, Action<string> onError) =>
        Post<Player>(
            path,
            new PlayerRequest(),
            timeout,
            response => Require(onResponse, onError)(response.Data),
            (_, refusal) => onFailed?.Invoke(refusal.Message),
            onError);

    private sealed class PlayerRequest : SocialBaseData;

    /// <summary>
    /// Copies only the fields listed here from the player; Country, SocialId and ServerId are not
    /// among them.
    /// </summary>
    private sealed class PlayerUpdateRequest(Player player) : SocialBaseData
    {
        public string? PlayerName => player.PlayerName;

        public string ProfilePicture => player.ProfilePicture;

        public string? Content => player.Content;

        public int Status => player.Status;

        public int Badge => player.Badge;
    }
}
