namespace ZuboGames.Platform.Haptics;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    bool IsSupported { get; }

    void Play(HapticPreset preset);
}
