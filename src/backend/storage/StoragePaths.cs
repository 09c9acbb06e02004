namespace PrismPush.Backend;

/// <summary>Keeps one versioned copy of each player's save.</summary>
internal static class StoragePaths
{
    public static void Map(Api api)
    {
        api.Post<Envelope>("/v3/storage/download", Download);
        api.Put<Envelope>("/v3/storage/sync", Sync);
    }

    private static CloudCopy Download(Call<Envelope> call) =>
        call.Body.Open<Client>().ClientId == call.Body.ReadUserId()
            ? CloudCopy.Of(call.Db, call.Body.ReadUserId())
            : throw Refusal.Forbidden("A player may download only their own copy.");

    private static object Sync(Call<Envelope> call)
    {
        var userId = call.Body.ReadUserId();
        var upload = call.Body.Open<CloudCopy>();
        if (upload.Version is < 1 or > int.MaxValue)
        {
            throw Refusal.BadRequest("The version is out of range.");
        }

        // An equal version would be a second copy under the number of the first, which the player's other games never fetch.
        if (upload.Version <= CloudCopy.Of(call.Db, userId).Version)
        {
            throw Refusal.Conflict("The backend holds this version or a newer one.");
        }

        call.Db.Execute(
            "REPLACE INTO cloud_saves (user_id, version, storage_data) VALUES (@userId, @Version, @StorageData)",
            new { userId, upload.Version, upload.StorageData });
        return new { Version = upload.Version.ToString() };
    }

    private sealed record Client(string ClientId);
}
