namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>An online player on the home screen, who takes part in the monthly leaderboard and in no league.</summary>
    public static GameSetup OnLeaderboard => new()
    {
        HasBackend = true,
        AtHome = true,
        Level = 61,
        RemoteKeys = { ["enable_League_system"] = false },
        Save =
        {
            [MonthlyLeaderboardSystem.MONTHLY_LEADERBOARD_STATE_SAVE_KEY] = (int)MonthlyLeaderboardStateMachine.State.OnProgress,
        },
    };

    /// <summary>Otherwise a player with a <see cref="Level"/> has had the leaderboard's button pointed out.</summary>
    public bool IsNewToTheLeaderboard { get; init; }
}

public sealed partial class TestGame
{
    public MonthlyLeaderboardSystem Leaderboard => Find<CommonEventSystem>().GetEventManager<MonthlyLeaderboardSystem>();

    public TestGame WaitForLeaderboard() => WaitUntil(() => Leaderboard is { IsLeaderboardReady: true, MastersReady: true });

    public TestGame OpenLeaderboard() => ClosePopUps().Tap("LeaderboardsTab").Wait(0.3f);

    /// <summary>Adds to the month's total as that many wins would, and comes home to the new boards.</summary>
    public TestGame EarnTrophies(int count)
    {
        Ask<ZuboBoardPlayer>((done, fail) => AddServerScoreToLeaderboardEvent.Create(count, done, fail).Send());
        return GoHome();
    }

    private void AddLeaderboardHintTo(Dictionary<string, object?> save)
    {
        if (Setup is { Level: not null, IsNewToTheLeaderboard: false })
        {
            save.TryAdd(MonthlyLeaderboardSystem.MONTHLY_LEADERBOARD_HOME_PANEL_ONBOARDING_SHOWN_SAVE_KEY, true);
        }
    }
}
