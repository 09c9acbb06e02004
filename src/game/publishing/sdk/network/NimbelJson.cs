using System.Text.Encodings.Web;
using System.Text.Json;

namespace NimbelSDK;

/// <summary>The JSON of requests and answers, in which a member goes by the snake_case form of its name.</summary>
public static class NimbelJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,

        // Requests nest JSON in JSON, where the default's escaping of each quote as \u0022 would double their size.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Works out how these are written and read, which takes longer than a request, ahead of the first.</summary>
    public static void Prepare(params Type[] types) => JsonRehearsal.RehearseAsObjects(Options, types);

    /// <summary>Works out how these requests are written, ahead of the first, without making one.</summary>
    public static void PrepareRequests(params Type[] types) => JsonRehearsal.Describe(Options, types);

    /// <summary>An empty text reads as nothing.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Null for a text that is not a <typeparamref name="T"/>.</summary>
    public static T? TryRead<T>(string? text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
