namespace ZuboGames.Systems.RemoteConfiguration;

/// <summary>A JSON object of remote keys that a host provides to win over all others.</summary>
public sealed record RemoteOverlay(string Json);
