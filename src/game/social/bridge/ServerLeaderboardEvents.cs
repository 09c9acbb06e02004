namespace ZuboGames.Systems.Publishing;

/// <summary>The monthly leaderboard can be asked for.</summary>
public sealed record ServerLeaderboardInitializedEvent : CustomEvent
{
    public static ServerLeaderboardInitializedEvent Create() => new();
}

/// <summary>Asks for the monthly boards. One that failed is still answered when a later one succeeds.</summary>
public sealed record GetServerLeaderboardDataEvent(
    Action<ZuboLeaderboardContainer>? OnSuccessCallback, Action<string>? OnErrorCallback) : CustomEvent
{
    public static GetServerLeaderboardDataEvent Create(
        Action<ZuboLeaderboardContainer>? onSuccessCallback, Action<string>? onErrorCallback) =>
        new(onSuccessCallback, onErrorCallback);
}

/// <summary>Adds points to the player's total for the month.</summary>
public sealed record AddServerScoreToLeaderboardEvent(
    int Score, Action<ZuboBoardPlayer>? OnSuccessCallback, Action<string>? OnErrorCallback) : CustomEvent
{
    public static AddServerScoreToLeaderboardEvent Create(
        int score, Action<ZuboBoardPlayer>? onSuccessCallback, Action<string>? onErrorCallback) =>
        new(score, onSuccessCallback, onErrorCallback);
}
