/*
 * Tests the copy of the player's progress that is kept on the device and on the backend, and the
 * rules for which copy wins. The game gathers its save into one JSON text with a version, uploads
 * it when a backend is present and applies a held or newer copy at the start. Tests change a
 * value, usually the hammer count, then quit, restart or move to a new device and see what is
 * left. StartHolding plants a copy for the start to apply, and MoveToNewDevice forces a restore
 * from the backend.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace PrismPush.Tests;

public sealed class CloudSaveTests
{
    private const string HammersKey = "booster_freeuse_count_hammer";

    /// <summary>
    /// Looked up at each use, so that it still gives the running game's system after a restart.
    /// </summary>
    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    private static int HeldVersion => Preferences.GetInt("STORAGE_VERSION");

    [Fact]
    public void The_copy_has_its_168_members_in_order_and_each_survives_a_round_trip()
    {
        using var game = TestGame.Start(new() { Level = 2 });
        SaveServerDataEvent.Create().Send();
        var copy = JsonNode.Parse(Preferences.GetString("NIMBEL_STORAGE_LOCAL"))!.AsObject();

        Assert.Equal(168, copy.Count);
        // The numbers count from 1 and are spot checks of the order, so a member put in or taken
        // out before one of them shifts it and fails here.
        Assert.Equal(
            ["InstallTime", "LevelName", "TokenCount", "BattlePassLevelClaimedGolden_34", "RocketBoosterTutorialShown"],
            ((int[])[1, 9, 43, 126, 167]).Select(number => copy.GetAt(number - 1).Key));
        Assert.Equal("01/01/0001 00:00:00", (string?)copy["EndlessTimeFinishTimeString"]);
        Assert.Equal(game.Levels.CurrentLevel.ID, (string?)copy["LevelName"]);

        var record = new ServerSaveData();
        // A fresh record takes in the text and must write equal JSON, so a member that is written
        // but not read back would show up. DeepEquals ignores the order of members, which is why
        // the positions are checked separately.
        Assert.True(record.TryApply(copy.ToJsonString()));
        Assert.True(JsonNode.DeepEquals(copy, JsonNode.Parse(record.ToJson())));
    }

    [Fact]
    public void A_newer_backend_copy_restores_a_device_that_kept_only_its_user_id()
    {
        using var game = TestGame.Start(new() { Level = 7, HasBackend = true, Save = { [HammersKey] = 9 } });

        // The play time of everyone who has played for a quarter of an hour.
        Preferences.SetFloat(FrameworkSystem.TOTAL_PLAY_TIME, float.MaxValue);
        MoveToNewDevice(game);

        Assert.Equal((7, 9), (game.Levels.HighestLevelNumber, Save.Get(HammersKey, 0)));
        Assert.Single(game.Analytics, sent => sent is { Name: "storage_restored", Level: -1 });
    }

    // A value comes back only as the kind it was stored with, so a feature that disagrees with the copy fails here.
    [Fact]
    public void Every_feature_plays_on_from_a_restored_copy()
    {
        var setup = GameSetup.InLavaQuest(LavaQuestStateMachine.State.OnProgress, step: 2);
        setup = setup with { HasBackend = true, HasLiveEvents = true };
        setup.Save[LeagueSystem.LEAGUE_STATE_SAVE_KEY] = (int)LeagueStateMachine.State.CanStart;
        setup.Save[LeagueSystem.LEAGUE_TUTORIAL_SHOWN_SAVE_KEY] = true;
        setup.Save[BullseyeSystem.StateSaveKey] = (int)BullseyeStateMachine.State.CanStart;
        setup.Save[BullseyeSystem.TutorialShownSaveKey] = true;
        setup.Save[MonthlyLeaderboardSystem.MONTHLY_LEADERBOARD_STATE_SAVE_KEY] =
            (int)MonthlyLeaderboardStateMachine.State.OnProgress;
        using var game = TestGame.Start(setup).WaitForLeague().WaitForLeaderboard().ClosePopUps().JoinRace();
        // The counts after one win are the reference. The new device must first show the same
        // numbers, and then a second win must raise each of them, which proves that the restored
        // features still run and do not merely display old values.
        var afterOneWin = WinAndTally(game);

        MoveToNewDevice(game).WaitForLeague().WaitForLeaderboard();
        Assert.Equal(afterOneWin, Tally(game));
        Assert.All(WinAndTally(game).Zip(afterOneWin), count => Assert.True(count.First > count.Second));

        static int[] WinAndTally(TestGame game) => Tally(game.ClosePopUps().Play().WinLevel().CollectWin().Wait(5));

        static int[] Tally(TestGame game) =>
        [
            game.Levels.HighestLevelNumber, game.Coins, game.LavaQuest.WinStreak, game.Race.ActivePoint,
            game.LeagueBoard().OwnScore(), game.Monthly().Value.PlayerBoardPlayer.Score,
        ];
    }

    [Fact]
    public void Progress_made_offline_is_not_undone_by_the_backends_older_copy()
    {
        // The restart leaves the backend holding a copy without the hammers. Quitting while it is
        // down keeps the 9 on the device only, so the next start meets an older copy and must not
        // take it.
        using var game = TestGame.Start(new() { HasBackend = true }).Restart();
        game.Backend.TakeDown();
        Save.Set(HammersKey, 9);
        game.Quit().Backend.BringBack();

        game.Restart();

        Assert.Equal(9, Save.Get(HammersKey, 0));
        Assert.Contains("Storage is out of sync.", game.SdkLog);
    }

    [Fact]
    public void A_copy_is_applied_with_its_limits_and_leaves_alone_what_it_does_not_name()
    {
        // The streak of 15 is cut to 10 and the -50 coins are raised to 0. The unknown member
        // Later is ignored, and the hammers, which are not named, keep their 5. The level does go
        // down from 3 to 2, as a valid value is applied even when it is lower.
        using var game = StartHolding(
            """{"Min10WinStreak":15,"CoinCurrency":-50,"LevelName":"x","Later":[],"CurrentLevelNumber":2}""");

        // The default of 1 tells a stored 0 from a missing value.
        Assert.Equal((10, 0d), (game.Levels.Min10WinStreak, Save.Get("Zubo.Currency.GOLD", 1d)));
        Assert.Equal((2, 5), (game.Levels.NormalCurrentLevelNumber, Save.Get(HammersKey, 0)));
    }

    /// <summary>
    /// Each copy begins with a valid hammer count of 1 and then breaks: cut short, a text for a
    /// number, a number too large for a double, one above the int limit of 2147483647, a null text
    /// and half a surrogate pair. The count must stay 5, so the whole copy has to be checked before
    /// the first value is applied.
    /// </summary>
    [Theory]
    [InlineData("""{"HammerBoosterFreeUseCount":1,"CoinCurr""")]
    [InlineData("""{"HammerBoosterFreeUseCount":1,"CoinCurrency":"lots"}""")]
    [InlineData("""{"HammerBoosterFreeUseCount":1,"CoinCurrency":1e999}""")]
    [InlineData("""{"HammerBoosterFreeUseCount":1,"TokenCount":3000000000}""")]
    [InlineData("""{"HammerBoosterFreeUseCount":1,"ProfileName":null}""")]
    [InlineData("""{"HammerBoosterFreeUseCount":1,"ProfileName":"\ud800"}""")]
    public void Nothing_of_a_damaged_copy_is_applied(string copy)
    {
        using var game = StartHolding(copy);

        Assert.Equal(5, Save.Get(HammersKey, 0));
        Assert.Contains("Storage json can't be parsed!", game.SdkLog);
    }

    [Fact]
    public void What_is_stored_up_to_the_moment_of_closing_is_not_rolled_back()
    {
        using var game = TestGame.Start().GoToBackground();
        // The value is set after the game has gone to the background, so a copy made at that
        // moment would lack it. The next start must not put such a copy over the save.
        Save.Set(HammersKey, 8);
        game.Restart();
        Assert.Equal(8, Save.Get(HammersKey, 0));
    }

    [Fact]
    public void A_write_with_its_push_leaves_the_files_that_a_write_and_then_a_push_leave()
    {
        // Runs a whole game of its own and reads its files before the game is disposed. Both runs
        // do the same things apart from the write, so the bytes can be compared directly.
        static byte[][] FilesAfter(Action<SaveSystem> write)
        {
            using var game = TestGame.Start(new() { Level = 30 });
            Save.Set(HammersKey, 8);
            write(Save);
            return [.. ((string[])[SaveFile.FileName, Preferences.FileName, Preferences.SpareFileName])
                .Select(name => File.ReadAllBytes(Path.Combine(game.DataFolder, name)))];
        }

        var apart = FilesAfter(save =>
        {
            save.Write();
            SaveServerDataEvent.Create().Send();
        });
        Assert.Contains("HammerBoosterFreeUseCount\\u0022:8", Encoding.UTF8.GetString(apart[1]));
        Assert.Equal(apart, FilesAfter(save => save.WriteAndPush()));
    }

    [Fact]
    public void Only_a_change_makes_a_new_version_and_only_the_first_load_applies_one()
    {
        using var game = TestGame.Start();
        SaveServerDataEvent.Create().Send();
        var version = HeldVersion;
        game.Wait(2);
        // Time has passed but nothing in the save has changed, so this push must keep the version.
        SaveServerDataEvent.Create().Send();
        Assert.Equal(version, HeldVersion);

        Save.Set(HammersKey, 8);
        // The start has already done the first load, so this one must not put the older copy over
        // the 8. The push that follows then sees a change and raises the version by exactly one.
        LoadServerDataEvent.Create().Send();
        SaveServerDataEvent.Create().Send();
        Assert.Equal((8, version + 1), (Save.Get(HammersKey, 0), HeldVersion));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_idle_game_makes_no_new_version_whether_or_not_ads_ever_start(bool areAdsDisabled, bool hasInstallTime)
    {
        using var game = TestGame.Start(new() { RemoteKeys = { ["ads_disabled"] = areAdsDisabled } });
        SaveServerDataEvent.Create().Send();
        var version = HeldVersion;
        game.Wait(3);
        SaveServerDataEvent.Create().Send();
        Assert.Equal(version, HeldVersion);

        // A copy from a device that never had ads gives this one no install time, which would read as damaged.
        var copy = JsonNode.Parse(Preferences.GetString("NIMBEL_STORAGE_LOCAL"))!;
        Assert.True(new ServerSaveData().TryApply(copy.ToJsonString()));
        Assert.Equal(hasInstallTime, (string?)copy["InstallTime"] is { Length: > 0 });
        Assert.Equal(hasInstallTime, Preferences.HasKey(FrameworkSystem.INSTALL_TIME_KEY));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_timed_save_uploads_unless_remote_storage_is_off(bool isOn, int uploads)
    {
        using var game = TestGame.Start(new()
        {
            HasBackend = true,
            RemoteKeys = { ["storage_save_interval_seconds"] = 2, ["storage_remote_enabled"] = isOn },
        });
        Save.Set(HammersKey, 8);
        // Just past the two-second interval, so the timer has fired once. With remote storage off
        // the same wait must leave no uploaded row.
        game.Wait(2.1f);

        const string Uploaded = "SELECT count(*) FROM cloud_saves WHERE storage_data ->> 'HammerBoosterFreeUseCount' = 8";
        Assert.Equal([uploads], game.Backend.Database.Query<int>(Uploaded));
    }

    private static TestGame MoveToNewDevice(TestGame game)
    {
        // The game quits before its files are listed, so its last writes are in place and get
        // deleted too. The user id file stays, since the backend needs it to find the player's
        // copy.
        foreach (var file in Directory.GetFiles(game.Quit().DataFolder).Where(file => !file.EndsWith(Installation.UserIdFile)))
        {
            File.Delete(file);
        }

        return game.Restart();
    }

    /// <summary>
    /// The copy is planted before the start, next to a save with level 3 and five hammers. There is
    /// no backend, so what changes from those values comes from the planted copy.
    /// </summary>
    private static TestGame StartHolding(string copy) => TestGame.Start(new()
    {
        Level = 3,
        Save = { [HammersKey] = 5 },
        Prepare = _ => Storage.Held = new Storage(Version: 1, copy),
    });
}
