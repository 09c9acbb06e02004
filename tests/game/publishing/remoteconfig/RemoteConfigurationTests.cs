/*
 * Checks how remote keys become typed settings. A test lays its own keys over the shipped ones
 * with RemoteKeys, starts a game and reads the properties of RemoteConfigurationSystem. A value
 * that does not fit its setting gives way to the setting's default. Version comparison and JSON
 * parsing are tested directly through static methods, without a game.
 */
using System.Text.Json.Nodes;
using Remote = ZuboGames.Systems.RemoteConfiguration.RemoteConfigurationSystem;

namespace PrismPush.Tests;

public sealed class RemoteConfigurationTests
{
    [Fact]
    public void The_overlay_wins_over_the_shipped_keys_and_unreadable_values_keep_their_defaults()
    {
        using var game = TestGame.Start(new()
        {
            RemoteKeys =
            {
                ["enable_rainbow_system"] = "FALSE",
                ["rate_us_level"] = " 7 ",
                ["rocket_buy_amount"] = "7.0",
                ["profile_enable"] = 0,
                ["league_all_league_ids"] = "{}",
                ["bullseye_remote_bot_data"] = new JsonObject(),
            },
        });
        var remote = Zubo.GetSystem<RemoteConfigurationSystem>();

        // "FALSE" is read as a boolean whatever its letter case, while the number 0 is not one and
        // leaves the profile enabled. Bullseye is not overlaid and shows the shipped value.
        Assert.Equal((false, true, true), (remote.EnableRainbowSystem, remote.EnableBullseye, remote.EnableProfile));
        // Spaces around a whole number are accepted, but "7.0" is not a whole number and gives the
        // default, 3.
        Assert.Equal((7, 3), (remote.RateUsLevel, remote.RocketBuyAmount));
        // The same braces differ by kind: as a JSON string they leave the league ids empty, as a
        // JSON object they arrive as text.
        Assert.Equal(("", "{}"), (remote.LeagueAllLeagueIDs, remote.RemoteBotData));
        // Falling back to a default leaves exactly one line with the value used; a value that
        // could be read, such as 7, leaves none.
        Assert.Single(game.Logged.Lines, "#REMOTE CONFIGURATION SYSTEM#, rocket_buy_amount: 3");
        Assert.False(game.Logged.Contains("#REMOTE CONFIGURATION SYSTEM#, rate_us_level"));
    }

    /// <summary>Keys that are easy to mistype (their letter case), and values whose default is easy to mistake.</summary>
    private static readonly (string Key, string Property, object Laid, object Default)[] Settings =
    [
        ("enable_League_system", nameof(Remote.EnableLeague), true, false),
        ("battle_pass_unlock_Level", nameof(Remote.BattlePassUnlockLevel), 41, 36),
        ("update_version_reminder_version", nameof(Remote.UpdateVersionReminderVersion), "1.7.0", "1.0.0"),
        ("hearth_refill_cost", nameof(Remote.HeartRefillCost), 950, 900),
        ("rocket_booster_enabled", nameof(Remote.RocketBoosterEnabled), true, false),
        ("enable_bullseye_system", nameof(Remote.EnableBullseye), true, false),
        ("bullseye_system_level", nameof(Remote.BullseyeAvailableLevel), 47, 48),
        ("leaderboard_monthly_leaderboard_id_production", nameof(Remote.LeaderboardMonthlyLeaderboardId), 3, 2),
        ("fail_continue_booster_index", nameof(Remote.FailContinueBoosterIndex), 0, 1),
        ("enable_only_pre_booster_butler_system", nameof(Remote.EnableOnlyPreBoostersSystem), true, false),
        ("enable_rainbow_system", nameof(Remote.EnableRainbowSystem), true, false),
        ("previously_completed_level_history_length", nameof(Remote.PreviousLevelHistoryLength), 3, 65),
        ("loop_level_index", nameof(Remote.LoopLevelIndex), 3, 80),
        ("veltrum_ads_interstitial_first_int_display_after_start", nameof(Remote.FirstAdDelayAfterSessionStart), 60, 90),
        ("veltrum_ads_interstitial_display_interval", nameof(Remote.InterstitialFrequencySeconds), 45, 30),
        ("veltrum_ads_interstitial_first_level_to_display", nameof(Remote.InterstitialStartLevel), 2, 5),
        ("interstitial_does_not_show_from_first_open_seconds", nameof(Remote.InterstitialDoesNotShowFromFirstOpen), 600, 86400),
        ("veltrum_ads_first_interstitial_delay", nameof(Remote.InterstitialFirstShowPlayTimeDelay), 300, 900),
        ("veltrum_ads_first_banner_delay", nameof(Remote.BannerFirstShowPlayTimeDelay), 120, 900),
        ("level_complete_twice_collect_gold_rw_level", nameof(Remote.LevelCompleteClaimX2Level), 20, 15),
    ];

    [Fact]
    public void Each_key_reaches_its_setting_and_an_unreadable_value_gives_the_default()
    {
        // Both overlays are built from the one table: the first holds good values, the second
        // holds values of the wrong kind for the same keys.
        var laid = new JsonObject();
        var unreadable = new JsonObject();
        foreach (var (key, _, value, fallback) in Settings)
        {
            laid[key] = JsonValue.Create(value);
            // "x" is unreadable as a number or a boolean but would be a valid text, so text
            // settings get null instead.
            unreadable[key] = fallback is string ? null : "x";
        }

        // Each laid value differs from its default, so a mistyped key, which would leave the
        // setting untouched, cannot pass unnoticed.
        Assert.Equal(Settings.Select(setting => setting.Laid), ReadAll(laid));
        // An unreadable value gives the setting's default and not the shipped value: Bullseye is
        // on when no key is laid over it, as the test above shows, but off here.
        Assert.Equal(Settings.Select(setting => setting.Default), ReadAll(unreadable));

        static object?[] ReadAll(JsonObject keys)
        {
            // The game is disposed when ReadAll returns, so the second reading starts from a fresh
            // one.
            using var game = TestGame.Start(new() { RemoteKeys = keys });
            var remote = Zubo.GetSystem<RemoteConfigurationSystem>();
            // Values come back in the order of the table, which is what lets whole lists be
            // compared.
            return [.. Settings.Select(setting => typeof(Remote).GetProperty(setting.Property)!.GetValue(remote))];
        }
    }

    /// <summary>
    /// Parts are compared one by one as numbers, so 10 beats 9 although it sorts before it as text.
    /// A missing part counts as zero: 1.2.0 is not newer than 1.2, but 1.2.1 is. A version that
    /// cannot be read, on either side, asks for no update.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.9", true)]
    [InlineData("1.9.9", "1.10.0", false)]
    [InlineData("1.6.0", "1.6.0", false)]
    [InlineData("1.2", "1.2.5", false)]
    [InlineData("1.2.1", "1.2", true)]
    [InlineData("1.2.0", "1.2", false)]
    [InlineData("2.x", "1.0", false)]
    [InlineData("2.0", "", false)]
    public void Versions_compare_as_numbers(string version, string application, bool isNeeded) =>
        Assert.Equal(isNeeded, RemoteConfigurationSystem.IsUpdateNeeded(version, application));

    /// <summary>
    /// Even the valid text "null" gives the default, here an empty array. A null result would have
    /// no length and fail the comparison with 0.
    /// </summary>
    [Theory]
    [InlineData("[1,2]", 2)]
    [InlineData("", 0)]
    [InlineData("null", 0)]
    [InlineData("{\"a\":", 0)]
    public void Json_that_does_not_fit_gives_the_default(string json, int length) =>
        Assert.Equal(length, RemoteConfigurationSystem.TryGetJson<int[]>(json, [])?.Length);
}
