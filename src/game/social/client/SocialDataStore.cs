using System.Text.Json;

namespace NimbelSocial;

/// <summary>Keeps the client's records between runs, as JSON in the preferences.</summary>
internal static class SocialDataStore
{
    public static void Save(string key, object data) => Preferences.SetString(key, NimbelJson.Write(data));

    /// <summary>The record under a key, or nothing if there is none that can be read.</summary>
    public static T? Load<T>(string key) where T : class
    {
        try
        {
            return NimbelJson.Read<T>(Preferences.GetString(key));
        }
        catch (JsonException error)
        {
            NimbelLog.LogError("TournamentDataStoreInternalJson", error.Message);
            return null;
        }
    }
}
