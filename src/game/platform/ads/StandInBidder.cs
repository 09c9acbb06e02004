namespace ZuboGames.Platform.Ads;

/// <summary>Stands in for the extra bidder. Its bids change nothing about the ads that show.</summary>
public sealed class StandInBidder : IAdBidder
{
    private bool _isInitialized;

    public bool HasBids { get; set; } = true;

    public void Initialize(string appId) => _isInitialized = true;

    public void LoadAd(BidSlot slot, Action<string> onResponse, Action<string> onError) => Later.NextFrame(() =>
    {
        if (_isInitialized && HasBids)
        {
            onResponse($"{slot.Id} {slot.Width}x{slot.Height}");
        }
        else
        {
            onError("No bid");
        }
    });
}
