namespace PrismPush.Engine.Storage;

/// <summary>The files that the game keeps between runs.</summary>
public static class DataFiles
{
    public static string PathOf(string name) => Path.Combine(World.Current.Settings.DataFolder, name);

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
            using (var file = File.Create(draft))
            {
                file.Write(contents);
                file.Flush(flushToDisk: !World.Current.Settings.IsSimulated);
            }

            if (!PowerCut.Spares())
            {
                return;
            }

            File.Move(draft, path, overwrite: true);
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
