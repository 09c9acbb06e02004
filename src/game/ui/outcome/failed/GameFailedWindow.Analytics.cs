/*
 * Turns the player's choices in the failed window into analytics events, which all leave through
 * Report. The Describe methods read the live Failure, continue count and next booster, so they
 * must run before the level is continued.
 */
namespace ZuboGames.Game.Outcome;

// What analytics hears of the player's choice.
public sealed partial class GameFailedWindow
{
    private static void Report(string eventName, ZuboEvent.Params? parameters = null) =>
        ZuboEventSentEvent.Create(eventName, parameters).Send();

    private static void ReportWithLadderStep(string eventName, ZuboEvent.Params? parameters = null)
    {
        if (ButlerSystem.Current is { ButlerWithWinStreakEnabled: true } butler)
        {
            parameters = (parameters ?? ZuboEvent.Params.New()).Set("pilot_step_index", butler.GetWinStreak());
            Log.Info($"#ZUBO EVENT#, {eventName}, pilot_step_index: {butler.GetWinStreak()}");
        }

        Report(eventName, parameters);
    }

    /// <summary>
    /// Retry and give-up both end here. A retry that cannot start for want of hearts arrives with
    /// playsAtOnce false and is told as giveup_cantafford.
    /// </summary>
    private static void ReportGiveUp(bool playsAtOnce)
    {
        if (playsAtOnce)
        {
            ReportWithLadderStep("giveup_clicked");
        }
        else
        {
            Report(Hearts.CanPlay ? "giveup_clicked" : "giveup_cantafford");
        }
    }

    private static ZuboEvent.Params WithPerk(ZuboEvent.Params parameters) => TenWinPerk.Enabled is { } perk
        ? parameters.Set($"{perk.EventPrefix}_active", Levels.Min10WinStreakCompleted ? 1 : 0)
        : parameters;

    /// <summary>
    /// Needs a failure that is still undecided: Leave sets Failure to null, and this would then
    /// throw.
    /// </summary>
    private ZuboEvent.Params DescribeFailure() => ZuboEvent.Params.New()
        .Set("try_count", Levels.ContinueLevelCount)
        .Set("fail_type", $"{Failure!.GameEndType}".ToSnakeCase());

    private ZuboEvent.Params DescribeContinue()
    {
        var parameters = DescribeFailure();
        if (ContinueBooster.Next() is { } booster)
        {
            parameters.Set("reward_type", booster.AnalyticsName).Set("reward_count", booster.Count);
        }

        return parameters;
    }
}
