namespace ZuboGames.Game.Outcome;

// What analytics hears of the player's choice.
public sealed partial class GameFailedWindow
{
    private static void Report(string eventName, ZuboEvent.Params? parameters = null) =>
        ZuboEventSentEvent.Create(eventName, parameters).Send();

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
