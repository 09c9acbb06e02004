using System.Text.Json;
using System.Text.Json.Serialization;

namespace NimbelSocial;

/// <summary>The body with which the backend refuses any social request.</summary>
internal sealed record TournamentErrorResponse(long ErrorCode, [property: JsonPropertyName("msg")] string Message = "")
{
    public static TournamentErrorResponse Parse(string body)
    {
        try
        {
            return NimbelJson.Read<TournamentErrorResponse>(body) ?? new TournamentErrorResponse(0, "Error code is null");
        }
        catch (JsonException error)
        {
            return new TournamentErrorResponse(-1, $"Error parsing response, error: {error.Message}");
        }
    }
}
