/*
 * Creates a folder with any missing parents, accepts one that already exists, and turns the
 * expected file-system failures into a LaunchException naming the folder.
 */
using PrismPush.Desktop;

namespace PrismPush.DevKit;

/// <summary>The folder into which a command writes.</summary>
internal static class OutputFolder
{
    public static void Make(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot make the folder '{folder}': {error.Message}");
        }
    }
}
