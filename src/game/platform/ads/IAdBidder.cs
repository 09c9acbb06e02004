namespace ZuboGames.Platform.Ads;

/// <summary>An ad network outside the mediation, whose bid is fetched first and then passed on to it.</summary>
public interface IAdBidder
{
    void Initialize(string appId);

    /// <summary>Answers in a later frame, through one of the two callbacks.</summary>
    void LoadAd(BidSlot slot, Action<string> onResponse, Action<string> onError);
}

/// <summary>A place for an ad as the bidder knows it, with its size in points.</summary>
public sealed record BidSlot(string Id, int Width, int Height);
