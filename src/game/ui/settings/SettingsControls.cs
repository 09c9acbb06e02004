/*
 * Connects the settings controls to the systems that do the work. The sliders call the Change
 * methods, which flip a setting and return its new state. Help and privacy only send an event,
 * while restoring purchases reports back in the footnote.
 */
namespace ZuboGames.Game.Settings;

/// <summary>The three switches and the three service buttons that the settings' pop-up and their tab share.</summary>
public sealed partial class SettingsControls : StackGroup
{
    private static VibrationSystem Vibration => Zubo.GetSystem<VibrationSystem>();

    private static SoundSystem Sound => Zubo.GetSystem<SoundSystem>();

    private static MusicSystem Music => Zubo.GetSystem<MusicSystem>();

    private static bool ChangeVibrationStatus() => Logged("Vibraiton", Vibration.ChangeVibrationStatus());

    private static bool ChangeSoundStatus() => Logged("Music sound", Sound.ChangeSoundStatus());

    private static bool ChangeMusicStatus() => Logged("Music sound", Music.ChangeMusicStatus());

    /// <summary>
    /// Hands isOn back unchanged, because SettingsSlider sets its switch from the result.
    /// </summary>
    private static bool Logged(string setting, bool isOn)
    {
        Log.Info($"{setting} status changed to: {isOn}");
        return isOn;
    }

    private static void OpenPrivacyPolicy() => ShowPrivacySettingsEvent.Create().Send();

    private static void OpenHelpshift() => ShowHelpshiftEvent.Create().Send();

    private void RestorePurchase()
    {
        _footnote.Text = "Asking the store…";
        // The waiting text stays until the store calls back, and the version text does not return
        // afterwards.
        Zubo.GetSystem<InAppPurchaseSystem>().RestorePurchase(isDone =>
            _footnote.Text = isDone ? "Your purchases are up to date." : "The store is not available.");
    }
}
