using System.Text.Json.Serialization;

namespace NimbelSocial;

/// <summary>A score on its way to the backend, which counts each <paramref name="Id"/> once however often it is sent.</summary>
internal sealed record OfflineScore(
    [property: JsonPropertyName("Score")] int Score,
    [property: JsonPropertyName("Timestamp")] long Timestamp,
    [property: JsonPropertyName("Id")] string? Id = null)
{
    public static OfflineScore MadeNow(int score) =>
        new(score, Time.Clock.GetUtcNow().ToUnixTimeSeconds(), Ulid.NewUlid(Time.Clock.GetUtcNow()).ToString());
}
