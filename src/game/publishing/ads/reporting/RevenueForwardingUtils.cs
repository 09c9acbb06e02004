/*
 * Piles up ad revenue across runs and, when enough is pending, reports the pile as a purchase to
 * the social ads service and as an event to the SDK. UpdateRevenue adds to both totals, forwards
 * if due, then writes the state to Preferences, from which the field initializers read it at the
 * next start. The first forwarding must happen within a day of the first open; later ones may come
 * on any day.
 */
namespace NimbelSDK;

/// <summary>Reports ad revenue as a purchase once enough has piled up on the first day, then in smaller steps.</summary>
public sealed class RevenueForwardingUtils
{
    private const string LifeTimeRevenueKey = "ltv_storage_key";
    private const string RevenueToSendKey = "revenue_to_send_key";
    private const string UnlockedKey = "revenue_forwarding_lock_key";
    private const string FirstForwardKey = "first_forward_key";

    private readonly double _firstThreshold;
    private readonly double _frequency;
    private double _lifeTimeRevenue = Preferences.GetFloat(LifeTimeRevenueKey);
    private double _revenueToSend = Preferences.GetFloat(RevenueToSendKey);
    private bool _hasForwarded = ReadFlag(FirstForwardKey);

    /// <summary>
    /// With a threshold of 10 and 20 percent, the first forwarding needs 10 pending and each later
    /// one 20 * 10 / 100 = 2.
    /// </summary>
    public RevenueForwardingUtils(double threshold, int frequencyPercentage)
    {
        (_firstThreshold, _frequency) = (threshold, frequencyPercentage * threshold / 100);
        NimbelLog.Log(nameof(RevenueForwardingUtils), $"_isRevenueForwardingUnlocked value = {ReadFlag(UnlockedKey)}");
    }

    private static bool IsFirstDay =>
        TimeSpan.FromMilliseconds(Utils.Timestamp() - NimbelCore.Instance.Installation.FirstOpenTime) < TimeSpan.FromDays(1);

    private double Threshold => _hasForwarded ? _frequency : _firstThreshold;

    public void UpdateRevenue(double revenue)
    {
        _lifeTimeRevenue += revenue;
        _revenueToSend += revenue;
        // After the first day, revenue still piles up for a player with no forwarding yet, but
        // this condition holds it back.
        if ((IsFirstDay || _hasForwarded) && _revenueToSend >= Threshold)
        {
            ForwardRevenue();
        }

        // Saved after the forwarding, so that the next start finds the pending sum already reset
        // and does not send it twice.
        Preferences.SetFloat(LifeTimeRevenueKey, (float)_lifeTimeRevenue);
        Preferences.SetFloat(RevenueToSendKey, (float)_revenueToSend);
        Preferences.SetString(FirstForwardKey, _hasForwarded.ToString());

        // What was due has just been sent, so forwarding always rests locked.
        Preferences.SetString(UnlockedKey, bool.FalseString);
        Preferences.Flush();
    }

    /// <summary>
    /// A missing or unreadable flag counts as false.
    /// </summary>
    private static bool ReadFlag(string key) => bool.TryParse(Preferences.GetString(key), out var flag) && flag;

    private void ForwardRevenue()
    {
        // Sends the whole pending sum, not just the threshold: 12 pending against 10 sends 12 and
        // leaves 0.
        NimbelCore.Instance.SocialAds.AppEvents.Add(new("Purchase", (float)_revenueToSend, "USD"));
        // Built before _hasForwarded flips, because Threshold depends on it: the first event has
        // to carry the first threshold.
        var parameters = ZuboEvent.Params.New()
            .Set("lifetime_revenue", _lifeTimeRevenue)
            .Set("revenue_to_send", _revenueToSend)
            .Set("frequency", _frequency)
            .Set("threshold", Threshold);
        Nimbel.EventAtCurrentLevel("fb_revenue_forwarding", parameters);
        (_revenueToSend, _hasForwarded) = (0, true);
    }
}
