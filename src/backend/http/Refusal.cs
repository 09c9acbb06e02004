namespace PrismPush.Backend;

/// <summary>Ends a request with an HTTP error and the body <c>{"error_code", "msg"}</c>, undoing what it wrote.</summary>
internal sealed class Refusal(int status, string message, int? code = null) : Exception(message)
{
    public int Status => status;

    /// <summary>The body's "error_code": the status, unless the game tells this refusal by a code of its own.</summary>
    public int Code => code ?? status;

    public static Refusal BadRequest(string message, int? code = null) => new(StatusCodes.Status400BadRequest, message, code);

    public static Refusal Unauthorized(string message) => new(StatusCodes.Status401Unauthorized, message);

    public static Refusal Forbidden(string message) => new(StatusCodes.Status403Forbidden, message);

    public static Refusal NotFound(string message) => new(StatusCodes.Status404NotFound, message);

    public static Refusal Conflict(string message) => new(StatusCodes.Status409Conflict, message);
}
