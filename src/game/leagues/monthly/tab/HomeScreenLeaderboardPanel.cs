/*
 * Fills the tab with one of its three lists and keeps it up to date. Enabling the panel selects
 * Global; that and each tab click go through ChangeTab, which closes both list panels and calls
 * Fill. Fill reads the MonthlyLeaderboardSystem and opens the panel that _currentType asks for;
 * Global and Local share one panel.
 */
namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>The leaderboard tab of the home screen: the month's time left, and one of its three lists.</summary>
public sealed partial class HomeScreenLeaderboardPanel : HomeScreenPanel
{
    private MonthlyLeaderBoardType _currentType;

    private static MonthlyLeaderboardSystem Leaderboard => MonthlyLeaderboardSystem.Instance;

    /// <summary>
    /// Both panels are closed first because Fill only fills the chosen one and does not hide the
    /// other.
    /// </summary>
    public void ChangeTab(MonthlyLeaderBoardType type)
    {
        (_currentType, _tabs.Selected) = (type, (int)type);
        _leaderboardsPanel.Close();
        _mastersPanel.Close();
        Fill();
    }

    protected override void OnEnable()
    {
        ChangeTab(MonthlyLeaderBoardType.Global);
        // An update from the system redraws Global and Local; Masters is filled when its tab is
        // chosen.
        Listen<MonthlyLeaderboardUpdatedEvent>(_ =>
        {
            if (_currentType != MonthlyLeaderBoardType.Masters)
            {
                Fill();
            }
        });
    }

    /// <summary>
    /// Zero or negative time reads "Finished"; a single tick left still gives a countdown.
    /// </summary>
    private static string GetLeftTimeText() =>
        Leaderboard.GetLeftTime() is { Ticks: > 0 } left ? left.GetCountdown() : "Finished";

    private static void OpenInfoPopUp()
    {
        PlaySoundEvent.Create(SoundType.ButtonClick);
        Zubo.GetSystem<PopUpSystem>().AddQueue<MonthlyLeaderboardTutorialPopUp>();
    }

    private void OnTabClicked(int index)
    {
        PlaySoundEvent.Create(SoundType.ButtonClick);
        ChangeTab((MonthlyLeaderBoardType)index);
    }

    /// <summary>
    /// The order of the arms counts: a player who is not in yet gets NotJoined during an active
    /// month, even when the leaderboard is ready.
    /// </summary>
    private static LoadingSign.Notice? FindNotice() => Leaderboard switch
    {
        { IsActive: true, State: MonthlyLeaderboardStateMachine.State.NotEligible } => NotJoined,
        { IsLeaderboardReady: true } => MonthlyLeaderboardMastersPanel.FindNotice(),
        _ => null,
    };

    private void Fill()
    {
        // Before the first answer the month's end is not known, and the timer would call the month finished.
        _timeLeft.SetActive(Leaderboard.IsLeaderboardReady);
        _loading.SetActive(!Leaderboard.IsLeaderboardReady);
        // Without a container there is nothing to list, but the timer and the sign have been set
        // by now.
        if (Leaderboard.ZuboLeaderboardContainer is not { } boards)
        {
            return;
        }

        if (_currentType == MonthlyLeaderBoardType.Masters)
        {
            _mastersPanel.SetHonorWalls();
        }
        else
        {
            _leaderboardsPanel.SetScoreBoards(boards, isGlobalList: _currentType == MonthlyLeaderBoardType.Global);
        }
    }
}
