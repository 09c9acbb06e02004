namespace PrismPush.Backend;

/// <summary>Who sent a request, and where it stands among the requests of that player's run of the game.</summary>
/// <param name="SessionId">When the run began; with <paramref name="RealSessionId"/>, its number, it names the run.</param>
/// <param name="Order">The request's place in its run: each request of a run has its own.</param>
internal sealed record Sender(string UserId, long SessionId, long RealSessionId, int Order);

/// <summary>A body that names the player who sent it.</summary>
internal interface IFromPlayer
{
    Sender ReadSender();
}
