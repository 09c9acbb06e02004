/*
 * Sends attribution tokens for two kinds of milestone. A single revenue picks one fixed token,
 * which is sent again whenever such a revenue recurs. Remotely configured milestones are judged
 * against the player's current figures and sent once, with the sent tokens kept in the
 * preferences. Ad counts and revenues of 1 or more both lead to CheckDynamicEvents, which can also
 * be called on its own, as LtvManager does after it has stored a new total.
 */
using System.Text.Json.Serialization;

namespace NimbelSDK;

/// <summary>Tells the attribution service of the milestones that a player reaches.</summary>
public sealed class KestroEventUtils
{
    private const string SentTokensKey = "QX_Sent_Tokens";
    private const string InterstitialCountKey = "QX_Interstitial_Count";
    private const string RewardedCountKey = "QX_Rewarded_Count";

    private static readonly PerRun<KestroEventUtils> Instance = new(() => new());

    /// <summary>
    /// Stored joined by commas, so a token must not contain one: "a,b" would come back as two
    /// tokens, and neither would match it.
    /// </summary>
    private readonly List<string> _sentTokens =
        [.. Preferences.GetString(SentTokensKey).Split(',', StringSplitOptions.RemoveEmptyEntries)];

    private static RemoteConfig Config => RemoteConfig.GetInstance();

    private static Recording<string> Attribution => NimbelCore.Instance.Attribution.Tokens;

    public static KestroEventUtils GetInstance() => Instance.Value;

    public void SendInterstitialEvents() => CountAd(InterstitialCountKey);

    public void SendRewardedEvents() => CountAd(RewardedCountKey);

    /// <summary>Reports the highest milestone that this single revenue reaches.</summary>
    public void SendRevenueEvents(float revenue)
    {
        // The arms are tried from the top, so 6.5 gives only Revenue_5, and anything below 1 gives
        // no token.
        var token = revenue switch
        {
            >= 10 => "Revenue_10",
            >= 5 => "Revenue_5",
            >= 2 => "Revenue_2",
            >= 1 => "Revenue_1",
            _ => null,
        };
        if (token is not null)
        {
            Attribution.Add(token);
            CheckDynamicEvents();
        }
    }

    /// <summary>Reports each remotely configured milestone once, as soon as its condition holds.</summary>
    public void CheckDynamicEvents()
    {
        if (!Config.GetBool("adjust_dynamic_events_enabled", false))
        {
            NimbelLog.Log("<ADJUSTEVENTS>", "Dynamic Events Disabled");
            return;
        }

        var variables = ReadVariables();
        // One entry without a token or a condition makes the whole list unreadable, and then no
        // milestone is judged; a null entry is merely skipped.
        foreach (var milestone in NimbelJson.TryRead<Milestone?[]>(Config.Get("adjust_dynamic_events", "")) ?? [])
        {
            if (milestone is var (token, rule) && !_sentTokens.Contains(token) && MilestoneCondition.Holds(rule, variables))
            {
                Attribution.Add(token);
                _sentTokens.Add(token);
                Preferences.SetString(SentTokensKey, string.Join(',', _sentTokens));
                Preferences.Flush();
            }
        }
    }

    /// <summary>
    /// These keys are the only names that a condition can use, and their case matters.
    /// </summary>
    private static Dictionary<string, double> ReadVariables() => new()
    {
        ["level"] = NimbelCore.Instance.CurrentLevel.Level,
        ["totalInterstitialCount"] = Preferences.GetInt(InterstitialCountKey),
        ["totalRewardedCount"] = Preferences.GetInt(RewardedCountKey),
        ["timespend"] = NimbelCore.Instance.TimePlayed.TotalMinutes,
        ["ltv"] = LtvManager.GetInstance().LifeTimeRevenue,
    };

    private void CountAd(string counterKey)
    {
        // Stored before the check, since ReadVariables reads the count back from the preferences.
        Preferences.SetInt(counterKey, Preferences.GetInt(counterKey) + 1);
        CheckDynamicEvents();
    }

    private sealed record Milestone([property: JsonRequired] string Token, [property: JsonRequired] string Condition);
}
