using System.Text.Json.Serialization;

namespace NimbelSDK;

/// <summary>A gift from the backend: what its dialog says, and what claiming it does to the stored model.</summary>
internal sealed record Collectible(
    [property: JsonRequired] int Id,
    [property: JsonRequired] string Message,
    [property: JsonRequired] string ButtonName,
    [property: JsonRequired] IReadOnlyList<KV?> Payload);
