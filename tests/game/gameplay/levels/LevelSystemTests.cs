/*
 * Checks which level comes next and what is remembered about it: the order and its loop, remote
 * replacements, lists of new levels, countdowns, streaks, and loads that overlap. Start builds a
 * game on a catalogue of levels a to e plus x, y and z. Win then counts wins and reloads,
 * returning the ids played as a string, so an expectation such as "abcdec" reads as the sequence
 * of play. Restart continues from the saved state, which is how the tests tell what survives it.
 * Win also serves the tests of damaged content.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Order = ZuboGames.Systems.Levels.AllLevels.AllLevelDataWithAdditionals;

namespace PrismPush.Tests;

public class LevelSystemTests
{
    /// <summary>
    /// Every id gets this same board, so levels differ only in their ids and order entries. Its
    /// single group lets a test count boards by counting groups.
    /// </summary>
    private const string Board = """
        # A # #
        # . a #
        # # # #
        a A: red
        """;

    private const string Loop = "loop_level_index";
    private const string History = "previously_completed_level_history_length";
    private const string RemoteOrder = "all_level_data_with_additionals";

    /// <summary>
    /// Index 3 loops from c and 4 from d. An index of -7 acts as the first level, and 6, beyond the
    /// last, repeats e. A history of 65, longer than the loop itself, must not leave it without a
    /// level.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "abcdecdecd")]
    [InlineData(4, 65, "abcdededed")]
    [InlineData(-7, 2, "abcdeabcde")]
    [InlineData(6, 0, "abcdeeeeee")]
    public void The_order_loops_whatever_is_configured_and_the_look_ahead_agrees(int loopIndex, int history, string expected)
    {
        using var game = Start(new() { [Loop] = loopIndex, [History] = history });

        Assert.Equal(expected, Win(game, expected.Length));
        // Ten wins from level 1 lead to level 11.
        Assert.Equal(11, game.Levels.HighestLevelNumber);
        // Looking far beyond the end of the order must still give one of its levels.
        Assert.Contains(game.Levels.GetNextLevel(1000).ID, "abcde");
    }

    [Fact]
    public void Levels_won_lately_are_passed_over_also_after_a_restart()
    {
        // After a and b the third entry, a, is among the last two played, so c comes next. By then
        // b and c are the last two, so the second b is passed over for d.
        using var game = Start(new() { [RemoteOrder] = Json(TestGame.OrderOf("a", "b", "a", "c", "b", "d")), [History] = 2 });

        Assert.Equal("ab", Win(game, 2));
        // The history has to come from the save here, or the game would play a again.
        Assert.Equal("cd", Win(game.Restart(), 2));
    }

    [Fact]
    public void A_remote_order_replaces_the_built_in_one_less_its_placeholder_and_unknown_levels()
    {
        // The first entry goes as the placeholder whatever it holds, here a real id, and "gone" is
        // not in the catalogue. That leaves e as level 1 and b as level 2.
        Order order = new() { LevelDataWithAdditionals = [new("a"), new("e", 92.7f, 60), new("gone"), new("b", 30, 20, 2)] };
        using var game = Start(new() { [RemoteOrder] = Json(order) });

        // 92.7 seconds in the order come out as 90.
        Assert.Equal(90, game.Levels.GetCurrentLevelDuration());
        Assert.Equal([Hardness.Normal, Hardness.VeryHard], [game.Levels.GetHardness(1), game.Levels.GetHardness(2)]);
        Assert.Equal("eb", Win(game, 2));
    }

    /// <summary>
    /// The last row names the existing c, but in the first place, which is the placeholder's.
    /// Nothing playable remains after it.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "_levelDataWithAdditionals": null }""")]
    [InlineData("""{ "_levelDataWithAdditionals": [{}, null] }""")]
    [InlineData("""{ "_levelDataWithAdditionals": [{ "_levelId": "c" }, { "_levelId": null }, { "_levelId": "gone" }] }""")]
    public void A_remote_order_without_a_playable_level_leaves_the_built_in_one(string json)
    {
        using var game = Start(new() { [RemoteOrder] = json }, new() { Prepare = each => each.ExpectError("cant convert!") });

        Assert.Equal("ab", Win(game, 2));
    }

    /// <summary>
    /// The loop holds c, d and e from level 6 on, so level 9 is in the second loop and level 60 in
    /// loop (60 - 6) / 3 + 1 = 19. The countdown may lose 120 - 82 = 38 seconds: two loops with
    /// divider 4 take 19 of them, and 101 comes out as 100. The minimum of 82 comes out as 80, and
    /// a divider of 0 cuts nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0, 120)]
    [InlineData(6, 1, 1, 80)]
    [InlineData(9, 4, 2, 100)]
    [InlineData(60, 4, 19, 80)]
    [InlineData(9, 0, 2, 120)]
    public void Each_loop_cuts_the_countdown_down_to_its_minimum(int level, int divider, int loops, float seconds)
    {
        var entries = "abcde".Select(id => new LevelDataWithAdditionals($"{id}", 120, 82));
        Order order = new() { LevelDataWithAdditionals = [new(), .. entries] };
        using var game = Start(
            new() { [RemoteOrder] = Json(order), [Loop] = 3, ["repeated_loop_levels_time_divider"] = divider },
            new() { Level = level });

        Assert.Equal((loops, seconds), (game.Levels.HowManyTimesLevelPlayedBefore(), game.Levels.GetCurrentLevelDuration()));
    }

    [Fact]
    public void A_looping_player_gets_new_lists_after_the_next_win_and_then_loops_on()
    {
        using var game = Start(new() { [Loop] = 3, [History] = 1 }, new() { Level = 6 }, List("x", "y"), List("z"));

        // Level 6 is c, the first of the loop. Both lists are played after that win, and the loop
        // resumes at d where it was left.
        Assert.Equal("cxyzde", Win(game, 6));
        Assert.False(game.Levels.IsNewLevelListPlayOn);
        // The level waiting now is c for the second time in the loop, as the levels of the lists
        // do not count towards it.
        Assert.Equal(2, game.Levels.HowManyTimesLevelPlayedBefore());
        Assert.Equal("cd", Win(game.Restart(), 2));
    }

    [Fact]
    public void A_player_on_the_first_pass_never_gets_the_lists_that_exist_by_then()
    {
        // Level 5 is e, the last of the first pass. Only a player who is already looping gets the
        // lists, so x and y stay out even once the loop begins.
        using var game = Start(new() { [Loop] = 3, [History] = 1 }, new() { Level = 5 }, List("x", "y"));

        Assert.Equal("ec", Win(game, 2));
        Assert.Equal("de", Win(game.Restart(), 2));
    }

    [Theory]
    [InlineData("1.3.0", false, 0, false)]
    [InlineData("1.5.0", false, 3, false)]
    [InlineData("1.5.0", true, 3, true)]
    [InlineData("1.6.0", true, 3, false)]
    public void A_looping_player_from_an_old_version_has_the_new_lists_put_right_once(
        string version, bool wasOnList, int listId, bool isStarted)
    {
        // The catalogue has lists 0 to 3, with x in list 3. The save holds id 3 for a player who
        // was on a list and 2 for one who was not.
        using var game = Start([], new()
        {
            Level = 6,
            AppVersion = version,
            Save =
            {
                [LevelSystem.IS_NEW_LEVEL_LIST_PLAY_ON_SAVE_KEY] = wasOnList,
                [LevelSystem.NEW_LEVELS_LIST_ID_SAVE_KEY] = wasOnList ? 3 : 2,
            },
        }, List("x"));

        (int, bool, bool) Lists() =>
            (game.Levels.NewLevelsListId, game.Levels.IsNewLevelListPlayOn, game.Levels.IsNewListStarted);
        // From 1.3.0 the player begins at list 0, while from 1.5.0 one who had finished list 2
        // moves on to 3. Only one who was on a list in 1.5.0 counts as having started it.
        Assert.Equal((listId, true, isStarted), Lists());
        // A second start must not apply the correction again, or the id could move on once more.
        game.Restart();
        Assert.Equal((listId, true, isStarted), Lists());
    }

    [Fact]
    public void A_level_of_a_remote_list_has_its_own_countdown_though_an_entry_before_it_was_passed_over()
    {
        // Replaces list 3, which holds x. The unknown "gone" has 10 seconds, so a countdown taken
        // by position instead of by level would show 10 and not 47.5.
        Order remote = new() { LevelDataWithAdditionals = [new("gone", 10), new("z", 47.5f, 20, 1)] };
        using var game = Start(
            new() { [Loop] = 3, ["latest_new_level_data_index"] = 3, ["latest_new_level_data_with_additionals"] = Json(remote) },
            new() { Level = 6 },
            List("x"));
        Win(game, 1);

        Assert.Equal(("z", 47.5f), (game.Levels.CurrentLevel.ID, game.Levels.GetCurrentLevelDuration()));
        // The win took the player from level 6 to 7, and 7 is z, whose entry has hardness 1.
        Assert.Equal(Hardness.Hard, game.Levels.GetHardness(7));
    }

    [Theory]
    [InlineData("restart", 1)]
    [InlineData("home", 1)]
    [InlineData("retry", 1)]
    [InlineData("give up", 1)]
    [InlineData("quit", 1)]
    [InlineData("reload", 0)]
    public void Leaving_a_level_ends_the_win_streak_but_not_an_unfinished_run_of_ten(string how, int tries)
    {
        using var game = Start([], new()
        {
            Level = 2,
            Save = { [LevelSystem.CONSECUTIVE_WIN_STREAK_SAVE_KEY] = 4, [LevelSystem.MIN10_WIN_STREAK_SAVE_KEY] = 9 },
        });
        // Begins the attempt; the ways of leaving below are all taken from a level in play.
        game.TouchBoard();
        // The default arm is "reload", a plain load of the same level. It ends the streak like the
        // others but does not count as a try.
        Action leave = how switch
        {
            "restart" => RestartClickedEvent.Create,
            "home" => LoseOneLifeReturnHomeEvent.Create().Send,
            "retry" => GameFailedRestartedEvent.Create().Send,
            "give up" => GameFailedGaveUpEvent.Create().Send,
            "quit" => () => game.Restart(),
            _ => () => Reload(game),
        };
        leave();

        var levels = game.Levels;
        // The streak of 4 falls to 0 in every row, while the 9 wins towards ten are kept.
        Assert.Equal((0, 9, tries), (levels.ConsecutiveWinStreak, levels.Min10WinStreak, levels.SameLevelTryCount));
    }

    [Fact]
    public void A_continue_names_the_failure_resumes_play_and_is_counted_until_the_next_load()
    {
        using var game = Start([], new() { Level = 2 });
        var heard = new List<GameEndType>();
        // Registered before the failure, so the list holds whatever the continue announces.
        EventManager.RegisterHandler<LevelContinueEvent>(news => heard.Add(news.GameEndData.GameEndType));
        game.TouchBoard().Find<GameStateSystem>().FailGame(new(GameEndType.FailedOutOfTime));
        game.Levels.ContinueLevel();

        Assert.Equal([GameEndType.FailedOutOfTime], heard);
        Assert.Equal((true, 1), (game.Find<GameStateSystem>().IsGamePlaying, game.Levels.ContinueLevelCount));
        // The count belongs to one load of a level and starts at 0 again with the next.
        Assert.Equal(0, Reload(game).Levels.ContinueLevelCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(22)]
    public void A_load_asked_for_during_another_ends_with_one_board_of_the_later_level(int frames)
    {
        using var game = Start([]);
        // Starts a load and does not wait for it. The frame counts catch it at different stages
        // when the second one is asked for.
        game.Levels.ConfigureAndLoadLevel();
        game.Step(frames).Levels.SetLevelIndex_Force(4);
        var loaded = new List<string>();
        // Registered after the stepping, so it hears only what loads from the second request on. A
        // late end of the first load would show up as a second id.
        EventManager.RegisterHandler<LevelLoadedEvent>(news => loaded.Add(news.LevelData.ID));
        // The extra seconds give a leftover of the first load time to appear before the counts are
        // taken.
        Reload(game).Wait(2);

        Assert.Equal(["d"], loaded);
        // One board has one group, so a second group would mean that two boards were built.
        Assert.Single(game.FindAll<BlockGroup>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cover_of_a_load_comes_and_goes_though_a_pop_up_stops_the_game_time_meanwhile(bool isComing)
    {
        using var game = Start([]);
        var cover = game.Find<LoadingWindow>();
        game.Levels.ConfigureAndLoadLevel();
        // Opens the pop-up in the middle of the cover's movement, in one case while it comes and
        // in the other while it goes.
        game.WaitUntil(() => isComing ? cover.IsAppearing : cover.IsDisappearing);
        game.Find<PopUpSystem>().AddQueue<SettingsPopUp>();

        game.Tap("Close").WaitForLevel();
    }

    /// <summary>Plays levels a to e; the given new-level lists come after the three that a fresh install has behind it.</summary>
    private static TestGame Start(JsonObject remoteKeys, GameSetup? setup = null, params Order[] newLists) =>
        TestGame.Start((setup ?? new()) with
        {
            RemoteKeys = remoteKeys,
            Catalogue = new("abcdexyz".Select(id => $"{id}"), _ => Board, TestGame.OrderOf("a", "b", "c", "d", "e"))
            {
                NewAddedLevelsWithAdditional = newLists.Length == 0 ? [] : [List("a"), List("a"), List("a"), .. newLists],
            },
        });

    /// <summary>
    /// Lists of new levels have no placeholder in front, unlike the main order, so their first id
    /// is played.
    /// </summary>
    private static Order List(params string[] ids) =>
        new() { LevelDataWithAdditionals = [.. ids.Select(id => new LevelDataWithAdditionals(id))] };

    private static string Json(Order order) => JsonSerializer.Serialize(order);

    /// <summary>
    /// Loads the level that the current number stands for, without counting a win, and waits until
    /// it is ready.
    /// </summary>
    private static TestGame Reload(TestGame game)
    {
        game.Levels.ConfigureAndLoadLevel();
        return game.WaitForLevel();
    }

    /// <summary>Counts wins as the won state does, and returns the ids of the levels that were played.</summary>
    internal static string Win(TestGame game, int times) => string.Concat(Enumerable.Range(0, times).Select(_ =>
    {
        // Read before the win is counted, because the reload replaces the current level.
        var won = game.Levels.CurrentLevel.ID;
        game.Levels.IncreaseLevel();
        var foreseen = game.Levels.GetNextLevel(0);
        // The look-ahead taken after the win must give the very object that the load then uses, so
        // every test that calls this also checks the two against each other.
        Assert.Same(foreseen, Reload(game).Levels.CurrentLevel);
        return won;
    }));
}
