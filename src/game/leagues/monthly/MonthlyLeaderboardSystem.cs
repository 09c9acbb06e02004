/*
 * Holds the monthly leaderboard's boards, masters and saved progress, and owns the state machine
 * that fills them. The constructor starts InitializeAsync and does not wait for it: the machine is
 * built once the framework is ready, and only if the feature is enabled.
 * MonthlyLeaderboardOnProgressState then hands in boards and masters through the setters. Those
 * live in memory, while State, the onboarding flag and the last entered month go to the save. A
 * new board must be stored before the ranks are read or SetDateTime is called, as both look at the
 * stored one.
 */
namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>The monthly leaderboard: the latest boards, the masters of past months, and the machine that fetches them.</summary>
public sealed class MonthlyLeaderboardSystem : CommonEventManager
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const string LEADERBOARD_PREFIX = "leaderboard_id_";
    /// <summary>
    /// Bounds two things: the masters are listed back to January of this year, and SetDateTime
    /// takes a noted month from before it as none.
    /// </summary>
    public const int LEADERBOARD_HONORWALL_START_YEAR = 2024;
    public const string MONTHLY_LEADERBOARD_STATE_SAVE_KEY = "Zubo.MonthlyLeaderboard.State";
    public const string MONTHLY_LEADERBOARD_LAST_ENTERED_DATE_SAVE_KEY = "Zubo.MonthlyLeaderboard.LastEnteredDate";
    public const string MONTHLY_LEADERBOARD_HOME_PANEL_ONBOARDING_SHOWN_SAVE_KEY =
        "Zubo.MonthlyLeaderboard.HomePanelOnboardingShown";
    #pragma warning restore CA1707

    private const string LogPrefix = "#MONTHLY LEADERBOARD SYSTEM#, Monthly Leaderboard System";

    private readonly CancellationTokenSource _initialization = new();
    private MonthlyLeaderboardStateMachine? _machine;

    public MonthlyLeaderboardSystem()
    {
        Log.Info($"{LogPrefix} is initializing...");
        // The switch is read once, here; a remote change that comes later does not reach this
        // start.
        InitializeAsync(Remote.EnableMonthlyLeaderboard, _initialization.Token).Forget();
    }

    public static MonthlyLeaderboardSystem Instance =>
        Zubo.GetSystem<CommonEventSystem>().GetEventManager<MonthlyLeaderboardSystem>();

    /// <summary>The leaderboard is switched on, and the backend has been reached.</summary>
    public bool IsActive { get; private set; }

    public bool HasReachedLeaderboardLevel =>
        Zubo.GetSystem<LevelSystem>().HighestLevelNumber >= Remote.MonthlyLeaderboardAvailableLevel;

    /// <summary>The boards that the backend sent last.</summary>
    public ZuboLeaderboardContainer? ZuboLeaderboardContainer { get; private set; }

    public bool IsLeaderboardReady => ZuboLeaderboardContainer is not null;

    /// <summary>Every past month, newest first.</summary>
    public IReadOnlyList<OneMonthMasters>? LeaderboardHonors { get; private set; }

    public bool MastersReady => LeaderboardHonors is not null;

    public MonthlyLeaderboardStateMachine.State State
    {
        // Stored as a number, so renumbering the enum would change what existing saves mean; an
        // unsaved state reads as 0.
        get => (MonthlyLeaderboardStateMachine.State)Save.Get(MONTHLY_LEADERBOARD_STATE_SAVE_KEY, 0);
        set => Save.Set(MONTHLY_LEADERBOARD_STATE_SAVE_KEY, (int)value);
    }

    public bool IsHomePanelOnboardingShown
    {
        get => Save.Get(MONTHLY_LEADERBOARD_HOME_PANEL_ONBOARDING_SHOWN_SAVE_KEY, false);
        set => Save.Set(MONTHLY_LEADERBOARD_HOME_PANEL_ONBOARDING_SHOWN_SAVE_KEY, value);
    }

    /// <summary>The first day of the last month in which the boards were received.</summary>
    public DateTime LastEnteredDate
    {
        get => Save.GetUnixTime(MONTHLY_LEADERBOARD_LAST_ENTERED_DATE_SAVE_KEY, DateTime.MinValue, DateTime.MinValue);
        private set => Save.SetUnixTime(MONTHLY_LEADERBOARD_LAST_ENTERED_DATE_SAVE_KEY, value);
    }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    private static RemoteConfigurationSystem Remote => Zubo.GetSystem<RemoteConfigurationSystem>();

    public override void Tick() => _machine?.Tick();

    public override void Dispose()
    {
        _initialization.Cancel();
        _machine?.Dispose();
        base.Dispose();
    }

    public void SetZuboLeaderboardContainer(ZuboLeaderboardContainer container) => ZuboLeaderboardContainer = container;

    public void SetZuboLeaderboardHonors(IReadOnlyList<OneMonthMasters> allMasters) => LeaderboardHonors = allMasters;

    /// <summary>0 when the player is not on the board.</summary>
    public int GetGlobalPlayerRank() => RankOn(ZuboLeaderboardContainer?.Global);

    /// <inheritdoc cref="GetGlobalPlayerRank"/>
    public int GetLocalPlayerRank() => RankOn(ZuboLeaderboardContainer?.Local);

    /// <summary>Zero once the month is over, and while its end is not known.</summary>
    public TimeSpan GetLeftTime() =>
        ZuboLeaderboardContainer?.Global.EndTime is { } end && end > Time.UtcNow ? end - Time.UtcNow : TimeSpan.Zero;

    /// <summary>Notes the month of a board that has just come, and reports it if it is a new one.</summary>
    public void SetDateTime(DateTime dateTime, DateTime finishTime)
    {
        // Each received board passes through here, so several a month are normal; 9 and 20 March
        // both become 1 March, and only the first gets past the check.
        var monthStart = LeaderboardUtilities.StartOfMonth(dateTime);
        if (monthStart == LastEnteredDate)
        {
            return;
        }

        // With no month saved, the fallback DateTime.MinValue has the year 1, so a first entry
        // reports no finished month.
        if (LastEnteredDate.Year >= LEADERBOARD_HONORWALL_START_YEAR)
        {
            MonthlyLeaderboardAnalytics.Finished(GetLocalPlayerRank(), GetGlobalPlayerRank(), LastEnteredDate, finishTime);
        }

        // Written before SaveServerDataEvent goes out, so that the new month is already in the
        // save by then.
        LastEnteredDate = monthStart;
        MonthlyLeaderboardAnalytics.Entered(monthStart, finishTime);
        SaveServerDataEvent.Create().Send();
    }

    private static int RankOn(ZuboLeaderboardRecords? board)
    {
        if (board is not { ZuboBoardPlayers: { Count: > 0 } rows })
        {
            Log.Warning($"{MonthlyLeaderboardStateMachine.LogTag}, No active players. Returning players rank as 0.");
            return 0;
        }

        // FindIndex gives -1 for a missing player, which the added 1 turns into 0; index 4 becomes
        // rank 5.
        return rows.ToList().FindIndex(row => row.ZuboPlayer.IsLocalPlayer) + 1;
    }

    private async Task InitializeAsync(bool isEnabled, CancellationToken cancellation)
    {
        try
        {
            await Wait.Until(() => Zubo.GetSystem<FrameworkSystem>().LeaderboardActiveAndInitialized).Unless(cancellation);
            if (isEnabled)
            {
                // Stored before the wait below, so that Tick already drives the machine while it
                // initializes and Dispose can reach it.
                _machine = new MonthlyLeaderboardStateMachine(this);
                await Wait.Until(() => _machine.IsInitialized).Unless(cancellation);
            }

            // Set last, so that the leaderboard does not show as active before its machine is
            // initialized.
            IsActive = isEnabled;
            Log.Info($"{LogPrefix} is initialized. Activation status {IsActive}");
        }
        catch (OperationCanceledException)
        {
            Log.Error($"{LogPrefix} initialization interrupted!");
        }
    }
}
