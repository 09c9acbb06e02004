using System.Text;

namespace NimbelSDK;

/// <summary>The SDK's text files in the data folder. The game plays without any of them, so a failure is only logged.</summary>
internal static class SdkFiles
{
    public static string? Read(string name)
    {
        var path = DataFiles.PathOf(name);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} could not be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Null when the file is missing or damaged.</summary>
    public static T? ReadJson<T>(string name) where T : class => NimbelJson.TryRead<T>(Read(name));

    /// <returns>Whether the file is on disk.</returns>
    public static bool Write(string name, string text)
    {
        try
        {
            DataFiles.WriteAtomically(DataFiles.PathOf(name), Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} could not be written: {error.Message}");
            return false;
        }
    }
}
