namespace ZuboGames.Platform.Haptics;

/// <summary>The kinds of pulse that a device can give.</summary>
public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
