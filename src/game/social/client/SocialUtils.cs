using System.Text.Json;

namespace NimbelSocial;

/// <summary>Reads why a request was refused, also from a body that does not say.</summary>
internal static class SocialUtils
{
    public static TournamentErrorResponse GetTournamentErrorResponse(WebExchange exchange)
    {
        try
        {
            return NimbelJson.Read<TournamentErrorResponse>(exchange.Text) ?? new(0, "Error code is null");
        }
        catch (JsonException error)
        {
            return new TournamentErrorResponse(-1, $"Error parsing response, error: {error.Message}");
        }
    }
}
