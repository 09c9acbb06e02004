namespace ZuboGames.Systems.BattlePass;

// Every local month is a season: how one is set up, how it ends, and what it leaves to be paid.
public sealed partial class BattlePassSystem
{
    private const float SecondsBetweenPolls = 5;

    private float _sincePoll;
    private bool _isAnnouncementDue;

    /// <summary>The season is set up; that first happens when the player reaches the pass's level.</summary>
    public bool IsReady { get; private set; }

    public MontlyBattlePassData MontlyBattlePassData { get; private set; } = new(0, []);

    public IReadOnlyList<RewardLevel> Tiers => MontlyBattlePassData.RewardLevels;

    /// <summary>The time to the midnight that ends the season, in whole seconds.</summary>
    public TimeSpan CurrentBattlePassEndTime()
    {
        var now = Time.LocalNow;
        var daysAfterToday = DateUtilities.GetDayCountIntheCurrentMonth() - LastEntered.Day;
        return TimeSpan.FromDays(daysAfterToday + 1) - new TimeSpan(now.Hour, now.Minute, now.Second);
    }

    /// <summary>Pays the <see cref="Leftovers"/>, whose icons fly from the given corners.</summary>
    public void ClaimUnclaimedItems(Vector3[] worldCorners)
    {
        var owed = Leftovers;
        if (owed.IsEmpty())
        {
            return;
        }

        Leftovers = UnclaimedRewards.None;
        foreach (var group in owed.RewardGroups)
        {
            AutoClaim(group, worldCorners);
        }

        if (owed.BonusCaseCoinCount > 0)
        {
            CurrencySystem.Gold.Transact(owed.BonusCaseCoinCount, isInstant: false, "battle_pass_bonus_coin");
        }

        Commit();
    }

    /// <summary>Schedules the weekly reminders while prizes wait, and cancels them when none does.</summary>
    public void SetPossibleNotifications()
    {
        if (IsReady)
        {
            BattlePassReminders.Set(areWanted: GetPossibleUnlockedItemCount() > 0);
        }
    }

    protected override void OnFirstFrame() => SetCalenderAndRewards();

    protected override void OnUpdate()
    {
        if (IsReady && Unlocked && (_sincePoll += Time.DeltaTime) > SecondsBetweenPolls)
        {
            _sincePoll = 0;
            Poll();
        }
    }

    private static bool IsNewCalenderStarted(DateTime today)
    {
        if (LastEntered is (var year, var month, not 0) && (year, month) == (today.Year, today.Month))
        {
            return false;
        }

        Log.Info($"{Tag}New calender month has set!");
        return true;
    }

    private static void SetCurrentDates(DateTime today) => LastEntered = (today.Year, today.Month, today.Day);

    private static BattlePassAllData GetAllBattlePassData() => BattlePassAllData.Load(Config.BattlePassFourMonthData);

    private static void AutoClaim(RewardGroup rewardGroup, Vector3[] worldCorners) =>
        new RewardGrant(worldCorners, "battle_pass_step_reward_auto_claim").Give(rewardGroup.Rewards);

    private void OnLevelLoaded(LevelLoadedEvent _)
    {
        SetCalenderAndRewards();
        AnnounceSeasonIfDue();
    }

    private void SetCalenderAndRewards()
    {
        if (IsReady || !Unlocked)
        {
            return;
        }

        var today = Time.LocalNow;
        var isNew = IsNewCalenderStarted(today);
        EnterSeason(today, isNew);
        IsReady = true;
        if (isNew || !Leftovers.IsEmpty())
        {
            BattlePassNewSeasonPopUp.Queue(isRepeat: !isNew);
        }

        SetPossibleNotifications();
    }

    private void Poll()
    {
        var today = Time.LocalNow;
        if (!IsNewCalenderStarted(today))
        {
            SetCurrentDates(today);
            return;
        }

        EnterSeason(today, isNew: true);
        if (PopUps.IsVisible<BattlePassPopup>())
        {
            PopUps.Hide();
        }

        // The pop-up would hide a board whose clock goes on, so it then waits for the next level.
        _isAnnouncementDue = true;
        if (!Zubo.GetSystem<GameStateSystem>().IsGamePlaying)
        {
            AnnounceSeasonIfDue();
        }
    }

    private void AnnounceSeasonIfDue()
    {
        if (_isAnnouncementDue)
        {
            _isAnnouncementDue = false;
            BattlePassNewSeasonPopUp.Queue(isRepeat: false);
        }
    }

    private void EnterSeason(DateTime today, bool isNew)
    {
        if (isNew)
        {
            // The win that opens the pass has paid its tokens before any season was set up; they belong to the first.
            var firstTokens = LastEntered.Month == 0 ? NewTokenCount : 0;
            SetUnclaimedItems();
            ClearCalender();
            NewTokenCount = firstTokens;
        }

        SetCurrentMonthlyBattlePassData(today);
        SetCurrentDates(today);
        BattlePassCalenderAndRewardsAreSetEvent.Create(isNew).Send();
        if (isNew)
        {
            Commit();
        }
    }

    private void SetCurrentMonthlyBattlePassData(DateTime today) =>
        MontlyBattlePassData = GetAllBattlePassData().GetCorrectMonthData(today.Month, today.Year);

    /// <summary>Adds what the ended season owes to whatever an earlier one still does.</summary>
    private void SetUnclaimedItems()
    {
        if (LastEntered is not (not 0 and var year, not 0 and var month, _))
        {
            return;
        }

        var ended = GetAllBattlePassData().GetCorrectMonthData(month, year);
        Analytics.SeasonEnded(DateUtilities.GetBattlePassNo(month, year));
        // A plain loop: a query over the pairs would be compiled in the frame that opens the new season.
        var groups = new List<RewardGroup>();
        foreach (var (level, isGolden) in GetClaimable(ended))
        {
            groups.Add(ended.GetGroup(level, isGolden));
        }

        Leftovers = Leftovers.Plus(groups, IsGoldenTicketBought ? BonusCaseCoinCount : 0);
    }
}
