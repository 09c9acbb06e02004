/*
 * Checks that unreadable levels or a broken order never stop play while a readable level remains.
 * Most tests write a temporary folder through Write, overwrite chosen files with damage, and start
 * a game on what AllLevels.ReadFolder makes of it; the others hand AllLevels a reading function
 * instead. The sequence of levels then comes from LevelSystemTests.Win, which also checks the
 * look-ahead at every win. The damage must be on disk before the folder is read.
 */
using System.Text.Json;
using Order = ZuboGames.Systems.Levels.AllLevels.AllLevelDataWithAdditionals;

namespace PrismPush.Tests;

/// <summary>A level folder on disk, damaged in the ways that a disk or a careless hand damages files.</summary>
public sealed class DamagedContentTests : IDisposable
{
    private const string Board = """
        # A # #
        # . a #
        # # # #
        a A: red
        """;

    /// <summary>
    /// The test runner makes a new instance for each test case, so no case sees the files of
    /// another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("prism-push-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Garbage, an empty file, and a solution that leaves the board.</summary>
    public static TheoryData<string, int> LevelDamage => new()
    {
        { "\u0000\u00ff{ ]]] not a level", 1 },
        { "", 1 },
        { Board + "\n\nexit 2,1 9,9\n", 6 },
    };

    [Theory]
    [MemberData(nameof(LevelDamage))]
    public void A_damaged_level_is_skipped_at_the_start_after_a_win_and_in_the_loop(string text, int line)
    {
        // Only d has 70 seconds, so the countdown shows whether the order entry moved along with
        // the level when c was skipped.
        var entries = "abcde".Select(id => new LevelDataWithAdditionals($"{id}", id == 'd' ? 70 : 90, 60));
        // The empty first entry is the placeholder at index 0, which makes a level 1 and b level
        // 2, the start of the loop.
        Write("abcde", JsonSerializer.Serialize(new Order { LevelDataWithAdditionals = [new(), .. entries] }));
        File.WriteAllText(PathOf("a"), text);
        File.WriteAllText(PathOf("c"), text);
        using var game = TestGame.Start(new()
        {
            Catalogue = AllLevels.ReadFolder(_folder),
            RemoteKeys = { ["loop_level_index"] = 2, ["previously_completed_level_history_length"] = 1 },
            Prepare = each => each.ExpectError($"a.level, line {line}").ExpectError($"c.level, line {line}"),
        });
        // Level 1 is a, which cannot be read, so play begins at b.
        Assert.Equal("b", game.Levels.CurrentLevel.ID);

        // The next level cannot be read, and the won window's Next leads on to the one after it.
        game.WinLevel().CollectWin();
        Assert.Equal(("d", 70f), (game.Levels.CurrentLevel.ID, game.Levels.GetCurrentLevelDuration()));

        // After e the loop returns to index 2: b, then past c to d and e again.
        Assert.Equal("debdeb", LevelSystemTests.Win(game, 6));
        // The loop comes by c more than once, but its error is logged a single time.
        Assert.Single(game.Logged.Errors, error => error.Contains("c.level"));
    }

    [Theory]
    [InlineData("\u0000{{ \"_levelDataWithAdditionals\": [")]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{ "_levelDataWithAdditionals": null }""")]
    [InlineData("""{ "_levelDataWithAdditionals": [ {}, { "_levelId": "c" }, null ] }""")]
    [InlineData("""{ "_levelDataWithAdditionals": [ {}, { "_levelId": "gone" } ] }""")]
    [InlineData(null)]
    public void A_damaged_order_gives_way_to_every_readable_level_in_the_order_of_its_name(string? order)
    {
        // The files are written as c, a, b, so playing a before c shows that the names decide. A
        // null order writes no order.json at all, and even an order that names the readable c is
        // refused as a whole when it also holds a null entry.
        Write("cab", order);
        File.WriteAllText(PathOf("b"), "garbage");
        using var game = TestGame.Start(new()
        {
            Catalogue = AllLevels.ReadFolder(_folder),
            RemoteKeys = { ["loop_level_index"] = 1, ["previously_completed_level_history_length"] = 1 },
            Prepare = each => each.ExpectError("order.json cannot be read").ExpectError("b.level, line 1"),
        });

        // With the order refused, no entry supplies a countdown, and the level gets 120 seconds.
        Assert.Equal(120, game.Levels.GetCurrentLevelDuration());
        Assert.Equal("acac", LevelSystemTests.Win(game, 4));
    }

    [Fact]
    public void A_damaged_level_is_skipped_on_a_list_of_new_levels_and_by_the_debug_consoles_jump()
    {
        static Order List(params string[] ids) =>
            new() { LevelDataWithAdditionals = [.. ids.Select(id => new LevelDataWithAdditionals(id))] };
        var order = TestGame.OrderOf("a", "b", "c", "d", "e");
        var catalogue = new AllLevels("abcdexyz".Select(id => $"{id}"), id => id is "b" or "y" ? "" : Board, order)
        {
            NewAddedLevelsWithAdditional = [List("a"), List("a"), List("a"), List("x", "y"), List("z")],
        };
        using var game = TestGame.Start(new()
        {
            Level = 6,
            Catalogue = catalogue,
            RemoteKeys = { ["loop_level_index"] = 3, ["previously_completed_level_history_length"] = 1 },
            Prepare = each => each.ExpectError("b.level, line 1").ExpectError("y.level, line 1"),
        });
        // Level 6 is the first after the five of the order, so the loop starts at index 3 with c.
        // The new lists follow that win, x and z without y, and then the loop goes on with d and
        // e.
        Assert.Equal("cxzde", LevelSystemTests.Win(game, 5));

        (DebugOptions.Current.LevelIndex, DebugOptions.Current.ToHomeScene) = (2, false);
        // Index 2 is the unreadable b, so the jump lands on c.
        DebugOptions.Current.LoadLevel();
        Assert.Equal("c", game.WaitForLevel().Levels.CurrentLevel.ID);
    }

    [Fact]
    public void Only_a_folder_without_one_readable_level_has_no_level_to_play()
    {
        // The folder is still empty here. It is read anew after each change below, so every answer
        // comes from the files as they are at that moment.
        Assert.False(AllLevels.ReadFolder(_folder).HasReadableLevel);
        Write("ab", order: "{}");
        File.WriteAllText(PathOf("a"), "");

        // One readable level, b, is enough, although a is empty and the order lists nothing.
        Assert.True(AllLevels.ReadFolder(_folder).HasReadableLevel);
        File.WriteAllText(PathOf("b"), "# #");
        Assert.False(AllLevels.ReadFolder(_folder).HasReadableLevel);
    }

    [Fact]
    public void A_level_read_ahead_is_read_once_and_judged_as_one_read_when_asked_for()
    {
        // Counts the calls per id in a dictionary that stays correct if reading ahead calls the
        // function from several threads.
        var reads = new System.Collections.Concurrent.ConcurrentDictionary<string, int>();
        var catalogue = new AllLevels(["a", "b", "c"], id =>
        {
            reads.AddOrUpdate(id, 1, (_, count) => count + 1);
            return id == "b" ? "" : Board;
        }, TestGame.OrderOf("a", "b", "c"));

        catalogue.ReadAhead(["c", "unknown", "b", "a"]);
        Assert.Equal([true, false, true], new[] { "a", "b", "c" }.Select(catalogue.IsReadable));
        Assert.Contains("b.level, line 1", catalogue.RefusalOf("b"));
        // Three ids and not four: "unknown" is not in the catalogue and never reaches the reading
        // function. The questions about readability and refusal above caused no second read
        // either.
        Assert.Equal(3, reads.Count);
        Assert.All(reads.Values, count => Assert.Equal(1, count));
    }

    /// <summary>
    /// Gives every id the same good board, so a test must damage its files after this call or the
    /// damage is overwritten. A null order leaves the folder without an order file.
    /// </summary>
    private void Write(string ids, string? order)
    {
        foreach (var id in ids)
        {
            File.WriteAllText(PathOf($"{id}"), Board);
        }

        if (order is not null)
        {
            File.WriteAllText(Path.Combine(_folder, AllLevels.OrderFile), order);
        }
    }

    private string PathOf(string id) => Path.Combine(_folder, id + LevelFile.Extension);
}
