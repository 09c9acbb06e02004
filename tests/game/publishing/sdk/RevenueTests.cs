/*
 * Follows revenue from LtvManager to the tokens reported for attribution. Fixed milestones depend
 * on the size of a single revenue, configured ones on conditions over running totals, and those
 * totals outlive a restart.
 */
using System.Text.Json.Nodes;

namespace PrismPush.Tests;

public sealed class RevenueTests
{
    private static IEnumerable<string> Tokens => NimbelCore.Instance.Attribution.Tokens;

    [Fact]
    public void A_single_revenue_reports_its_highest_milestone_and_adds_to_the_lifetime_value()
    {
        using var game = TestGame.Start();
        // Milestones go by the single amount: 0.5 reaches none, 4.5 reaches 2 and 5 reaches 5. The
        // amounts add up to 21.5; the purchase of 2 below marks the buyer but is not part of that
        // sum.
        Array.ForEach([0.5f, 0.5f, 1, 4.5f, 5, 10], LtvManager.GetInstance().UpdateRevenue);
        LtvManager.GetInstance().UpdateIAPRevenue(2);
        Assert.Equal(["Revenue_1", "Revenue_2", "Revenue_5", "Revenue_10"], Tokens);

        game.Drop().Restart();
        Assert.Equal((21.5f, true), (LtvManager.GetInstance().LifeTimeRevenue, LtvManager.GetInstance().IsBuyer));
    }

    [Fact]
    public void A_configured_milestone_is_reported_once_when_its_condition_holds()
    {
        var milestones = JsonNode.Parse(
            """
            [
              { "token": "both", "condition": "ltv > 0.3 && totalRewardedCount >= 1" },
              { "token": "either", "condition": "level == 99 || ltv >= 0.5" },
              { "token": "never", "condition": "luck > 0" }
            ]
            """);
        using var game = TestGame.Start(new()
        {
            RemoteKeys = { ["adjust_dynamic_events_enabled"] = true, ["adjust_dynamic_events"] = milestones },
        });

        // 0.5 satisfies "either" by its second half. "both" still lacks a rewarded ad, and "never"
        // names a value that is unknown.
        LtvManager.GetInstance().UpdateRevenue(0.5f);
        Assert.Equal(["either"], Tokens);

        game.Restart();
        KestroEventUtils.GetInstance().SendRewardedEvents();
        // Tokens start empty after the restart, so "either" would show here if it were reported
        // again. "both" now holds thanks to the stored 0.5 and the first rewarded ad.
        Assert.Equal(["both"], Tokens);
    }
}
