using System.Text.Json;
using System.Text.Json.Serialization;

namespace PrismPush.Engine.Storage;

/// <summary>The read-only files shipped beside the program, named from the content folder down.</summary>
public static class Content
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    /// <summary>Reads a table of tuning data, in which enumerations may go by their names.</summary>
    public static T ReadJson<T>(string name) =>
        JsonSerializer.Deserialize<T>(ReadText(name), Format) ?? throw new InvalidDataException($"{name} holds null.");
}
