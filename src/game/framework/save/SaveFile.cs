namespace ZuboGames.Systems.Save;

/// <summary>"Save.dat" and its backup in the preferences. Neither reading nor writing ever throws.</summary>
/// <remarks>
/// A write replaces the file, then the preferences, and both copies of the table carry the number of the write. A kill
/// between the two leaves them with different numbers: the backup then goes with the rest of the preferences, the cloud
/// copy that the start lays over the table among them, and so it is the backup that is read.
/// </remarks>
public static class SaveFile
{
    public const string FileName = "Save.dat";
    public const string SavePrefsBackupKey = PrismPushGame.ProductName + "_BACKUP";
    private const string RawValuesFolder = "DirectPath";

    private static readonly PerRun<long> LatestGeneration = new();

    private static string SaveFullPath => DataFiles.PathOf(FileName);

    private static string? BackupText =>
        Preferences.HasKey(SavePrefsBackupKey) ? Preferences.GetString(SavePrefsBackupKey) : null;

    /// <summary>The file's table, else the backup's, else an empty one; the backup's if they are from different writes.</summary>
    public static SaveData Read()
    {
        var (file, backup) = (ReadFile(), ReadBackup());

        // No later write may take a number that either copy has. A file from before the numbers is read as it always was.
        LatestGeneration.Value = Math.Max(file?.Generation ?? 0, backup?.Generation ?? 0);
        if (file?.Generation is { } generation && backup is not null && backup.Generation != generation)
        {
            Log.Warning("SAVE SYSTEM, The save file and the preferences are from different writes: the backup is read.");
            return backup.Table;
        }

        if (file is { Table.Count: > 0 })
        {
            return file.Table;
        }

        if (backup is { Table.Count: > 0 })
        {
            Log.Warning("SAVE SYSTEM, Save data is read from the preferences store.");
            return backup.Table;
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
            DataFiles.WriteAtomically(SaveFullPath, BackUp(table));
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
        return new(() => ReadBackup(text)?.Table ?? []);
    }

    /// <summary>Renews the backup alone, for the next flush of the preferences to take along with the rest of them.</summary>
    public static void RenewBackup(SaveData table) => BackUp(table);

    /// <returns>The bytes of the table, which the file is to hold as well.</returns>
    private static byte[] BackUp(SaveData table)
    {
        var bytes = SaveSerializer.Serialize(table, ++LatestGeneration.Value);
        Preferences.SetString(SavePrefsBackupKey, Convert.ToBase64String(bytes));
        return bytes;
    }

    private static Copy? ReadBackup() => ReadBackup(BackupText);

    private static Copy? ReadBackup(string? text)
    {
        try
        {
            return text is null ? null : Copy.Of(Convert.FromBase64String(text));
        }
        catch (Exception error)
        {
            Log.Warning($"SAVE SYSTEM, Backup reading error: {error.Message}");
            return null;
        }
    }

    private static Copy? ReadFile()
    {
        if (!File.Exists(SaveFullPath))
        {
            return null;
        }

        try
        {
            var copy = Copy.Of(File.ReadAllBytes(SaveFullPath));
            foreach (var (key, value) in copy.Table)
            {
                Log.Info($"{key} {value}");
            }

            return copy;
        }
        catch (Exception error)
        {
            Log.Warning($"SAVE SYSTEM, Reading error: {error.Message}");
            DataFiles.SetAside(SaveFullPath);
            return null;
        }
    }

    /// <summary>A table as one write left it.</summary>
    private sealed record Copy(SaveData Table, long? Generation)
    {
        public static Copy Of(byte[] bytes) => new(SaveSerializer.Deserialize(bytes, out var generation), generation);
    }
}
