using System.Text.Json.Serialization;

namespace NimbelSocial;

/// <summary>The body with which the backend refuses any social request.</summary>
internal sealed record TournamentErrorResponse(long ErrorCode, [property: JsonPropertyName("msg")] string Message = "");
