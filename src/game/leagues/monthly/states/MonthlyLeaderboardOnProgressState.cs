/*
 * Runs the leaderboard while the player takes part. Entering listens for wins and home screens and
 * fetches both the boards and the honour wall; each home screen fetches the boards again. Answers
 * are stored in the MonthlyLeaderboardSystem, while a failed fetch starts its own RetryTimer,
 * which OnLogic has to tick. The honour wall takes a second step, as SetMasters looks up the
 * honoured players before it publishes the masters.
 */
namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>Scores every win, and keeps the boards and the masters up to date.</summary>
internal sealed class MonthlyLeaderboardOnProgressState(MonthlyLeaderboardSystem leaderboard) : FeatureState
{
    public const float TryAgainDuration = 5;

    private const string LogTag = MonthlyLeaderboardStateMachine.LogTag;
    private const int PointsPerWin = 1;

    private readonly RetryTimer _boardsRetry = new();
    private readonly RetryTimer _honorWallRetry = new();

    protected internal override void OnLogic()
    {
        _boardsRetry.Tick();
        _honorWallRetry.Tick();
    }

    protected override void OnEnter()
    {
        Listen<GameWonEvent>(_ => ScoreWin());
        Listen<HomeScreenShowedEvent>(_ => FetchBoards());
        FetchBoards();
        FetchHonorWall();
    }

    private static void ScoreWin()
    {
        AddServerScoreToLeaderboardEvent.Create(
            PointsPerWin,
            _ => Log.Info($"{LogTag}, Score added to player successfully."),
            error => Log.Error($"{LogTag}, Score added to player failed. Error: {error}")).Send();
        Log.Info($"{LogTag}, Level won.");
        MonthlyLeaderboardAnalytics.LevelWon(PointsPerWin);
    }

    private void FetchBoards()
    {
        // A home screen can ask while a retry is pending; dropping the retry avoids fetching
        // twice.
        _boardsRetry.Cancel();
        Log.Info($"{LogTag}, Getting leaderboard data...");
        GetServerLeaderboardDataEvent.Create(OnBoards, error =>
        {
            Log.Error($"{LogTag}, Leaderboard data couldn't be updated. Will be try again. Error: {error}.");
            _boardsRetry.Start(FetchBoards, TryAgainDuration);
        }).Send();
    }

    private void OnBoards(ZuboLeaderboardContainer boards)
    {
        // Has to be read before the new boards replace the old. With no old boards the comparison
        // with null is false, which suits the first answer, as OnEnter has already asked for the
        // honour wall. An end that moves from 1 April to 1 May gives true.
        var hasMonthEnded = leaderboard.ZuboLeaderboardContainer?.Global.EndTime < boards.Global.EndTime;
        leaderboard.SetZuboLeaderboardContainer(boards);
        var (globalRank, localRank) = (leaderboard.GetGlobalPlayerRank(), leaderboard.GetLocalPlayerRank());
        Log.Info($"{LogTag}, Leaderboard data updated successfully. Player count on global: " +
            $"{boards.Global.ZuboBoardPlayers.Count} Global player rank: {globalRank}, local player rank: {localRank}.");
        MonthlyLeaderboardUpdatedEvent.Create(boards, globalRank, localRank).Send();
        leaderboard.SetDateTime(Time.UtcNow, boards.Global.EndTime);

        // Or a game that stays open would lack that month's masters until its next start.
        if (hasMonthEnded)
        {
            FetchHonorWall();
        }
    }

    private void FetchHonorWall()
    {
        _honorWallRetry.Cancel();
        Log.Info($"{LogTag}, Getting honorwall data...");
        GetServerHonorsEvent.Create(honors => SetMasters(honors).Forget(), error =>
        {
            Log.Error($"{LogTag}, Honorwall data couldn't be updated. Will be try again. Error: {error}.");
            _honorWallRetry.Start(FetchHonorWall, TryAgainDuration);
        }).Send();
    }

    private async Task SetMasters(IReadOnlyList<ZuboHonor> allHonors)
    {
        Log.Info($"{LogTag}, Leaderboard honor wall data updated successfully. Honor count: {allHonors.Count}.");
        Log.Info($"{LogTag}, Getting socials of honored players...");
        // One moment for both calls below, so that a month turning during the look-up cannot make
        // them disagree on which months are past.
        var (now, self) = (Time.UtcNow, FrameworkSystem.ZuboPlayer);
        var honors = LeaderboardUtilities.GetMastersRelatedZuboHonors(now, allHonors);
        // The player's own data is at hand, so it is not asked for and joins the list again below.
        var others = new HonoredPlayerLookUp(honors.Select(honor => honor.SocialID).Where(id => id != self.SocialId), Stay);
        await Wait.Until(() => others.IsDone).Unless(Stay);

        leaderboard.SetZuboLeaderboardHonors(
            LeaderboardUtilities.GetAllMastersRelatedHonors(now, honors, [.. others.Players, self]));
        Log.Info($"{LogTag}, Masters set and ready.");
    }
}
