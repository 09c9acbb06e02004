using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace PrismPush.Engine.Storage;

/// <summary>
/// Reads and writes a made-up value of each kind once, and throws it away, so that the first real read or write of that
/// kind with the same options finds its metadata, converters and accessors made and their code compiled.
/// </summary>
/// <remarks>
/// The serialiser makes all of that the first time it meets a kind, which for a record of a few nested kinds takes
/// longer than a frame. The made-up value touches nothing but the options' caches. A kind whose made-up value it
/// cannot read is left to its first real use.
/// </remarks>
public static class JsonRehearsal
{
    // Deep enough for the game's nested records, and a stop for kinds that hold themselves.
    private const int Depth = 8;

    private static readonly DateTime SomeTime = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static void Rehearse(JsonSerializerOptions options, params IEnumerable<Type> kinds) =>
        Rehearse(options, asObjects: false, kinds);

    /// <summary>
    /// As <see cref="Rehearse(JsonSerializerOptions, IEnumerable{Type})"/>, for options with which values are written as
    /// objects of any kind: the serialiser then also works out, for the kind, its bases and its interfaces, whether another
    /// kind stands in for it when written, which for a list of records alone takes a few milliseconds.
    /// </summary>
    public static void RehearseAsObjects(JsonSerializerOptions options, params IEnumerable<Type> kinds) =>
        Rehearse(options, asObjects: true, kinds);

    /// <summary>
    /// Works out how each kind and its bases are written, without making a value of any: for kinds that fill themselves
    /// in from the running game as they are made, such as requests, and so may not be made on another thread.
    /// </summary>
    public static void Describe(JsonSerializerOptions options, params IEnumerable<Type> kinds)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        foreach (var kind in kinds)
        {
            for (var each = kind; each is not null && each != typeof(object); each = each.BaseType)
            {
                TryDescribe(options, each);
            }
        }
    }

    private static void TryDescribe(JsonSerializerOptions options, Type kind)
    {
        try
        {
            _ = options.GetTypeInfo(kind);
        }
        catch (Exception)
        {
            // A kind that the serialiser refuses is left to its first real use, which meets the same refusal.
        }
    }

    private static void Rehearse(JsonSerializerOptions options, bool asObjects, IEnumerable<Type> kinds)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        foreach (var kind in kinds)
        {
            RoundTrip(options, kind, asObjects);
        }
    }

    private static void RoundTrip(JsonSerializerOptions options, Type kind, bool asObject)
    {
        try
        {
            var text = Sample(options, kind, Depth)?.ToJsonString() ?? "null";
            var value = JsonSerializer.Deserialize(text, kind, options);
            _ = JsonSerializer.SerializeToNode(value, asObject ? typeof(object) : kind, options);
        }
        catch (Exception)
        {
            // Whatever a made-up value makes a kind's own code throw, it is left to its first real use, which meets the
            // same failure or finds what the made-up value lacked; it must not end the thread that rehearses.
        }
    }

    /// <summary>A value of the kind as the options would read it, or null where none can be made up.</summary>
    private static JsonNode? Sample(JsonSerializerOptions options, Type kind, int depth)
    {
        if (depth == 0)
        {
            return null;
        }

        var info = options.GetTypeInfo(kind);
        return info.Kind switch
        {
            JsonTypeInfoKind.Object => SampleObject(options, info, depth),
            JsonTypeInfoKind.Enumerable => new JsonArray(Sample(options, info.ElementType!, depth - 1) is { } item ? [item] : []),
            JsonTypeInfoKind.Dictionary => SampleDictionary(options, info, depth),
            _ => SampleValue(Nullable.GetUnderlyingType(kind) ?? kind),
        };
    }

    private static JsonObject? SampleObject(JsonSerializerOptions options, JsonTypeInfo info, int depth)
    {
        if (info.Type.IsAbstract || info.Type.IsInterface)
        {
            return null;
        }

        var sample = new JsonObject();
        foreach (var property in info.Properties)
        {
            if (Sample(options, property.PropertyType, depth - 1) is { } value)
            {
                sample[property.Name] = value;
            }
        }

        return sample;
    }

    private static JsonObject SampleDictionary(JsonSerializerOptions options, JsonTypeInfo info, int depth)
    {
        var key = info.KeyType == typeof(string) ? "a" : "0";
        return Sample(options, info.ElementType!, depth - 1) is { } value ? new JsonObject { [key] = value } : [];
    }

    private static JsonNode? SampleValue(Type kind) => kind switch
    {
        _ when kind == typeof(string) => "a",
        _ when kind == typeof(char) => "a",
        _ when kind == typeof(bool) => false,
        _ when kind == typeof(DateTime) || kind == typeof(DateTimeOffset) => SomeTime,
        _ when kind == typeof(TimeSpan) => TimeSpan.Zero.ToString(),
        _ when kind == typeof(Guid) => Guid.Empty,
        _ when kind.IsEnum || kind.IsPrimitive || kind == typeof(decimal) => 0,
        _ => null,
    };
}
