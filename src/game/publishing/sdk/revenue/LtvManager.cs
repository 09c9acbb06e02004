/*
 * Keeps two separate running totals in the preferences: UpdateRevenue raises the one that
 * milestones see as ltv, while UpdateIAPRevenue raises the purchase total and checks no milestone.
 */
namespace NimbelSDK;

/// <summary>Adds up what this player has earned the game, from ads and from purchases.</summary>
public sealed class LtvManager
{
    private const string RevenueKey = "LtvManagerltv_storage_key";
    private const string ConversionKey = "LtvManagercv_history";
    private const string IapRevenueKey = "LtvManageriap_ltv_storage_key";

    private static readonly PerRun<LtvManager> Instance = new(() => new());

    public float LifeTimeRevenue => Preferences.GetFloat(RevenueKey);

    public float IapLifetimeRevenue => Preferences.GetFloat(IapRevenueKey);

    public int ConversionValue => Preferences.GetInt(ConversionKey, -1);

    /// <summary>
    /// Starts from the stored total, then is set by any purchase reported in this run, even one of
    /// 0.
    /// </summary>
    public bool IsBuyer { get; private set; } = Preferences.GetFloat(IapRevenueKey) > 0;

    public static LtvManager GetInstance() => Instance.Value;

    public void UpdateRevenue(float revenue)
    {
        Preferences.SetFloat(RevenueKey, LifeTimeRevenue + revenue);
        Preferences.Flush();
        KestroEventUtils.GetInstance().SendRevenueEvents(revenue);
        // SendRevenueEvents makes this check only for a revenue of 1 or more, so this call covers
        // the smaller ones, which also raise ltv.
        KestroEventUtils.GetInstance().CheckDynamicEvents();
    }

    public void UpdateIAPRevenue(float revenue)
    {
        IsBuyer = true;
        Preferences.SetFloat(IapRevenueKey, IapLifetimeRevenue + revenue);
        Preferences.Flush();
    }
}
