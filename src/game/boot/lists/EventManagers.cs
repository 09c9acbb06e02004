namespace ZuboGames.Boot;

/// <summary>The managers of the live features, in the order in which they are built and ticked.</summary>
public static class EventManagers
{
    public static Func<CommonEventManager>[] All() =>
    [
        () => new ButlerSystem(WinStreakPrizes.Shipped.Ladder),
        () => new LavaQuestSystem(LavaQuestCommonData.BuiltIn),
        () => new BullseyeSystem(BullseyeCommonData.BuiltIn),
        () => new SuperLightBallSystem(WinStreakPrizes.Shipped.LightBall),
        () => new RainbowSystem(),
        () => new LeagueSystem(LeagueCommonData.BuiltIn),
        () => new MonthlyLeaderboardSystem(),
    ];
}
