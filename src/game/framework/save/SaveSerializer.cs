using System.Collections.Frozen;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace ZuboGames.Systems.Save;

/// <summary>Writes the save table as JSON that records the kind of every value, and reads it back.</summary>
/// <remarks>
/// A kind is spelled out once, as "number|name", and given by its number alone from then on. The file can only name
/// the plain kinds and the game's own <see cref="ISavedRecord"/>s, so it never chooses what code runs.
/// </remarks>
public static class SaveSerializer
{
    private const string Id = "$id";
    private const string Comparer = "comparer";
    private const string Length = "$rlength";
    private const string Entries = "$rcontent";
    private const string Key = "$k";
    private const string Value = "$v";
    private const string Kind = "$type";
    private const string Payload = "value";
    private const string Generation = "generation";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly FrozenDictionary<string, Type> KindsByName = typeof(ISavedRecord).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(ISavedRecord)) && !type.IsAbstract)
        .Concat([typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double), typeof(string)])
        .ToFrozenDictionary(type => type.Name);

    /// <summary>Gets every kind that the save can hold ready to be written and read, ahead of the first write.</summary>
    public static void Rehearse() => JsonRehearsal.Rehearse(Options, KindsByName.Values);

    public static bool CanStore(Type kind) => KindsByName.GetValueOrDefault(kind.Name) == kind;

    /// <param name="generation">Numbers the write, so that a reader can tell copies of one write from those of another.</param>
    public static byte[] Serialize(SaveData table, long? generation = null)
    {
        var namedKinds = new List<Type>();
        var entries = table.Select(entry => new JsonObject { [Key] = entry.Key, [Value] = WriteValue(entry.Value, namedKinds) });
        var root = new JsonObject
        {
            [Id] = 0,
            [Comparer] = nameof(StringComparer.Ordinal),
            [Length] = table.Count,
            [Entries] = new JsonArray([.. entries]),
        };
        if (generation is { } number)
        {
            root[Generation] = number;
        }

        return JsonSerializer.SerializeToUtf8Bytes(root);
    }

    /// <summary>Throws unless the bytes are a whole table of known kinds.</summary>
    public static SaveData Deserialize(byte[] bytes) => Deserialize(bytes, out _);

    /// <param name="generation">The number of the write that made the bytes; null for those of a write that gave none.</param>
    public static SaveData Deserialize(byte[] bytes, out long? generation)
    {
        using var document = JsonDocument.Parse(bytes);
        generation = document.RootElement.TryGetProperty(Generation, out var number) ? number.GetInt64() : null;
        var numberedKinds = new Dictionary<string, Type>();
        var table = new SaveData();
        foreach (var entry in document.RootElement.GetProperty(Entries).EnumerateArray())
        {
            var key = entry.GetProperty(Key).GetString() ?? throw new JsonException("An entry has no key.");
            table[key] = ReadValue(entry.GetProperty(Value), numberedKinds);
        }

        return table;
    }

    private static JsonObject? WriteValue(object? value, List<Type> namedKinds) => value is null ? null : new JsonObject
    {
        [Kind] = WriteKind(value.GetType(), namedKinds),
        [Payload] = JsonSerializer.SerializeToNode(value, value.GetType(), Options),
    };

    private static JsonNode WriteKind(Type kind, List<Type> namedKinds)
    {
        if (namedKinds.IndexOf(kind) is >= 0 and var number)
        {
            return number;
        }

        namedKinds.Add(kind);
        return $"{namedKinds.Count - 1}|{kind.Name}";
    }

    private static object? ReadValue(JsonElement node, Dictionary<string, Type> numberedKinds) =>
        node.ValueKind == JsonValueKind.Null
            ? null
            : node.GetProperty(Payload).Deserialize(ReadKind(node.GetProperty(Kind).ToString(), numberedKinds), Options);

    private static Type ReadKind(string text, Dictionary<string, Type> numberedKinds) => text.Split('|') switch
    {
        [var number] when numberedKinds.TryGetValue(number, out var kind) => kind,
        [var number, var name] when KindsByName.TryGetValue(name, out var kind) => numberedKinds[number] = kind,
        _ => throw new JsonException($"'{text}' is not a kind of saved value."),
    };
}
