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
        CloudCopy.Of(call.Db, Wire.CheckUserId(call.Body.Open<Client>().ClientId));

    private static object Sync(Call<Envelope> call)
    {
        var userId = call.Body.ReadUserId();
        var upload = call.Body.Open<CloudCopy>();
        if (upload.Version is < 1 or > int.MaxValue)
        {
            throw Refusal.BadRequest("The version is out of range.");
        }

        if (upload.Version < CloudCopy.Of(call.Db, userId).Version)
        {
            throw Refusal.Conflict("The backend holds a newer copy.");
        }

        call.Db.Execute(
            "REPLACE INTO cloud_saves (user_id, version, storage_data) VALUES (@userId, @Version, @StorageData)",
            new { userId, upload.Version, upload.StorageData });
        return new { Version = upload.Version.ToString() };
    }

    private sealed record Client(string ClientId);
}
