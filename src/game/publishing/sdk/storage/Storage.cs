namespace NimbelSDK;

/// <summary>A numbered copy of the stored model; the one that the device holds lives in the preferences.</summary>
internal sealed record Storage(int Version = 0, string? StorageData = "")
{
    public const string VersionKey = "STORAGE_VERSION";
    public const string TextKey = "NIMBEL_STORAGE_LOCAL";

    public static Storage Held
    {
        get => new(Preferences.GetInt(VersionKey), Preferences.GetString(TextKey));
        set
        {
            Preferences.SetInt(VersionKey, value.Version);
            Preferences.SetString(TextKey, value.StorageData ?? "");
            Preferences.Flush();
        }
    }
}
