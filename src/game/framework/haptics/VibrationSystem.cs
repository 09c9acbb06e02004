/*
 * Other code asks for pulses through TriggerHapticIfEnabled, which plays them only if the device
 * supports haptics and the player's switch is on. The switch lives in SaveSystem, while the marker
 * that the first start has happened lives in Preferences.
 */
namespace ZuboGames.Systems.Vibration;

/// <summary>Gives haptic pulses, once the player has switched them on.</summary>
public sealed class VibrationSystem(IHaptics device) : BaseSystem<VibrationSystem>
{
    private const string VIBRATION_ENABLED_SAVE_KEY = "Zubo.Vibration.IsVibrationEnabled";
    private const string FIRST_ACTIVATION_SET_SAVE_KEY = "Zubo.Vibration.FirstActivationSet";

    public bool IsVibrationEnabled
    {
        // The default of true counts only when the save holds no usable value; the first start
        // stores false.
        get => Save.Get(VIBRATION_ENABLED_SAVE_KEY, true);
        set => Save.Set(VIBRATION_ENABLED_SAVE_KEY, value);
    }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    /// <summary>Flips the switch and returns its new position; switching on is confirmed with a pulse.</summary>
    public bool ChangeVibrationStatus()
    {
        // The switch flips before the event and the pulse, so listeners read the new value and
        // switching off stays silent.
        IsVibrationEnabled = !IsVibrationEnabled;
        VibrationChangeEvent.Create(IsVibrationEnabled).Send();
        TriggerHapticIfEnabled(HapticPreset.MediumImpact);
        return IsVibrationEnabled;
    }

    public bool IsHapticsSupported() => device.IsSupported;

    public void TriggerHapticIfEnabled(HapticPreset preset)
    {
        if (IsHapticsSupported() && IsVibrationEnabled)
        {
            device.Play(preset);
        }
    }

    protected override void Initialize()
    {
        Log.Info("#VIBRATION SYSTEM#, Vibration System is initializing...");
        // A missing marker reads as 0, so this branch runs once and later starts keep the player's
        // choice.
        if (Preferences.GetInt(FIRST_ACTIVATION_SET_SAVE_KEY) <= 0)
        {
            IsVibrationEnabled = false;
            Preferences.SetInt(FIRST_ACTIVATION_SET_SAVE_KEY, 1);
        }

        Log.Info("#VIBRATION SYSTEM#, Vibration System is initialized.");
    }
}
