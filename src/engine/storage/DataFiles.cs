namespace PrismPush.Engine.Storage;

/// <summary>The files that the game keeps between runs.</summary>
/// <remarks>
/// Where the system has such rights, they are their user's alone: they hold the player's id and credential, with which
/// anyone could act as the player.
/// </remarks>
public static class DataFiles
{
    private const UnixFileMode Shared = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private static readonly FileStreamOptions Draft = PrivateDraft();

    public static string PathOf(string name) => Path.Combine(World.Current.Settings.DataFolder, name);

    /// <summary>
    /// Takes from others every right to the data folder and to all that it holds, where the system has such rights.
    /// </summary>
    /// <remarks>Earlier versions left both readable by every local user. A failure is only a warning: the game plays on.</remarks>
    public static void MakePrivate()
    {
        // On Windows the user's application data is theirs alone already.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var folder = new DirectoryInfo(World.Current.Settings.DataFolder);
        try
        {
            // A link's rights are those of what it leads to, which may lie outside the folder, so links are left as they are.
            var within = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
            foreach (var entry in folder.EnumerateFileSystemInfos("*", within).Prepend(folder).Where(entry => entry.LinkTarget is null))
            {
                if ((entry.UnixFileMode & Shared) != 0)
                {
                    entry.UnixFileMode &= ~Shared;
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder could not be made private: {error.Message}");
        }
    }

    /// <summary>Replaces a file so that a crash at any moment leaves either the old contents or the new.</summary>
    /// <remarks>A write that fails, on a full disk say, throws, leaves the old file as it was and takes its draft away.</remarks>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".tmp";
        if (!PowerCut.Spares())
        {
            return;
        }

        try
        {
            using (var file = new FileStream(draft, Draft))
            {
                file.Write(contents);
                file.Flush(flushToDisk: !World.Current.Settings.IsSimulated);
            }

            if (!PowerCut.Spares())
            {
                return;
            }

            File.Move(draft, path, overwrite: true);
            World.Current.Settings.FileReplaced?.Invoke(Path.GetFileName(path));
            if (PowerCut.Spares() && !World.Current.Settings.IsSimulated)
            {
                FolderSync.Sync(Path.GetDirectoryName(path)!);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(draft);
            throw;
        }
    }

    private static FileStreamOptions PrivateDraft()
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return options;
    }

    private static void TryDelete(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A draft that stays is harmless: it is never read, and the next write replaces it.
        }
    }

    /// <summary>Renames an unreadable file, so that the next write does not destroy what may still be rescued from it.</summary>
    public static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            if (PowerCut.Spares())
            {
                File.Move(path, aside);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} could not be set aside: {error.Message}");
        }
    }
}
