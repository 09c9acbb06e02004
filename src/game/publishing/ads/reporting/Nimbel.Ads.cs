namespace NimbelSDK;

public static partial class Nimbel
{
    /// <summary>Logs a step in the life of an ad, and passes it on if the backend asked for such steps.</summary>
    public static void AdEventV2(string eventName, string json)
    {
        NimbelLog.Log("AD", $"Event: {eventName} JSON: {json}");
        if (AdConfig.CallbackLogs)
        {
            var parameters = ZuboEvent.Params.New().CustomString(json);
            Core.Events.Add(EventQueue.AdEventPath, new EventData($"AdEvent_{eventName}", NoLevel, "", parameters));
        }
    }

    /// <summary>A routine that takes the sound back from an ad's video player, where the backend asks for that.</summary>
    public static IEnumerator ResetSoundWithDelay()
    {
        const float DelaySeconds = 3;

        if (AdConfig.SoundFix)
        {
            yield return Wait.Seconds(DelaySeconds);
            World.Current.Find<IAudioOutput>()?.Reset();
        }
    }

    internal static void EventAtCurrentLevel(string name, ZuboEvent.Params parameters) =>
        Event(name, Core.CurrentLevel.Level, parameters, Core.CurrentLevel.LevelId);
}
