namespace PrismPush.Engine.Storage;

/// <summary>Why a file could not be written, in words for the player.</summary>
public static class FailedWrite
{
    public const string DiskFull = "The disk is full.";
    public const string NoAccess = "The game may not write to its data folder.";
    public const string Unknown = "The disk cannot be written to.";

    // No space and no quota left, as the two families of systems number them.
    private static readonly int[] FullDiskCodes = OperatingSystem.IsWindows() ? [0x70, 0x27] : [28, 122];

    public static string Describe(Exception error) => error switch
    {
        IOException when FullDiskCodes.Contains(error.HResult & 0xFFFF) => DiskFull,
        UnauthorizedAccessException => NoAccess,
        _ => Unknown,
    };
}
