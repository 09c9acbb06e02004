/*
 * Holds the settings that CopyFrom fills by reflection. Each initializer is the fallback: CopyFrom
 * passes the property's current value to the RemoteConfig getter for its type and writes back what
 * it gets, so a key that is absent or does not parse leaves the property as it was. A new setting
 * needs only a public property with a RemoteKey and a default. Its type must be int, bool or
 * string, because CopyFrom casts whatever is neither int nor bool to string, and a float would
 * throw there.
 */
namespace ZuboGames.Systems.RemoteConfiguration;

// The settings, in the order in which they are copied. Lists and JSON documents stay text: their readers parse them.
public sealed partial class RemoteConfigurationSystem
{
    // Shell
    [RemoteKey("rate_us_level", Logged = false)]
    public int RateUsLevel { get; set; } = 4;

    [RemoteKey("home_screen_show_level", Logged = false)]
    public int HomeScreenShowLevel { get; set; } = 15;

    /// <summary>
    /// Starts as false, having no initializer. GetBool accepts the words true and false in any
    /// case, so a JSON true works as well as the text "True", while 1 does not parse and leaves the
    /// value unchanged.
    /// </summary>
    [RemoteKey("open_sr_debugger")]
    public bool OpenDebugConsole { get; set; }

    /// <summary>
    /// Dotted text of the kind that IsUpdateNeeded compares number by number: 1.10.0 is newer than
    /// 1.9.0 there because 10 &gt; 9, though plain text order would say otherwise.
    /// </summary>
    [RemoteKey("update_version_reminder_version")]
    public string UpdateVersionReminderVersion { get; set; } = "1.0.0";

    // Coins
    [RemoteKey("initial_coin", Logged = false)]
    public int InitialCoin { get; set; } = 400;

    [RemoteKey("level_complete_prize_coin", Logged = false)]
    public int LevelCompletePrize { get; set; } = 40;

    /// <summary>
    /// Does not follow the normal prize: sending 60 for level_complete_prize_coin alone leaves this
    /// at 40.
    /// </summary>
    [RemoteKey("hard_level_complete_prize_coin", Logged = false)]
    public int HardLevelCompletePrize { get; set; } = 40;

    [RemoteKey("veryhard_level_complete_prize_coin", Logged = false)]
    public int VeryHardLevelCompletePrize { get; set; } = 40;

    /// <summary>
    /// Keys are matched exactly, so this one must keep the spelling "hearth" to find a value sent
    /// under it; the property's own name plays no part in the lookup.
    /// </summary>
    [RemoteKey("hearth_refill_cost", Logged = false)]
    public int HeartRefillCost { get; set; } = 900;

    /// <summary>
    /// Must be sent as a JSON string to keep this form. Lay stores an array as its raw JSON, so
    /// [900,1900] would arrive with its brackets.
    /// </summary>
    [RemoteKey("end_game_offer_prices", Logged = false)]
    public string EGOPrices { get; set; } = "900,1900,2900,3900,4900";

    // Booster prices
    [RemoteKey("time_freeze_coin_cost", Logged = false)]
    public int TimeFreezeCost { get; set; } = 900;

    [RemoteKey("time_freeze_buy_amount")]
    public int TimeFreezeBuyAmount { get; set; } = 3;

    [RemoteKey("hammer_coin_cost", Logged = false)]
    public int HammerCost { get; set; } = 1400;

    [RemoteKey("hammer_buy_amount")]
    public int HammerBuyAmount { get; set; } = 3;

    [RemoteKey("color_vacuum_coin_cost", Logged = false)]
    public int ColorVacuumCost { get; set; } = 1900;

    [RemoteKey("color_vacuum_buy_amount")]
    public int ColorVacuumBuyAmount { get; set; } = 3;

    [RemoteKey("minimizer_coin_cost", Logged = false)]
    public int MinimizerCost { get; set; } = 820;

    [RemoteKey("minimizer_buy_amount")]
    public int MinimizerBuyAmount { get; set; } = 3;

    /// <summary>
    /// Leaves Logged at its default of true, so this cost appears in the log when copied, unlike
    /// the four booster costs above.
    /// </summary>
    [RemoteKey("rocket_coin_cost")]
    public int RocketCost { get; set; } = 1400;

    [RemoteKey("rocket_buy_amount")]
    public int RocketBuyAmount { get; set; } = 3;

    [RemoteKey("rocket_booster_enabled")]
    public bool RocketBoosterEnabled { get; set; }

    // Profile
    [RemoteKey("profile_enable")]
    public bool EnableProfile { get; set; } = true;

    // Lava quest
    [RemoteKey("lava_quest_enable")]
    public bool EnableLavaQuest { get; set; } = true;

    /// <summary>
    /// Independent of EnableLavaQuest: CopyFrom does not relate the two, so this can be true while
    /// the quest itself is off.
    /// </summary>
    [RemoteKey("lava_quest_checkpoint_enable")]
    public bool EnableLavaCheckpointQuest { get; set; }

    [RemoteKey("lava_quest_available_level")]
    public int LavaQuestAvailableLevel { get; set; } = 66;

    /// <summary>
    /// Whole numbers are read without separators or exponents: "12000" is taken, but "12,000" and
    /// "1.2e4" do not parse and leave 10000.
    /// </summary>
    [RemoteKey("lava_quest_total_reward")]
    public int LavaQuestTotalReward { get; set; } = 10000;

    /// <summary>
    /// Text is taken as sent, since Get falls back only when the key is absent or null. Malformed
    /// content therefore gets this far, and its reader has to handle it.
    /// </summary>
    [RemoteKey("lava_quest_people_decrease_percentage")]
    public string LavaPeopleDecreasePercentages { get; set; } = "";

    // Bowling race
    [RemoteKey("enable_bullseye_system")]
    public bool EnableBullseye { get; set; }

    [RemoteKey("bullseye_system_level")]
    public int BullseyeAvailableLevel { get; set; } = 48;

    /// <summary>
    /// Neither the number of entries nor their being numeric is checked when this is copied.
    /// </summary>
    [RemoteKey("bullseye_level_win_points")]
    public string BullseyeLevelWinPointReward { get; set; } = "5,3,1";

    /// <summary>
    /// A JSON object or array sent for a text setting is kept by Lay as raw JSON, so a document may
    /// be sent nested or as a string.
    /// </summary>
    [RemoteKey("bullseye_remote_bot_data")]
    public string RemoteBotData { get; set; } = "";

    [RemoteKey("bullseye_leaderboard_bot_data")]
    public string LeaderBoardData { get; set; } = "";

    // Leagues
    [RemoteKey("enable_League_system")]
    public bool EnableLeague { get; set; }

    [RemoteKey("league_system_level")]
    public int LeagueAvailableLevel { get; set; } = 50;

    [RemoteKey("league_rewards")]
    public string LeagueRewards { get; set; } = "";

    [RemoteKey("league_level_win_points")]
    public string LeagueLevelWinPointReward { get; set; } = "1,1,1";

    [RemoteKey("league_segment_milestones_data")]
    public string LeagueSegmentMileStonesData { get; set; } = "";

    /// <summary>Only logged: the leagues always run on the production ids.</summary>
    [RemoteKey("league_all_league_ids")]
    public string LeagueTestLeagueIDs { get; set; } = "";

    /// <summary>
    /// Has its own key, so sending only league_all_league_ids leaves this list unchanged.
    /// </summary>
    [RemoteKey("league_all_league_ids_production")]
    public string LeagueAllLeagueIDs { get; set; } = "";

    // Monthly leaderboard
    [RemoteKey("enable_monthly_leaderboard")]
    public bool EnableMonthlyLeaderboard { get; set; }

    /// <summary>
    /// One integer rather than a list as for the leagues: "2,3" would not parse and would leave 2.
    /// </summary>
    [RemoteKey("leaderboard_monthly_leaderboard_id_production")]
    public int LeaderboardMonthlyLeaderboardId { get; set; } = 2;

    [RemoteKey("leaderboard_monthly_leaderboard_level")]
    public int MonthlyLeaderboardAvailableLevel { get; set; } = 50;

    [RemoteKey("enable_monthly_leaderboard_show_masters")]
    public bool LeaderboardShowMasters { get; set; }

    // Continue boosters
    [RemoteKey("enable_fail_continue_boosters")]
    public bool EnableFailContinueBoosters { get; set; }

    /// <summary>
    /// No range is enforced on copying; -1 or 99 would be stored like any other integer, so bounds
    /// are up to the reader.
    /// </summary>
    [RemoteKey("fail_continue_booster_index")]
    public int FailContinueBoosterIndex { get; set; } = 1;

    // Win-streak ladder and pre-boosters
    [RemoteKey("enable_butler_system")]
    public bool EnableButlerSystem { get; set; }

    [RemoteKey("butler_system_level")]
    public int ButlerSystemLevel { get; set; } = 70;

    /// <summary>
    /// A separate flag from EnableButlerSystem. All four combinations can arrive, and CopyFrom
    /// gives neither precedence.
    /// </summary>
    [RemoteKey("enable_only_pre_booster_butler_system")]
    public bool EnableOnlyPreBoostersSystem { get; set; }

    [RemoteKey("butler_rocket_unlock_level")]
    public int ButlerRocketUnlockLevel { get; set; } = 22;

    [RemoteKey("butler_time_increaser_unlock_level")]
    public int ButlerTimeIncreaserUnlockLevel { get; set; } = 19;

    /// <summary>
    /// Not to be confused with RocketBuyAmount and RocketCost, which have keys of their own: by
    /// default those are 3 and 1400, while this pair is 3 and 1200.
    /// </summary>
    [RemoteKey("butler_rocket_buy_count")]
    public int RocketBuyCount { get; set; } = 3;

    [RemoteKey("butler_rocket_buy_cost")]
    public int RocketBuyCost { get; set; } = 1200;

    [RemoteKey("butler_time_increaser_buy_count")]
    public int TimeIncreaserBuyCount { get; set; } = 3;

    [RemoteKey("butler_time_increaser_buy_cost")]
    public int TimeIncreaserBuyCost { get; set; } = 500;

    // Ten-win perks
    [RemoteKey("enable_super_light_ball_system")]
    public bool EnableSuperLightBallSystem { get; set; }

    [RemoteKey("super_light_ball_system_level")]
    public int SuperLightBallSystemLevel { get; set; } = 75;

    /// <summary>
    /// Defaults to 0, the value of an int without an initializer; like the other indexes it is
    /// copied without a range check.
    /// </summary>
    [RemoteKey("super_light_ball_prize_index")]
    public int SuperLightBallPrizeIndex { get; set; }

    [RemoteKey("enable_rainbow_system")]
    public bool EnableRainbowSystem { get; set; }

    [RemoteKey("rainbow_system_level")]
    public int RainbowSystemLevel { get; set; } = 75;

    [RemoteKey("rainbow_count")]
    public int RainbowCount { get; set; } = 1;

    // Notifications
    [RemoteKey("allowed_local_notifications_type")]
    public string LocalNotificationAllowedTypes { get; set; } = "";

    // Battle pass
    [RemoteKey("battle_pass_four_month_data")]
    public string BattlePassFourMonthData { get; set; } = "";

    /// <summary>
    /// The three token prizes rise 1, 2, 3 by default, but each has its own key and nothing keeps
    /// them in that order.
    /// </summary>
    [RemoteKey("battle_pass_token_prize_normal")]
    public int BattlePassTokenPrizeNormal { get; set; } = 1;

    [RemoteKey("battle_pass_token_prize_hard")]
    public int BattlePassTokenPrizeHard { get; set; } = 2;

    [RemoteKey("battle_pass_token_prize_very_hard")]
    public int BattlePassTokenPrizeVeryHard { get; set; } = 3;

    /// <summary>
    /// The capital L in the key matters, because the dictionary lookup is case-sensitive: a value
    /// sent under battle_pass_unlock_level would be missed and 36 would stay.
    /// </summary>
    [RemoteKey("battle_pass_unlock_Level")]
    public int BattlePassUnlockLevel { get; set; } = 36;

    [RemoteKey("battle_pass_bonus_case_coin_max_count")]
    public int BattlePassBonusCaseCoinMaxCount { get; set; } = 10000;

    /// <summary>
    /// By default the maximum above is 50 times this step (10000 / 200). The two arrive separately,
    /// so a changed maximum need not be a multiple of it.
    /// </summary>
    [RemoteKey("battle_pass_bonus_case_coin_add_count")]
    public int BattlePassBonusCaseCoinAddCount { get; set; } = 200;

    // Level order
    [RemoteKey("previously_completed_level_history_length")]
    public int PreviousLevelHistoryLength { get; set; } = 65;

    [RemoteKey("loop_level_index")]
    public int LoopLevelIndex { get; set; } = 80;

    [RemoteKey("all_level_data_with_additionals")]
    public string AllLevelDataWithAdditionals { get; set; } = "";

    [RemoteKey("latest_new_level_data_index")]
    public int NewLevelDataIndex { get; set; }

    [RemoteKey("latest_new_level_data_with_additionals")]
    public string NewLevelDataWithAdditionals { get; set; } = "";

    /// <summary>
    /// Dividing by the default of 1 changes nothing. A 0 is a readable integer and would replace
    /// it, so code that divides by this must rule that out.
    /// </summary>
    [RemoteKey("repeated_loop_levels_time_divider")]
    public int RepeatedLoopLevelsTimeDivider { get; set; } = 1;

    [RemoteKey("enable_symmetric_loop_level")]
    public bool UseSymmetricLoopLevel { get; set; }

    // Ads
    [RemoteKey("veltrum_ads_interstitial_first_int_display_after_start", Logged = false)]
    public int FirstAdDelayAfterSessionStart { get; set; } = 90;

    /// <summary>
    /// The unit shows only in the property's name; the key does not mention seconds.
    /// </summary>
    [RemoteKey("veltrum_ads_interstitial_display_interval", Logged = false)]
    public int InterstitialFrequencySeconds { get; set; } = 30;

    [RemoteKey("veltrum_ads_interstitial_first_level_to_display", Logged = false)]
    public int InterstitialStartLevel { get; set; } = 5;

    /// <summary>
    /// 86400 seconds are 24 hours.
    /// </summary>
    [RemoteKey("interstitial_does_not_show_from_first_open_seconds", Logged = false)]
    public int InterstitialDoesNotShowFromFirstOpen { get; set; } = 86400;

    [RemoteKey("veltrum_ads_first_interstitial_delay", Logged = false)]
    public int InterstitialFirstShowPlayTimeDelay { get; set; } = 900;

    /// <summary>
    /// Shares its default with the interstitial delay above but not its key: sending 300 for that
    /// one leaves this at 900.
    /// </summary>
    [RemoteKey("veltrum_ads_first_banner_delay", Logged = false)]
    public int BannerFirstShowPlayTimeDelay { get; set; } = 900;

    [RemoteKey("level_complete_twice_collect_gold_rw_level", Logged = false)]
    public int LevelCompleteClaimX2Level { get; set; } = 15;
}
