/*
 * Defines what the cloud copy carries, one group of members for each feature. The constructor runs
 * each Bind method once, and each call ties a JSON name to delegates that reach the local value
 * when they are run. Saved goes through the save table, Preferred through the preferences, and a
 * direct Bind brings its own reader and, if it has one, its writer. Names all go into one
 * dictionary whose Add throws on a duplicate, so a name must be unique across the groups. The
 * default also fixes the kind of the value, so changing 0 to 0L changes what is stored.
 */
namespace ZuboGames.Systems.Publishing;

public sealed partial class ServerSaveData
{
    /// <summary>
    /// Tiers count from 0 to 34, and each has a free and a golden flag, so this makes 70 members. A
    /// lower number would leave the flags of the upper tiers out of the copy.
    /// </summary>
    private const int BattlePassTiers = 35;

    /// <summary>
    /// Spelt as in the JSON names; BindBoosters lowers the case for the local keys.
    /// </summary>
    private static readonly string[] Boosters = ["Hammer", "ColorVacuum", "TimerFreeze", "Rocket"];

    /// <summary>
    /// Each word goes unchanged into both the JSON name and the local key, so respelling one would
    /// lose sight of the flag already stored under the old spelling.
    /// </summary>
    private static readonly string[] Elements =
    [
        "Arrow", "Bomb", "Chain", "ColorfulPath", "Combined", "Curtain", "Door", "IceDoor", "Ice", "Layer", "Ropes",
        "Star", "MovingDoorLock", "MovingBlocker", "CrateGrid", "DoorColorChanger", "DoorLock", "DoorSizeChanger",
        "CombinedLock", "HiddenColor", "CountBomb",
    ];

    private static RemoteConfigurationSystem Remote => Zubo.GetSystem<RemoteConfigurationSystem>();

    private void BindInstall()
    {
        // Until ads first start on a device it has no install time, and a default that followed the clock would make
        // every save a change. So none is carried then, and a copy without one leaves the device's own alone.
        Bind<string>(
            "InstallTime",
            () => Preferences.GetString(FrameworkSystem.INSTALL_TIME_KEY, ""),
            text =>
            {
                if (text.Length > 0)
                {
                    Preferences.SetString(FrameworkSystem.INSTALL_TIME_KEY, text);
                }
            });
        // The default picks the overload of Preferred: 0f here binds a float, and the 0 below an
        // int.
        Preferred("TotalPlayTime", FrameworkSystem.TOTAL_PLAY_TIME, 0f);
        Preferred("NoAdsBought", "ZuboGames.IAP.PrismPush.NoAds", 0);
    }

    private void BindLevels()
    {
        Saved("HighestLevelNumber", "Zubo.Level.HighestLevelNumber", 1);
        Saved("CurrentLevelNumber", "Zubo.Level.CurrentLevelNumber", 1);
        Saved("NewLevelsListId", "Zubo.Level.NewLevelsListId", 2);
        Saved("NewLevelsCurrentLevelNumber", "Zubo.Level.NewLevelsCurrentLevelNumber", 0);
        Saved("IsNewLevelListPlayOn", "Zubo.Level.IsNewLevelListPlayOn", false);
        // Bound without a writer: the name is reported from this device, and a loaded copy is
        // given no way to change it.
        Bind("LevelName", () => FrameworkSystem.LatestLevelName);
        // The preferences keep this as 1 or 0, and a number above 0 reads as true; the copy itself
        // holds a bool.
        Preferred("IsGamePlaying", "Zubo.Level.IsGamePlaying", false);
        Saved("ConsecutiveWinStreak", "Zubo.Level.ConsecutiveWinStreak", 0);
        Saved("SameLevelTryCount", "Zubo.Level.SameLevelTryCount", 0);
        // A missing key reads as 1, not 0, here and in the next member. The version is spelt
        // differently in the JSON name and in the local key, and both spellings must stay.
        Preferred("ShouldSetNewLevelListIdToMinusOneVersionUnder130", "ShouldSetNewLevelListIdToMinusOne1.3.0", 1);
        Preferred("ShouldSetNewLevelsStartedVersionUnder150", "ShouldSetNewLevelStarted1.5.0", 1);
        // The limit works only on the way in: a loaded 14 is stored as 10 and a loaded -3 as 0,
        // while reading hands out the local value as it stands.
        Saved("Min10WinStreak", "Zubo.Level.Min10WinStreak", () => 0, limit: streak => Math.Clamp(streak, 0, 10));
    }

    private void BindCoinsAndHearts()
    {
        // The default is a delegate, so the remote configuration is asked when the coins are read
        // and not while the schema is built. A negative amount from the copy, say -50, is stored
        // as 0.
        Saved<double>("CoinCurrency", "Zubo.Currency.GOLD", () => Remote.InitialCoin, limit: coins => Math.Max(coins, 0));
        Preferred("ShouldDoubleCoinForVersionUnder120", "ShouldDoubleCoinforVersionUnder1.2.0", 1);
        Saved("CurrentHealth", "Zubo.HealthSystem.CurrentHealth", 5);
        Saved("HasOneLifeDebt", "Zubo.HealthSystem.GameStarted", false);
        Saved("LastHealthAddTimeString", "Zubo.HealthSystem.LastHealthAddTime", () => AsText(Time.LocalNow));
        // The default is a fixed time long past, so a player who never had endless lives has none
        // running. AsText uses the invariant culture, which gives "01/01/0001 00:00:00" whatever
        // the language of the device.
        Saved("EndlessTimeFinishTimeString", "Zubo.HealthSystem.EndlessLifeFinishTime", AsText(DateTime.MinValue));
    }

    private void BindUnlocks()
    {
        foreach (var element in Elements)
        {
            // For "Arrow" this ties UnlockedLevelDesignElementArrow to
            // UnlockSystem_ItemUnlocked_Arrow.
            Saved($"UnlockedLevelDesignElement{element}", $"UnlockSystem_ItemUnlocked_{element}", false);
        }
    }

    private void BindBattlePass()
    {
        Saved("TokenCount", "Zubo.BattlePassSystem.TokenCount", 0);
        Saved("NewTokenCount", "Zubo.BattlePassSystem.NewTokenCount", 0);
        Saved("BattlePassCurrentLevel", "Zubo.BattlePassSystem.CurrentLevel", 0);
        Saved("LastEnteredDay", "Zubo.BattlePassSystem.LastEnteredDay", 0);
        Saved("LastEnteredMonth", "Zubo.BattlePassSystem.LastEnteredMonth", 0);
        Saved("LastEnteredYear", "Zubo.BattlePassSystem.LastEnteredYear", 0);
        Saved("BonusCaseCoinCount", "Zubo.BattlePassSystem.BonusCaseCoinCount", 0);
        Saved("IsGoldenTicketBought", "Zubo.BattlePassSystem.IsGoldenTicketBought", false);
        Saved("BattlePassTutorialShowed", "Zubo.BattlePassSystem.TutorialShowed", false);
        Saved("IsPreviousMountGoldenTicketBought", "Zubo.BattlePassSystem.PreviousMountGoldenTicketBought", false);
        Saved("BonusCoinBankFullEventSent", "Zubo.BattlePassSystem.BonusCoinBankFullEventSent", false);
        // Tiers are numbered from 0, so the default of -1, here and for the golden level, lies
        // below the first one.
        Saved("BattlePassClaimableItemLevel", "Zubo.BattlePassSystem.ClaimableItemLevel", -1);
        Saved("BattlePassClaimableGoldenItemLevel", "Zubo.BattlePassSystem.ClaimableGoldenItemLevel", -1);
        // This key and the tier keys below begin without "Zubo.", unlike the ones above; adding it
        // would point them at other entries.
        Saved("BattlePassBonusCaseClaimed", "BattlePassSystem.BonusCaseClaimed", false);
        for (var tier = 0; tier < BattlePassTiers; tier++)
        {
            Saved($"BattlePassLevelClaimed_{tier}", $"BattlePassSystem.LevelClaimed.{tier}", false);
            Saved($"BattlePassLevelClaimedGolden_{tier}", $"BattlePassSystem.LevelClaimedGolden.{tier}", false);
        }
    }

    private void BindProfile()
    {
        // The 1 is Chef here and Blue in the next line, the same defaults that ProfileSystem uses.
        // These writers go straight to the save table, so they send no ProfileChangedEvent, and
        // they store a number without checking it; ProfileSystem replaces an unknown one when it
        // reads.
        Saved("ProfileAvatarType", "Zubo.Profile.AvatarType", 1);
        Saved("ProfileFrameType", "Zubo.Profile.FrameType", 1);
        // Must stay equal to ProfileSystem.NAME_EMPTY_STRING, which is the default for the same
        // key there.
        Saved("ProfileName", "Zubo.Profile.ProfileName", "Enter name...");
    }

    private void BindLiveEvents()
    {
        Saved("LavaQuestState", "Zubo.LavaQuest.State", 0);
        Saved("LavaQuestWinStreak", "Zubo.LavaQuest.WinStreak", 0);
        // The suffix makes this a 64-bit number, as the other times stored as numbers are.
        Saved("LavaQuestStartedTime", "Zubo.LavaQuest.StartedTime", 0L);
        Saved("LavaQuestLeftPeopleCount", "Zubo.LavaQuest.LeftPeopleCount", 100);
        Saved("LavaQuestCanFail", "Zubo.LavaQuest.CanFail", false);
        Saved("BullseyeState", "Zubo.Bullseye.State", 0);
        Saved("BullseyeLastUpdatedTime", "Zubo.Bullseye.LastUpdatedTime", 0L);
        Saved("BullseyeActivePoint", "Zubo.Bullseye.ActivePoint", 0);
    }

    private void BindPreBoosters()
    {
        Saved("RocketPreBoosterFreeUseCount", "Zubo.ButlerSystem.RocketCount", 3);
        Saved("TimeIncreaserPreBoosterFreeUseCount", "Zubo.ButlerSystem.TimeIncreaserCount", 3);
        Preferred("ButlerOnboardingShownDegree", "Zubo.ButlerSystem.OnboardingShownDegree", 0);
        // With nothing stored, the start level lies above every level number that an int can hold
        // short of the maximum itself.
        Preferred("ButlerWinStreakStartLevel", "Zubo.ButlerSystem.WinStreakStartLevel", int.MaxValue);
        // The key says "TimedRock" where the JSON name says "TimedRocket"; each must keep its own
        // spelling to find its value.
        Saved("TimedRocketFinishTime", "Zubo.ButlerSystem.TimedRockFinishTime", 0L);
        Saved("TimedTimeIncreaserFinishTime", "Zubo.ButlerSystem.TimedTimeIncreaserFinishTime", 0L);
    }

    private void BindLeagues()
    {
        Saved("LeagueCurrentState", "Zubo.League.State", 0);
        Saved("LeagueCurrentMainLeague", "Zubo.League.CurrentMainLeague", 0);
        Saved("LeagueCurrentSecondaryLeague", "Zubo.League.CurrentSecondaryLeague", 0);
        Saved("LeagueLastPromotion", "Zubo.League.LastPromoteType", 1);
        Saved("LeagueIsTutorialShown", "Zubo.League.TutorialShown", false);
        // The league's own default: a default that followed the clock would make every save a change.
        Saved("LeagueLastStartedLeagueTime", "Zubo.League.LastStartedLeagueTime", 0L);
        Saved("LeagueTotalEnteredLeagueAmount", "Zubo.League.EnteredLeague", 0);
        Saved("LeagueConsecutiveDemotionCounter", "Zubo.League.ConsecutiveDemotionCounter", 0);
        Saved("LeagueConsecutivePromotionCounter", "Zubo.League.ConsecutivePromotionCounter", 0);
        Saved("MonthlyLeaderboardCurrentState", "Zubo.MonthlyLeaderboard.State", 0);
        Saved("MonthlyLeaderboardIsHomePanelOnboardingShown", "Zubo.MonthlyLeaderboard.HomePanelOnboardingShown", false);
        // A constant, -62135596800, and not the present time, so an untouched value stays the same
        // from one save to the next.
        Saved("LeagueLastEnteredDate", "Zubo.MonthlyLeaderboard.LastEnteredDate", DateTimeOffset.MinValue.ToUnixTimeSeconds());
    }

    private void BindPerks()
    {
        Saved("SuperLightBallIsTutorialShowed", "Zubo.SuperLightBallSystem.TutorialShowed", false);
        Saved("SuperLightballActivePopUpShowed", "Zubo.SuperLightBallSystem.ActivePopupShowed", false);
        Saved("IsRainbowTutorialShowed", "Zubo.RainbowSystem.TutorialShowed", false);
        Saved("IsRainbowActivePopupShowed", "Zubo.RainbowSystem.ActivePopupShowed", false);
    }

    private void BindBoosters()
    {
        foreach (var booster in Boosters)
        {
            // For "ColorVacuum" the name is ColorVacuumBoosterFreeUseCount and the key
            // booster_freeuse_count_colorvacuum. Lowering by the invariant culture keeps the key
            // independent of the device's language.
            Saved($"{booster}BoosterFreeUseCount", $"booster_freeuse_count_{booster.ToLowerInvariant()}", 2);
            Saved($"{booster}BoosterTutorialShown", $"booster_tutorial_showed_{booster.ToLowerInvariant()}", false);
        }
    }
}
