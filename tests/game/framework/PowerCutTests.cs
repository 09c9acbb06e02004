/*
 * Plays a game up to an earning or a spending, ends the run with Quit or with Drop, the sudden
 * end, and compares what the next run holds after Restart. Most tests let one frame pass before
 * the drop, because changes are written as a frame ends. Saved values live in two places, the
 * table of SaveSystem and the Preferences, so several tests make one of them fail or cut the power
 * between their writes. Hooks on game.Host and PowerCut record the writes, and Holdings turns all
 * that is compared there into one string.
 */
using System.Text.Json;
using static PrismPush.Tests.PassSetups;
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace PrismPush.Tests;

/// <summary>What a player earns or spends outlasts a quit or a power cut at any moment, and is never paid twice.</summary>
public class PowerCutTests
{
    /// <summary>
    /// Every difficulty pays the same 40 coins and 2 tokens, so the sums hold whichever kind level
    /// 40 is: 1000 + 40 = 1040. Each read builds a new setup, so a test may change its own.
    /// </summary>
    private static GameSetup Winner => new()
    {
        Level = 40,
        Coins = 1000,
        RemoteKeys =
        {
            ["level_complete_prize_coin"] = 40, ["hard_level_complete_prize_coin"] = 40,
            ["veryhard_level_complete_prize_coin"] = 40, ["battle_pass_token_prize_normal"] = 2,
            ["battle_pass_token_prize_hard"] = 2, ["battle_pass_token_prize_very_hard"] = 2,
        },
    };

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    [Theory]
    [InlineData("quit", 3f)]
    [InlineData("drop", 0f)]
    [InlineData("drop", 0.5f)]
    [InlineData("drop", 3f)]
    public void A_prize_that_the_won_window_did_not_pay_is_paid_once_at_the_next_start(string end, float seconds)
    {
        using var game = TestGame.Start(Winner);
        game.WinLevel().Wait(seconds);
        // Winning alone does not touch the balance. The prize is owed until a button of the window
        // or the next start pays it.
        Assert.Equal(1000, game.Coins);

        _ = end == "quit" ? game.Quit() : game.Drop();
        // Has to be set up before Restart, since the payment is made while the game starts.
        var paid = RecordNextRun<CreateZuboTransactionEvent>(game);
        game.Restart();
        // Exactly one payment of 40 that leaves 1040. Other transactions of the start are filtered
        // out by their source.
        Assert.Equal([new("gold", 40, 1040, WinPrize.Source)], paid.Where(each => each.Source.StartsWith("level_won")));
        Assert.Equal((1040, 2, 41), (game.Coins, Tokens(game), game.Levels.HighestLevelNumber));

        // A second start shows that the payment and the end of the debt were both saved. Otherwise
        // the prize would be lost or paid again here.
        game.Drop().Restart();
        Assert.Equal((1040, 2), (game.Coins, Tokens(game)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(90)]
    public void A_drop_after_next_neither_loses_nor_doubles_the_prize(int frames)
    {
        using var game = TestGame.Start(Winner);
        // With 0 frames the drop follows the tap at once, with 90 it comes well after. Whether
        // Next or the following start pays, the sum has to be the same.
        game.WinLevel().Tap("Next").Step(frames).Drop().Restart();
        Assert.Equal((1040, 2), (game.Coins, Tokens(game)));

        game.Drop().Restart();
        Assert.Equal((1040, 2, 41), (game.Coins, Tokens(game), game.Levels.HighestLevelNumber));
    }

    [Fact]
    public void A_drop_after_the_double_claim_keeps_the_doubled_prize_and_pays_nothing_more()
    {
        using var game = TestGame.Start(Winner);
        game.WaitForAds().WinLevel().Tap("Double").WatchAd().Step().Drop().Restart();
        // The ad doubles the coins, 1000 + 2 * 40 = 1080, but not the 2 tokens.
        Assert.Equal((1080, 2, 41), (game.Coins, Tokens(game), game.Levels.HighestLevelNumber));

        game.Drop().Restart();
        Assert.Equal((1080, 2), (game.Coins, Tokens(game)));
    }

    /// <summary>The preferences, which hold the cloud copy that the next start lays over the table, fail to reach the disk.</summary>
    [Theory]
    [InlineData("the win", 1000, 40)]
    [InlineData("Next", 1040, 41)]
    public void A_prize_is_paid_with_its_win_though_only_the_table_reached_the_disk(string moment, int coins, int level)
    {
        using var game = TestGame.Start(Winner);
        // A folder that bears the name of the draft makes writing the preferences fail, while the
        // table can still be saved.
        var draft = Path.Combine(game.DataFolder, $"{Preferences.FileName}.tmp");
        if (moment == "the win")
        {
            // Blocked before the win, the preferences still hold the state from before it. The
            // next start lays that over the table, so level and prize go back together to 40 and
            // 1000.
            Directory.CreateDirectory(draft);
            game.WinLevel().Wait(3);
        }
        else
        {
            // Here the win reaches both places first, and only what Next changes is kept from the
            // preferences.
            game.WinLevel().Wait(3);
            Directory.CreateDirectory(draft);
            game.Tap("Next").Step();
        }

        // The folder has to go before the restart, or the next run could not write its preferences
        // either.
        Directory.Delete(draft);
        game.Drop().Restart();
        Assert.Equal((coins, level), (game.Coins, game.Levels.HighestLevelNumber));
        // In neither case may a debt remain that a later start would pay.
        Assert.Null(WinPrize.Pending);
    }

    /// <summary>
    /// The last name is matched by the default arm of the switch below, so a new name needs an arm
    /// of its own or it would silently buy a booster.
    /// </summary>
    public static TheoryData<string> Spendings => ["the first touch", "a continue", "a booster bought"];

    [Theory]
    [MemberData(nameof(Spendings))]
    public void A_drop_a_frame_after_a_spending_keeps_it(string spending)
    {
        // No free hammer is left, so a tap on the booster offers it for sale instead of using it.
        using var game = TestGame.Start(new() { Level = 20, Coins = 1400, Save = { ["booster_freeuse_count_hammer"] = 0 } });
        _ = spending switch
        {
            "the first touch" => game.TouchBoard(),
            "a continue" => game.LoseLevel().Tap("Continue"),
            _ => game.TouchBoard().Tap(BoosterType.Hammer).Tap("Buy"),
        };
        var held = (game.Coins, game.Hearts, game.UsesOf(BoosterType.Hammer));
        // Makes sure that something was spent. With the starting values of 1400 coins, 5 hearts
        // and no hammer, the comparison after the restart would prove nothing.
        Assert.NotEqual((1400, 5, 0), held);

        game.Step().Drop().Restart();
        Assert.Equal(held, (game.Coins, game.Hearts, game.UsesOf(BoosterType.Hammer)));
    }

    /// <summary>A key of each owner's declaration, with a value that it might take in play.</summary>
    public static TheoryData<string, object> EachEarning => new()
    {
        { CurrencyData.SaveKeyPrefix + "GOLD", 1234.0 },
        { HealthSystem.CURRENT_HEALTH_SAVE_KEY, 3 },
        { HealthSystem.ENDLESS_LIFE_FINISH_TIME_SAVE_KEY, "01/05/2027 09:00:00" },
        { BoosterInfo.Of(BoosterType.Hammer).FreeUseCountKey, 7 },
        { PreBoosterInfo.Of(ButlerSystem.BoosterType.Rocket).CountKey, 5 },
        { BattlePassSystem.TOKEN_COUNT_SAVE_KEY, 3 },
        { BattlePassSystem.BONUS_CASE_CLAIMED_SAVE_KEY, true },
        { BattlePassSystem.LEVEL_CLAIMED_REFIX_SAVE_KEY + 1, true },
        { BattlePassSystem.LEVEL_CLAIMED_GOLDEN_REFIX_SAVE_KEY + 1, true },
        { LevelSystem.CONSECUTIVE_WIN_STREAK_SAVE_KEY, 2 },
        { WinPrize.PendingSaveKey, new WinPrize(40, 2, IsPaid: true) },
    };

    [Theory]
    [MemberData(nameof(EachEarning))]
    public void What_a_player_earns_or_spends_outlasts_a_drop_a_frame_after_it_alone_changed(string key, object value)
    {
        using var game = TestGame.Start(new() { Level = 30, AtHome = true });
        // The value has to differ from the stored one, or the test would pass without any write.
        Assert.NotEqual(value, Save.Get<object?>(key, null));

        // Nothing else is changed and no save is asked for, so this key alone must bring about the
        // write at the end of the frame.
        Save.Set(key, value);
        game.Step().Drop().Restart();
        Assert.Equal(value, Save.Get<object?>(key, null));
    }

    /// <summary>
    /// Ties EachEarning to WrittenAtOnce: a key declared there without a row fails here. A declared
    /// key may be a prefix, as for the currencies, so the row's key only has to start with it.
    /// </summary>
    [Fact]
    public void Each_declared_key_of_what_a_player_earns_or_spends_is_tried_alone_above() => Assert.All(
        WrittenAtOnce.Keys,
        declared => Assert.Contains(EachEarning, row => ((string)row[0]).StartsWith(declared, StringComparison.Ordinal)));

    public static TheoryData<string> Earnings => ["the first touch", "a win", "Next", "a coin pack bought", "a season's turn"];

    /// <summary>All that a frame changes goes to disk in one write of the table and the preferences, with one cloud version.</summary>
    [Theory]
    [MemberData(nameof(Earnings))]
    public void A_frame_writes_once_and_makes_one_cloud_version_however_much_it_changes(string earning)
    {
        using var game = TestGame.Start(earning == "a season's turn" ? PassSetups.ShortSeason(tokens: 45) : Winner);
        // Brings the game to the moment before the earning. This comes before the hooks are set,
        // so that its writes are not counted.
        _ = earning switch
        {
            "Next" => game.WinLevel().Wait(3),
            "a coin pack bought" => game.WaitForStore(),
            "a season's turn" => game.ClosePopUps(),
            _ => game,
        };
        string[] files = [SaveFile.FileName, Preferences.FileName, Preferences.SpareFileName];
        var (written, version, frames) = (new List<string>(), HeldVersion(), new List<int[]>());
        game.Host.FileReplaced += written.Add;
        game.Host.Stepped += _ =>
        {
            // One row per frame: how often the table, the preferences and their spare were
            // replaced, and by how much the cloud version rose. Version and list then start afresh
            // for the next frame.
            frames.Add([.. files.Select(name => written.Count(name.Equals)), HeldVersion() - version]);
            version = HeldVersion();
            written.Clear();
        };

        _ = earning switch
        {
            "the first touch" => game.TouchBoard(),
            "a win" => game.WinLevel(),
            "Next" => game.Tap("Next").Step(),
            "a coin pack bought" => game.Buy(IAPProducts.COIN_PACK_1),
            _ => game.SetClock(PassSetups.NextSeason).WaitToSee("CLAIM").Tap("CLAIM").Step(),
        };
        // The frame of the earning writes each file once and raises the version by one. The next
        // check covers all other frames, where a 2 anywhere would mean a repeated write.
        Assert.Contains(frames, frame => frame is [1, 1, 1, 1]);
        Assert.DoesNotContain(frames, frame => frame.Max() > 1);
    }

    [Theory]
    [InlineData("touches the board", 0)]
    [InlineData("touches the board under endless life", 0)]
    [InlineData("wins", 4)]
    public void A_drop_counts_a_level_as_lost_only_while_it_is_under_way(string player, int streak)
    {
        using var game = TestGame.Start(new()
        {
            Level = 20,
            Save =
            {
                [LevelSystem.CONSECUTIVE_WIN_STREAK_SAVE_KEY] = 3,
                [HealthSystem.ENDLESS_LIFE_FINISH_TIME_SAVE_KEY] = player.EndsWith("life") ? "01/01/2100 00:00:00" : "",
            },
        });
        // The streak starts at 3. A level under way counts as lost at the next start and resets it
        // to 0, even when endless life spares the heart, while a win that was collected makes it
        // 4.
        _ = player == "wins" ? game.WinLevel().CollectWin() : game.TouchBoard();
        game.Step().Drop().Restart();
        Assert.Equal(streak, game.Levels.ConsecutiveWinStreak);
    }

    public static TheoryData<string> Writes => ["a purchase", "a win", "a first touch", "a season's turn", "a tier's prize"];

    /// <summary>
    /// The power fails after each step of the action's writes in turn. What the start reads is what the player held as the
    /// latest write before that frame, or as any write of that frame, left it: never a blend, nothing lost or doubled.
    /// </summary>
    [Theory]
    [MemberData(nameof(Writes))]
    public void A_power_cut_at_any_step_of_a_write_leaves_the_whole_old_state_or_the_whole_new(string write)
    {
        // There is no upper bound: each round lets one more step through in a new game, until the
        // action ends before the cut comes and the round returns.
        for (var steps = 0; ; steps++)
        {
            using var game = TestGame.Start(write switch
            {
                "a purchase" => new() { Board = BoosterButtonTests.Board, Level = 33, Coins = 820, Save = { [Minimizers] = 0 } },
                "a season's turn" => ShortSeason(tokens: 45),
                "a tier's prize" => SeasonOfMinimizers(),
                _ => Winner,
            });
            // CutPowerAfter stands directly before the part under test, so that the writes of the
            // preparation use up none of the steps.
            Action act = write switch
            {
                "a purchase" => () => game.TouchBoard().Tap(BoosterType.Minimizer).CutPowerAfter(steps).Tap("Buy").Step(),
                "a win" => () => game.CutPowerAfter(steps).WinLevel().CollectWin(),
                "a first touch" => () => game.CutPowerAfter(steps).TouchBoard().Step(),
                "a season's turn" => () => game.ClosePopUps().OpenPass().TapPrize(1)
                    .CutPowerAfter(steps).SetClock(NextSeason).WaitToSee("CLAIM").Wait(1).Tap("CLAIM").Step(),
                _ => () => game.ClosePopUps().OpenPass().CutPowerAfter(steps).TapPrize(1).Step(),
            };

            // What each step of the frame's writes took to the disk, after what the latest step before the frame left there.
            List<string> written = [Holdings()], possible = [];
            // Notes the holdings before each step of a write, so a frame that changes A to B might
            // leave the list A, B, B.
            PowerCut.BeforeStep += () => written.Add(Holdings());
            // While the power holds, each frame shrinks the list to its latest entry, the state
            // that the next frame starts from. The frame in which it fails keeps its whole list as
            // the possible outcomes, and later frames leave that choice alone.
            game.Host.Stepped += _ => (written, possible) = PowerCut.HasStruck
                ? (written, possible is [] ? written : possible)
                : ([written[^1]], possible);
            act();
            var held = Holdings();

            string? read = null;
            // The handler is added as the next run opens and keeps only the first reading, so that
            // nothing the start pays afterwards gets into it.
            game.Host.Opened += () => EventManager.RegisterHandler<LoadServerDataEvent>(_ => read ??= Holdings());
            game.Drop().Restart();
            // The power did not fail, so the action had no step left to cut. The start then has to
            // read just what the player held, and all cuts have been tried.
            if (possible is [])
            {
                Assert.Equal(held, read);
                return;
            }

            var expected = string.Join(" or ", possible.Distinct());
            // A null reading means that the load event did not come, which fails as well.
            Assert.True(read is not null && possible.Contains(read), $"After {steps} steps the start reads {read}, not {expected}");
        }
    }

    [Fact]
    public void Writes_that_fail_are_said_and_tried_again_until_one_succeeds()
    {
        using var game = TestGame.Start(new() { Level = 20 });
        var drafts = new[] { SaveFile.FileName, Preferences.FileName }.Select(name => Path.Combine(game.DataFolder, $"{name}.tmp"));
        // Folders in place of both drafts make every write of the table and the preferences fail.
        drafts.ToList().ForEach(draft => Directory.CreateDirectory(draft));

        game.TouchBoard().Wait(1);
        Assert.True(game.Sees(SaveFailureNotice.Heading) && game.Sees(FailedWrite.NoAccess), string.Join(" | ", game.Texts));

        // With the way clear, a later attempt has to succeed by itself within the 3 seconds, as
        // the player does nothing more.
        drafts.ToList().ForEach(Directory.Delete);
        game.Wait(3);
        Assert.False(game.Sees(SaveFailureNotice.Heading));
        game.Drop().Restart();
        // The first touch took one of 5 hearts, and this shows that the late write still carried
        // it.
        Assert.Equal(4, game.Hearts);
    }

    /// <summary>
    /// Both cases carry the same message, so the reason has to come from the code and not from the
    /// text.
    /// </summary>
    [Theory]
    [InlineData(28, FailedWrite.DiskFull)]
    [InlineData(5, FailedWrite.Unknown)]
    public void The_notice_says_when_the_disk_is_full(int code, string reason) =>
        Assert.Equal(reason, FailedWrite.Describe(new IOException("No space left on device", code)));

    private static string Minimizers => BoosterInfo.Of(BoosterType.Minimizer).FreeUseCountKey;

    /// <summary>What the player holds, each with the value that its owner reads while it is missing.</summary>
    private static string Holdings()
    {
        (string Key, object? Default)[] held =
        [
            ("Zubo.Currency.GOLD", 0d), (HealthSystem.CURRENT_HEALTH_SAVE_KEY, HealthSystem.DEFAULTH_MAX_HEARTH_AMOUNT),
            (LevelSystem.HIGHEST_LEVEL_NUMBER_SAVE_KEY, 1), (WinPrize.PendingSaveKey, null),
            .. Enum.GetValues<BoosterType>().Select(kind => (BoosterInfo.Of(kind).FreeUseCountKey, (object?)2)),
            (BattlePassSystem.TOKEN_COUNT_SAVE_KEY, 0), (BattlePassSystem.NEW_TOKEN_COUNT_SAVE_KEY, 0),
            (BattlePassSystem.BATTLE_PASS_CURRENT_LEVEL_SAVE_KEY, 0), (BattlePassSystem.BONUS_CASE_COIN_COUNT_SAVE_KEY, 0),
            (BattlePassSystem.UnclaimedRewardsSaveKey, UnclaimedRewards.None),
        ];
        // Looked up at each call, so the same method reads the run before the drop and the one
        // after it.
        var save = Zubo.GetSystem<SaveSystem>();
        // The order of the keys is fixed and the values become JSON, so equal holdings give equal
        // strings. The last part comes from the preferences, which makes a mix of a new table and
        // old preferences show up.
        return string.Join(", ", held.Select(each => $"{each.Key} {JsonSerializer.Serialize(save.Get(each.Key, each.Default))}"))
            + $", a level under way {Preferences.GetInt(LevelSystem.LEVEL_SYSTEM_IS_GAME_PLAYING_SAVE_KEY)}";
    }

    /// <summary>A season whose second tier holds minimizers, which the cloud copy leaves out, and coins, which it has.</summary>
    private static GameSetup SeasonOfMinimizers()
    {
        var setup = ShortSeason(tokens: 45);
        RewardGroup Of(params Reward[] rewards) => new(ShowType.Default, 0, rewards);
        // The test taps prize 1, counted from 0, which is the second tier. Its 3 minimizers and 2
        // coins are stored differently, so half a payment would be seen.
        RewardLevel[] tiers =
        [
            new(0, Of(new Reward(RewardType.Coin, 1)), Of(new Reward(RewardType.Coin, 1))),
            new(5, Of(new Reward(RewardType.Minimizer, 3), new Reward(RewardType.Coin, 2)), Of(new Reward(RewardType.Coin, 1))),
        ];
        setup.RemoteKeys[MonthDataKey] = JsonSerializer.Serialize(new BattlePassAllData([new(31, tiers)]));
        return setup;
    }

    /// <summary>
    /// Adds the new tokens to the counted ones, so that it does not matter whether the pass has
    /// taken them over yet.
    /// </summary>
    private static int Tokens(TestGame game) => game.Pass.TokenCount + game.Pass.NewTokenCount;

    private static int HeldVersion() => Preferences.GetInt("STORAGE_VERSION");

    /// <summary>Collects the events of the next run from its very start.</summary>
    private static List<T> RecordNextRun<T>(TestGame game) where T : CustomEvent
    {
        // Returned empty and filled later, while the next run plays.
        List<T> heard = [];
        game.Host.Opened += Listen;
        return heard;

        void Listen()
        {
            // Removes itself at the first opening, so that runs after the next one are not
            // recorded.
            game.Host.Opened -= Listen;
            EventManager.RegisterHandler<T>(heard.Add);
        }
    }
}
