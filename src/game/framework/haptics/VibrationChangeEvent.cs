namespace ZuboGames.Systems.Vibration;

/// <summary>The player switched haptics on or off.</summary>
public sealed record VibrationChangeEvent(bool VibrationStatus) : CustomEvent
{
    public static VibrationChangeEvent Create(bool vibrationStatus) => new(vibrationStatus);
}
