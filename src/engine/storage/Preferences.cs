using System.Text.Json;

namespace PrismPush.Engine.Storage;

/// <summary>A small store of texts and numbers, written to disk by <see cref="Flush"/>. A key holds one kind at a time.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>A copy of the file, which stands in when that is missing or damaged.</summary>
    public const string SpareFileName = "preferences.spare.json";

    private static readonly PerRun<Table> State = new(Read);
    private static readonly PerRun<bool> HasChanged = new();

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Whether it holds changes that no flush has managed to write.</summary>
    public static bool IsAheadOfFile => HasChanged.Value;

    public static bool HasKey(string key) =>
        State.Value.Texts.ContainsKey(key) || State.Value.Ints.ContainsKey(key) || State.Value.Floats.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => State.Value.Texts.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => State.Value.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => State.Value.Floats.GetValueOrDefault(key, fallback);

    public static void SetString(string key, string value) => Set(State.Value.Texts, key, value);

    public static void SetInt(string key, int value) => Set(State.Value.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(State.Value.Floats, key, value);

    public static void Delete(string key) =>
        HasChanged.Value |= State.Value.Texts.Remove(key) | State.Value.Ints.Remove(key) | State.Value.Floats.Remove(key);

    /// <summary>Writes the store if it changed. A failure is a warning, and the next flush tries again.</summary>
    /// <returns>Why the store could not be written, or null when it is on disk.</returns>
    public static Exception? Flush()
    {
        if (!HasChanged.Value)
        {
            return null;
        }

        try
        {
            // The spare too is replaced whole, so that a disk that fills up between the two leaves one good copy.
            var bytes = JsonSerializer.SerializeToUtf8Bytes(State.Value, Format);
            DataFiles.WriteAtomically(DataFiles.PathOf(FileName), bytes);
            HasChanged.Value = false;
            DataFiles.WriteAtomically(DataFiles.PathOf(SpareFileName), bytes);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written: {error.Message}");
            return error;
        }
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (!values.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            Delete(key);
            values[key] = value;
            HasChanged.Value = true;
        }
    }

    private static Table Read() => Read(FileName) ?? Read(SpareFileName) ?? Table.Empty();

    private static Table? Read(string fileName)
    {
        var path = DataFiles.PathOf(fileName);
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Table>(File.ReadAllBytes(path), Format) ?? throw new JsonException("It holds null.")
                : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read and are set aside: {error.Message}");
            DataFiles.SetAside(path);
            return null;
        }
    }

    private sealed record Table(Dictionary<string, string> Texts, Dictionary<string, int> Ints, Dictionary<string, float> Floats)
    {
        public static Table Empty() => new([], [], []);
    }
}
