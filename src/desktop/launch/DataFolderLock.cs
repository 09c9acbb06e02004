namespace PrismPush.Desktop;

/// <summary>Keeps a data folder to one running copy of the game; the system lets go of it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream _file;

    public DataFolderLock(string folder)
    {
        Folder = Prepare(folder);
        try
        {
            _file = new FileStream(Path.Combine(Folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Prism Push is already running on the data folder '{folder}'.");
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(folder, error);
        }
    }

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    public void Dispose() => _file.Dispose();

    private static string Prepare(string folder)
    {
        try
        {
            var path = Directory.CreateDirectory(folder).FullName;
            using var probe = File.Create(Path.Combine(path, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose);

            // A full disk still takes an empty file.
            probe.WriteByte(0);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, error);
        }
    }

    private static LaunchException Unwritable(string folder, Exception error) =>
        new($"Cannot write to the data folder '{folder}': {error.Message}");
}
