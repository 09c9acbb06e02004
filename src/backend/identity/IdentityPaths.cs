namespace PrismPush.Backend;

/// <summary>Gives each player the credential that their other requests must carry.</summary>
internal static class IdentityPaths
{
    public const string RegisterPath = "/v3/register";

    public static void Map(Api api) => api.Register<Envelope>(RegisterPath, call => new
    {
        Credential = Credentials.Issue(call.Db, call.Body.ReadUserId(), call.Credential),
    });
}
