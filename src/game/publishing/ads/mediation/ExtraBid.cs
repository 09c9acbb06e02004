namespace KestroGames.Advertisements;

/// <summary>Lets the extra bidder take part in the loads of one format. A load goes ahead whatever it answers.</summary>
internal sealed class ExtraBid(string format, BidSlot slot)
{
    private const string Tag = "QXADS-APS";

    private bool _wasAsked;

    private static IAdBidder Bidder => World.Current.Find<IAdBidder>()!;

    public static void Initialize() => Bidder.Initialize(AdUnits.BidderAppId);

    public void AskBefore(Action load, IAdMediation mediation, string adUnit)
    {
        _wasAsked = true;
        Bidder.LoadAd(
            slot,
            response => PassOn("success", "amazon_ad_response", response),
            error => PassOn("failed", "amazon_ad_error", error));

        void PassOn(string outcome, string key, string answer)
        {
            NimbelLog.Log(Tag, $"{format} {outcome}: {answer}");
            mediation.SetParameter(key, answer, adUnit);
            load();
        }
    }

    /// <summary>Of a full-screen format, only the first load of a run waits for a bid.</summary>
    public void AskOnceBefore(Action load, IAdMediation mediation, string adUnit)
    {
        if (_wasAsked)
        {
            load();
        }
        else
        {
            AskBefore(load, mediation, adUnit);
        }
    }
}
