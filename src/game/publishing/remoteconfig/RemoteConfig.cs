using System.Globalization;
using System.Text.Json;

namespace ZuboGames.Systems.RemoteConfiguration;

/// <summary>The configuration as the publisher's SDK holds it: texts by key, with a default for what does not parse.</summary>
public sealed class RemoteConfig
{
    private static readonly PerRun<RemoteConfig> Instance = new(() => new());

    public Dictionary<string, string?> Variables { get; } = [];

    /// <summary>The audience that the backend made this configuration for.</summary>
    public string UserTag { get; set; } = "";

    public static RemoteConfig GetInstance() => Instance.Value;

    /// <summary>Lays the members of a JSON object over what is there; a value that is no string is kept as its JSON.</summary>
    public void Lay(string json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            var isText = member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null;
            Variables[member.Name] = isText ? member.Value.GetString() : member.Value.GetRawText();
        }
    }

    public string Get(string key, string defaultValue) => Text(key) ?? defaultValue;

    public bool GetBool(string key, bool defaultValue) => bool.TryParse(Text(key), out var flag) ? flag : defaultValue;

    public int GetInt(string key, int defaultValue) => GetNumber(key, NumberStyles.Integer, defaultValue);

    public float GetFloat(string key, float defaultValue) => GetNumber(key, NumberStyles.Any, defaultValue);

    public double GetDouble(string key, double defaultValue) => GetNumber(key, NumberStyles.Any, defaultValue);

    private string? Text(string key) => Variables.GetValueOrDefault(key);

    private T GetNumber<T>(string key, NumberStyles styles, T defaultValue) where T : struct, INumber<T> =>
        T.TryParse(Text(key), styles, CultureInfo.InvariantCulture, out var number) ? number : defaultValue;
}
