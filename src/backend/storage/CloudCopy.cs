namespace PrismPush.Backend;

/// <summary>A player's save as the game last uploaded it; version 0 when it never has.</summary>
internal sealed record CloudCopy(long Version, string StorageData)
{
    private const int FirstLevel = 1;

    public static CloudCopy Of(SqliteConnection db, string userId) =>
        db.QuerySingleOrDefault<CloudCopy>(
            "SELECT version, storage_data FROM cloud_saves WHERE user_id = @userId", new { userId })
        ?? new CloudCopy(0, "");

    /// <summary>The level that the player has reached: the first, where the copy does not tell.</summary>
    public int ReadLevel()
    {
        try
        {
            return JsonSerializer.Deserialize<Progress>(StorageData)?.HighestLevelNumber ?? FirstLevel;
        }
        catch (JsonException)
        {
            return FirstLevel;
        }
    }

    private sealed record Progress(int? HighestLevelNumber);
}
