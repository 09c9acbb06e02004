namespace ZuboGames.Systems.Vibration;

/// <summary>Gives haptic pulses, once the player has switched them on.</summary>
public sealed class VibrationSystem(IHaptics device) : BaseSystem<VibrationSystem>
{
    private const string EnabledKey = "Zubo.Vibration.IsVibrationEnabled";
    private const string FirstActivationSetKey = "Zubo.Vibration.FirstActivationSet";

    public bool IsVibrationEnabled
    {
        get => Save.Get(EnabledKey, true);
        set => Save.Set(EnabledKey, value);
    }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    /// <summary>Flips the switch and returns its new position; switching on is confirmed with a pulse.</summary>
    public bool ChangeVibrationStatus()
    {
        IsVibrationEnabled = !IsVibrationEnabled;
        VibrationChangeEvent.Create(IsVibrationEnabled).Send();
        TriggerHapticIfEnabled(HapticPreset.MediumImpact);
        return IsVibrationEnabled;
    }

    public void TriggerHapticIfEnabled(HapticPreset preset)
    {
        if (device.IsSupported && IsVibrationEnabled)
        {
            device.Play(preset);
        }
    }

    protected override void Initialize()
    {
        Log.Info("#VIBRATION SYSTEM#, Vibration System is initializing...");
        if (Preferences.GetInt(FirstActivationSetKey) <= 0)
        {
            IsVibrationEnabled = false;
            Preferences.SetInt(FirstActivationSetKey, 1);
        }

        Log.Info("#VIBRATION SYSTEM#, Vibration System is initialized.");
    }
}
