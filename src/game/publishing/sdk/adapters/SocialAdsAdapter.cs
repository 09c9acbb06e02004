namespace NimbelSDK;

/// <summary>Stands in for a social network that aims its ads by what players earn the game.</summary>
public sealed class SocialAdsAdapter
{
    public Recording<AppEvent> AppEvents { get; } = [];

    public sealed record AppEvent(string Name, float Value, string Currency);
}
