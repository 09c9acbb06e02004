using System.Text;

namespace PrismPush.Backend;

/// <summary>The JSON of requests and answers: snake_case names, and parameters without defaults required.</summary>
internal static class Wire
{
    private const int MaxUserIdLength = 64;

    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The answer of a request that has nothing to tell.</summary>
    public static readonly object Done = new { };

    public static T Read<T>(string text) => Read<T>(Encoding.UTF8.GetBytes(text));

    public static T Read<T>(byte[] text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json) ?? throw Refusal.BadRequest("The body is empty.");
        }
        catch (JsonException error)
        {
            throw Refusal.BadRequest($"The body is malformed at {error.Path}.");
        }
    }

    /// <summary>Returns a request's user id, or refuses one that no game would send.</summary>
    public static string CheckUserId(string id) =>
        id.Length is > 0 and <= MaxUserIdLength ? id : throw Refusal.BadRequest("The user id is empty or too long.");
}
