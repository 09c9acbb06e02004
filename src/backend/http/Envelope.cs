namespace PrismPush.Backend;

/// <summary>The wrapping of the SDK's own requests, whose <c>data</c> is the request as JSON text.</summary>
internal sealed record Envelope(string Data)
{
    /// <summary>The player who sent the request.</summary>
    public string ReadUserId() => Wire.CheckUserId(Open<Sender>().UserId);

    public T Open<T>() => Wire.Read<T>(Data);

    private sealed record Sender(string UserId);
}
