using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace ZuboGames.Systems.RemoteConfiguration;

/// <summary>The game's tunable settings, copied once at start from the publisher's remote configuration.</summary>
public sealed partial class RemoteConfigurationSystem : BaseSystem<RemoteConfigurationSystem>
{
    private static readonly JsonSerializerOptions JsonOptions =
        new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    private static readonly (PropertyInfo Property, RemoteKeyAttribute Remote)[] Settings =
    [
        .. from property in typeof(RemoteConfigurationSystem).GetProperties()
           let remote = property.GetCustomAttribute<RemoteKeyAttribute>()
           where remote is not null
           orderby property.MetadataToken
           select (property, remote),
    ];

    /// <summary>Gets these kinds ready to be parsed from settings, ahead of the first.</summary>
    public static void Rehearse(params Type[] kinds) => JsonRehearsal.Rehearse(JsonOptions, kinds);

    /// <summary>Parses a JSON-valued setting; text that is empty or does not fit gives the default, silently.</summary>
    public static T? TryGetJson<T>(string? json, T? defaultValue = default)
    {
        if (string.IsNullOrEmpty(json))
        {
            return defaultValue;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(json, JsonOptions) ?? defaultValue;
        }
        catch (Exception)
        {
            return defaultValue;
        }
    }

    /// <summary>Whether the application is older. Missing components count as 0; nonsense is never newer.</summary>
    public static bool IsUpdateNeeded(string version, string applicationVersion)
    {
        if (GetVersions(version) is not { } wanted || GetVersions(applicationVersion) is not { } running)
        {
            return false;
        }

        return wanted.Select((component, i) => component.CompareTo(running.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0) > 0;
    }

    /// <summary>Takes every setting that the configuration has a readable value for.</summary>
    public void CopyFrom(RemoteConfig config)
    {
        foreach (var (property, remote) in Settings)
        {
            object value = property.GetValue(this) switch
            {
                int number => config.GetInt(remote.Key, number),
                bool flag => config.GetBool(remote.Key, flag),
                var text => config.Get(remote.Key, (string)text!),
            };
            property.SetValue(this, value);
            if (remote.Logged)
            {
                Log.Info($"#REMOTE CONFIGURATION SYSTEM#, {remote.Key}: {value}");
            }
        }
    }

    /// <summary>The components of a dotted version, or null if one is no number.</summary>
    public static List<int>? GetVersions(string version)
    {
        var components = new List<int>();
        foreach (var text in version.Split('.'))
        {
            if (!int.TryParse(text, CultureInfo.InvariantCulture, out var component))
            {
                return null;
            }

            components.Add(component);
        }

        return components;
    }
}
