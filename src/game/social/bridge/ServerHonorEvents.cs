/*
 * Carries requests about honours as immutable events, each with callbacks for its two outcomes;
 * the callbacks are nullable, so a sender may leave out those it has no use for, and Create only
 * passes its arguments on.
 */
namespace ZuboGames.Systems.Publishing;

/// <summary>Asks for the whole honour wall.</summary>
public sealed record GetServerHonorsEvent(
    Action<IReadOnlyList<ZuboHonor>>? OnSuccessCallback, Action<string>? OnErrorCallback) : CustomEvent
{
    public static GetServerHonorsEvent Create(
        Action<IReadOnlyList<ZuboHonor>>? onSuccessCallback, Action<string>? onErrorCallback) =>
        new(onSuccessCallback, onErrorCallback);
}

/// <summary>Asks that the player be given an honour.</summary>
public sealed record GrantServerHonorEvent(int HonorID, Action? OnSuccessCallback, Action<string>? OnFailCallback) : CustomEvent
{
    public static GrantServerHonorEvent Create(int honorId, Action? onSuccessCallback, Action<string>? onFailCallback) =>
        new(honorId, onSuccessCallback, onFailCallback);
}
