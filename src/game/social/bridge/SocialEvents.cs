namespace ZuboGames.Systems.Publishing;

/// <summary>The social client knows who the player is.</summary>
public sealed record ServerSocialInitializedEvent(ZuboPlayer ZuboPlayer) : CustomEvent
{
    public static ServerSocialInitializedEvent Create(ZuboPlayer zuboPlayer) => new(zuboPlayer);
}

/// <summary>Asks for another player. A refusal is a failure; no answer at all is an error.</summary>
public sealed record GetSocialPlayerDataEvent(
    string PlayerSocialId, Action<ZuboPlayer>? OnGetSocialPlayerData, Action<string>? OnGetFail, Action<string>? OnGetError)
    : CustomEvent
{
    public static GetSocialPlayerDataEvent Create(
        string playerSocialId, Action<ZuboPlayer>? onGet, Action<string>? onGetFail, Action<string>? onGetError) =>
        new(playerSocialId, onGet, onGetFail, onGetError);
}
