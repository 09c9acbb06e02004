namespace ZuboGames.Systems.Save;

/// <summary>"Save.dat" and its backup in the preferences. Neither reading nor writing ever throws.</summary>
public static class SaveFile
{
    public const string FileName = "Save.dat";
    public const string SavePrefsBackupKey = PrismPushGame.ProductName + "_BACKUP";
    private const string RawValuesFolder = "DirectPath";

    private static string SaveFullPath => DataFiles.PathOf(FileName);

    private static string? BackupText =>
        Preferences.HasKey(SavePrefsBackupKey) ? Preferences.GetString(SavePrefsBackupKey) : null;

    /// <summary>The file's table, else the backup's, else an empty one.</summary>
    public static SaveData Read()
    {
        if (ReadFile() is { Count: > 0 } saved)
        {
            return saved;
        }

        if (ReadBackup() is { Count: > 0 } backup)
        {
            Log.Warning("SAVE SYSTEM, Save data is read from the preferences store.");
            return backup;
        }

        Log.Info("SAVE SYSTEM, First run...");
        return [];
    }

    /// <summary>Answers whether the file now holds the table. The backup is renewed even when it does not.</summary>
    public static bool TryWrite(SaveData table)
    {
        if (Write(table) is not { } error)
        {
            return true;
        }

        Log.Warning($"Writing error: {error.Message}");
        return false;
    }

    /// <summary>Replaces the file with the table, or leaves it whole. The backup is renewed either way.</summary>
    /// <returns>Why the file could not be written, or null when it holds the table.</returns>
    public static Exception? Write(SaveData table)
    {
        try
        {
            var bytes = SaveSerializer.Serialize(table);
            Preferences.SetString(SavePrefsBackupKey, Convert.ToBase64String(bytes));
            DataFiles.WriteAtomically(SaveFullPath, bytes);
            Directory.CreateDirectory(DataFiles.PathOf(RawValuesFolder));
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    /// <summary>The backup as it stands now, read only when first asked for, and then empty if it cannot be read.</summary>
    /// <remarks>The next write replaces the backup, so a reader that may want it later holds on to it now.</remarks>
    public static Lazy<SaveData> KeepBackup()
    {
        var text = BackupText;
        return new(() => ReadBackup(text) ?? []);
    }

    private static SaveData? ReadBackup() => ReadBackup(BackupText);

    private static SaveData? ReadBackup(string? text)
    {
        try
        {
            return text is null ? null : SaveSerializer.Deserialize(Convert.FromBase64String(text));
        }
        catch (Exception error)
        {
            Log.Warning($"SAVE SYSTEM, Backup reading error: {error.Message}");
            return null;
        }
    }

    private static SaveData? ReadFile()
    {
        if (!File.Exists(SaveFullPath))
        {
            return null;
        }

        try
        {
            var table = SaveSerializer.Deserialize(File.ReadAllBytes(SaveFullPath));
            foreach (var (key, value) in table)
            {
                Log.Info($"{key} {value}");
            }

            return table;
        }
        catch (Exception error)
        {
            Log.Warning($"SAVE SYSTEM, Reading error: {error.Message}");
            DataFiles.SetAside(SaveFullPath);
            return null;
        }
    }
}
