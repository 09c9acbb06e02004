/*
 * Stores the time when ads were first ready and answers whether enough seconds have passed since.
 * StartIfNew writes the time once; IsOpen compares it with the remote limit at each call, so a
 * changed limit takes effect at once. Without a stored time the gate is closed.
 */
using System.Globalization;

namespace ZuboGames.Systems.Publishing;

/// <summary>Keeps interstitials and the banner away for a while after ads first became ready on this device.</summary>
internal static class FirstOpenGate
{
    private const string Key = FrameworkSystem.INSTALL_TIME_KEY;

    private static readonly TimeSpan AgeAssumedIfUnreadable = TimeSpan.FromHours(22);

    public static void StartIfNew()
    {
        // An existing time is kept, as overwriting it would begin the wait again at every run.
        if (!Preferences.HasKey(Key))
        {
            Store(Time.UtcNow);
        }
    }

    public static bool IsOpen()
    {
        if (!Preferences.HasKey(Key))
        {
            return false;
        }

        if (!DateTime.TryParse(Preferences.GetString(Key), CultureInfo.InvariantCulture, out var installTime))
        {
            // This call still answers no, but the next one measures at least 22 * 3600 = 79,200
            // seconds against the limit.
            Store(Time.UtcNow - AgeAssumedIfUnreadable);
            Log.Error("#INTERSTITIAL#, Install time could not read!");
            return false;
        }

        var elapsed = Time.UtcNow - installTime;
        Log.Info($"Total Hours: {elapsed.Hours}");
        return elapsed.TotalSeconds > Zubo.GetSystem<RemoteConfigurationSystem>().InterstitialDoesNotShowFromFirstOpen;
    }

    /// <summary>
    /// Written in the same invariant culture that IsOpen parses with, so a change of device
    /// language does not alter the reading.
    /// </summary>
    private static void Store(DateTime installTime) =>
        Preferences.SetString(Key, installTime.ToString(CultureInfo.InvariantCulture));
}
