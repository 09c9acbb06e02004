namespace PrismPush.Backend;

/// <summary>The wrapping of the SDK's own requests, whose <c>data</c> is the request as JSON text.</summary>
internal sealed record Envelope(string Data) : IFromPlayer
{
    /// <summary>The player who sent the request.</summary>
    public string ReadUserId() => Wire.CheckUserId(Open<Named>().UserId);

    public Sender ReadSender() => Open<Sender>();

    public T Open<T>() => Wire.Read<T>(Data);

    private sealed record Named(string UserId);
}
