namespace ZuboGames.Systems.Cameras;

/// <summary>Shakes the picture.</summary>
public static class VirtualCameraExtensions
{
    /// <summary>Shakes for seconds of real time, in place of any shake still going on.</summary>
    public static void Shake(this Camera camera, float duration, float frequencyGain, float amplitudeGain)
    {
        Tween.KillAll(camera);
        (camera.FrequencyGain, camera.AmplitudeGain) = (frequencyGain, amplitudeGain);
        Tween.After(duration, () => (camera.FrequencyGain, camera.AmplitudeGain) = (0, 0)).WithId(camera).Unscaled();
    }
}
