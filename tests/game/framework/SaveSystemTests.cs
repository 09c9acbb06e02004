/*
 * Checks that saved values survive closing, damage, failed writes and misuse. Each test plays on a
 * TestGame whose boot spawns only the save system. Values go in through Set, reach the file and
 * the Base64 backup in Preferences by a write, and come back through Get after a restart. Between
 * those steps a test may overwrite either copy on disk, then judge the outcome by the values read
 * and the warnings logged. How the game ends matters: Quit and Restart save the table on the way
 * out, while Drop loses whatever was set since the last write.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace PrismPush.Tests;

public sealed class SaveSystemTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance of this class for each case, so each has a game of its
    /// own, which Dispose ends.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(new() { Boot = BootSaveAlone });

    /// <summary>
    /// Looked up at each use, so that a test does not hold on to a save system from before a
    /// restart.
    /// </summary>
    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    private string FilePath => Path.Combine(_game.DataFolder, SaveFile.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_value_comes_back_as_its_own_kind_after_closing_the_game()
    {
        // Seven stands here as an int, a long, a float, a double and a string, so a kind lost on
        // the way would show. The sum 0.1 + 0.2 is 0.30000000000000004 and comes back equal only
        // if all its digits are kept.
        object[] values = [true, 7, 8, 7L, long.MaxValue, 7f, 0.1f, 7.0, 0.1 + 0.2, double.PositiveInfinity, "7", "", "\"é|\n"];
        // The items are typed as object here, so the kind has to be taken from the value itself.
        // The keys run from key0 to key12.
        values.Index().ToList().ForEach(value => Save.Set($"key{value.Index}", value.Item));
        _game.Restart();

        // Asking for object accepts whatever kind is stored, and a missing key would give a fresh
        // object that equals none of the values.
        Assert.Equal(values, values.Select((_, index) => Save.Get($"key{index}", new object())));
        // key1 holds the int 7, which is not widened to a long: the caller gets its default, 0,
        // and the one warning of the test.
        Assert.Equal(0L, Save.Get("key1", 0L));
        Assert.Contains("key1 holds a Int32 where a Int64 belongs", Assert.Single(_game.Logged.Warnings));
    }

    [Fact]
    public void A_record_of_the_game_comes_back_with_its_contents()
    {
        Save.Set("history", new CompletedPreviousLevelsIds { LevelIds = ["a", "b"] });
        _game.Restart();
        Assert.Equal(["a", "b"], Save.Get("history", new CompletedPreviousLevelsIds()).LevelIds);
    }

    [Fact]
    public void A_record_whose_list_was_damaged_to_null_reads_as_empty()
    {
        var table = new SaveData { ["history"] = new CompletedPreviousLevelsIds(), ["owed"] = UnclaimedRewards.None };
        var damaged = Encoding.UTF8.GetString(SaveSerializer.Serialize(table))
            .Replace("\"LevelIds\":[]", "\"LevelIds\":null").Replace("\"RewardGroups\":[]", "\"RewardGroups\":null");
        // Replace leaves the text as it is when it finds no match, so this count proves that both
        // lists were damaged before the reading is judged.
        Assert.Equal(2, Regex.Count(damaged, ":null"));

        var read = SaveSerializer.Deserialize(Encoding.UTF8.GetBytes(damaged));
        Assert.Empty(((CompletedPreviousLevelsIds)read["history"]!).LevelIds);
        Assert.True(((UnclaimedRewards)read["owed"]!).IsEmpty());
    }

    [Theory]
    [InlineData("half")]
    [InlineData("nothing")]
    [InlineData("garbage")]
    [InlineData("a foreign type")]
    public void A_damaged_file_is_set_aside_and_the_backup_loses_nothing(string leftover)
    {
        Save.Set("coins", 900);
        _game.Quit();
        var whole = File.ReadAllText(FilePath);
        // The last case renames the stored type of the int, so the text keeps its form but names a
        // type that a save does not take.
        var damaged = leftover switch
        {
            "half" => whole[..(whole.Length / 2)],
            "nothing" => "",
            "garbage" => "\0\u0001[[{",
            _ => whole.Replace("Int32", "System.Decimal"),
        };
        File.WriteAllText(FilePath, damaged);

        // The second restart shows that the first left a readable file: the damaged one is set
        // aside only once.
        _game.Restart().Restart();

        Assert.Equal(900, Save.Get("coins", 0));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_game.DataFolder, "*.damaged-*"))));
    }

    /// <summary>
    /// The three cases are a string for an int with a whole backup, a long with both copies
    /// damaged, and a null with a whole backup. The first and last give the backup's 900, the
    /// middle one the 5 passed to Get.
    /// </summary>
    [Theory]
    [InlineData("900", true, 900)]
    [InlineData(900L, false, 5)]
    [InlineData(null, true, 900)]
    public void A_value_of_the_wrong_kind_takes_its_backups_value_or_else_the_default(
        object? damage, bool isBackupWhole, int coins)
    {
        Save.Set("coins", 900);
        Save.Write();
        // Only the file has a name, so reading Ada beside the backup's 900 shows that the repair
        // is made value by value and does not swap in the whole backup. The table carries no write
        // number, so the file is still the copy that is read.
        var damaged = SaveSerializer.Serialize(new() { ["coins"] = damage, ["name"] = "Ada" });
        File.WriteAllBytes(FilePath, damaged);
        if (!isBackupWhole)
        {
            Preferences.SetString(SaveFile.SavePrefsBackupKey, Convert.ToBase64String(damaged));
            Preferences.Flush();
        }

        // Drop ends the game without saving, which would otherwise write the sound table over the
        // damage.
        _game.Drop().Restart();
        Assert.Equal((coins, "Ada"), (Save.Get("coins", 5), Save.Get("name", "")));

        // The repair is written, so the next start finds no damage.
        _game.Restart();
        Assert.Equal(coins, Save.Get("coins", 5));
        var replacement = isBackupWhole ? "backup's value" : "default";
        Assert.Matches($"coins holds a .* where a Int32 belongs: it takes its {replacement}", Assert.Single(_game.Logged.Warnings));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_backup_counts_only_when_the_file_has_no_entries(bool fileHasEntries, int expected)
    {
        Save.Set("coins", 1);
        _game.Quit();
        // The backup still holds 1 from the quit. A file with coins 2 wins over it, while a file
        // with an empty table counts as having nothing to say.
        File.WriteAllBytes(FilePath, SaveSerializer.Serialize(fileHasEntries ? new() { ["coins"] = 2 } : []));
        _game.Restart();
        Assert.Equal(expected, Save.Get("coins", 0));
    }

    /// <summary>A write numbers the table in the file and the backup; a start that finds two numbers reads the backup.</summary>
    [Theory]
    [InlineData(null, null, 1)]
    [InlineData(null, 7L, 1)]
    [InlineData(7L, 7L, 1)]
    [InlineData(8L, 7L, 2)]
    [InlineData(7L, 8L, 2)]
    [InlineData(8L, null, 2)]
    public void The_backup_is_read_when_it_is_from_another_write_than_the_file(long? file, long? backup, int coins)
    {
        // The backup holds 2 and the file 1, so the value read tells which copy was used. Numbers
        // 8 and 7 give the backup whichever copy has the higher one; a file without a number is
        // read itself.
        var backupBytes = SaveSerializer.Serialize(new() { ["coins"] = 2 }, backup);
        Preferences.SetString(SaveFile.SavePrefsBackupKey, Convert.ToBase64String(backupBytes));
        Preferences.Flush();
        File.WriteAllBytes(FilePath, SaveSerializer.Serialize(new() { ["coins"] = 1 }, file));
        _game.Drop().Restart();
        Assert.Equal(coins, Save.Get("coins", 0));

        // No later write takes a number that either copy had.
        Save.Write();
        SaveSerializer.Deserialize(File.ReadAllBytes(FilePath), out var written);
        // For 8 and 7 the next write is number 9, and with no number in either copy it is 1.
        Assert.Equal(Math.Max(file ?? 0, backup ?? 0) + 1, written);
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("bm90IEpTT04=")]
    public void A_bad_backup_does_not_stop_the_start(string backup)
    {
        Preferences.SetString(SaveFile.SavePrefsBackupKey, backup);
        Preferences.Flush();
        _game.Drop().Restart();

        // There is no save file in this test, so with the backup unreadable the table is empty and
        // Get falls to its default.
        Assert.Contains("Backup reading error", Assert.Single(_game.Logged.Warnings));
        Assert.Equal(5, Save.Get("coins", 5));
    }

    [Fact]
    public void The_loop_saves_and_pushes_every_twenty_seconds_of_game_time()
    {
        var pushes = 0;
        EventManager.RegisterHandler<SaveServerDataEvent>(_ => pushes++);
        Save.Set("coins", 1);
        // While time stands still a minute passes without counting. The 19.5 seconds after it are
        // still short of the first save, so there is no file yet.
        Time.Scale = 0;
        _game.Wait(60);
        Time.Scale = 1;
        _game.Wait(19.5f);
        Assert.False(File.Exists(FilePath));

        // This brings game time to 40.5 seconds, past the saves at 20 and 40, hence two pushes.
        // The 2 set afterwards misses both and is lost with the drop.
        _game.Wait(21);
        Save.Set("coins", 2);
        _game.Drop().Restart();
        Assert.Equal((2, 1), (pushes, Save.Get("coins", 0)));
    }

    [Fact]
    public void A_resume_reads_the_file_again_unless_the_table_is_newer()
    {
        var loads = 0;
        EventManager.RegisterHandler<LoadServerDataEvent>(_ => loads++);
        _game.GoToBackground();
        // Written while the game is away, so only a fresh reading at the resume can give 1.
        File.WriteAllBytes(FilePath, SaveSerializer.Serialize(new() { ["coins"] = 1 }));
        _game.ComeToForeground();
        Assert.Equal(1, Save.Get("coins", 0));

        _game.GoToBackground();
        // Set after the game went away, so the table is now ahead of the file and the resume must
        // not read over it. The load event is still raised on this resume, which makes two.
        Save.Set("coins", 2);
        _game.ComeToForeground();
        Assert.Equal((2, 2), (loads, Save.Get("coins", 0)));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_the_live_table_in_force()
    {
        Save.Set("coins", 1);
        Save.Write();
        // A directory with the name of the temporary file makes the write fail before the save
        // file itself is touched.
        Directory.CreateDirectory(FilePath + ".tmp");
        Save.Set("coins", 2);

        _game.StayAway(TimeSpan.FromMinutes(1));

        Assert.StartsWith("Writing error: ", Assert.Single(_game.Logged.Warnings));
        // The file still holds 1, and coming back does not replace the live 2 with it.
        Assert.Equal((1, 2), (SaveSerializer.Deserialize(File.ReadAllBytes(FilePath))["coins"], Save.Get("coins", 0)));
    }

    [Fact]
    public void What_a_feature_stores_as_the_game_closes_is_saved_too()
    {
        // The boot does not spawn this component again, so a true after the restart can only come
        // from the file.
        Node.Of(new LateStorer()).Spawn();
        _game.Restart();
        Assert.True(Save.Get("late", false));
    }

    [Fact]
    public void Misuse_changes_nothing()
    {
        Save.Set("name", "Ada");
        // A null value and an empty key are refused without a throw; a type that cannot be saved
        // throws. In each case the stored name stays.
        Save.Set<string?>("name", null);
        Save.Set("", 1);
        Assert.Throws<ArgumentException>(() => Save.Set("name", new StringBuilder()));

        Assert.Equal(("Ada", 5), (Save.Get("name", ""), Save.Get("", 5)));
        Assert.Equal(3, _game.Logged.Warnings.Count);
    }

    /// <summary>
    /// With no other feature in the world, nothing else sets entries or logs warnings, which the
    /// exact counts above rely on. The system is initialised before the world comes to the
    /// foreground.
    /// </summary>
    private static void BootSaveAlone(World world)
    {
        Node.Of(new SaveSystem()).Spawn().Get<SaveSystem>()!.Init();
        world.SetForeground(true);
    }

    /// <summary>
    /// Stores only when its pause callback runs, so its entry is kept only if the closing game
    /// writes after that.
    /// </summary>
    private sealed class LateStorer : Component
    {
        protected override void OnPause(bool isPaused) => Save.Set("late", true);
    }
}
