namespace NimbelSDK;

/// <summary>An answer that was delivered: its HTTP status, and its body read as JSON (nothing when it was empty).</summary>
public sealed record GenericResponse<T>(long ResponseCode, T? Data, string ErrorMessage = "");
