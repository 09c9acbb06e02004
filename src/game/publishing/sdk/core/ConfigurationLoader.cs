/*
 * Load runs as a routine: it waits for the backend's answer, picks one configuration, then lays
 * its keys into the shared RemoteConfig, with the caller's overrides on top. A failed request is
 * only logged and leaves the answer null, which is what sends the choice on to the files on disk.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace NimbelSDK;

/// <summary>Fills <see cref="RemoteConfig"/> from the backend, else from its last answer, else from the shipped file.</summary>
internal static class ConfigurationLoader
{
    private const string LastCopyFile = "remote-config.last.json";
    private const string ShippedFile = "remote-config.json";
    private const int TimeoutSeconds = 3;

    public static IEnumerator Load(JsonObject overrides)
    {
        Configuration? fetched = null;
        yield return NimbelRequest.Post<Configuration>(
            "/v3/config",
            new BaseData(),
            answer => fetched = answer,
            error => NimbelLog.LogError("CONFIG", error),
            TimeoutSeconds);

        // Only a real answer replaces the last copy, so a failed request leaves the earlier one to
        // fall back on.
        if (fetched is not null)
        {
            SdkFiles.Write(LastCopyFile, NimbelJson.Write(fetched));
        }

        var (tag, keys) = fetched ?? SdkFiles.ReadJson<Configuration>(LastCopyFile) ?? Shipped();
        var config = RemoteConfig.GetInstance();
        config.UserTag = tag;
        config.Lay(keys.ToJsonString());
        // Laid second so that the overrides win wherever both hold the same key.
        config.Lay(overrides.ToJsonString());
    }

    private static Configuration Shipped() => new("", Content.ReadJson<JsonObject>(ShippedFile));

    /// <summary>
    /// An answer or saved copy that lacks either member fails to parse rather than passing as a
    /// configuration with nulls.
    /// </summary>
    private sealed record Configuration([property: JsonRequired] string Tag, [property: JsonRequired] JsonObject Data);
}
