/*
 * Plays a game to a known state, damages its stored data, and checks that a restart brings the
 * same state back. MakeProgress leaves the backend behind the local save, and Visit restarts the
 * game, reads a Progress and quits with the backend down again. Damage is done only between Quit
 * and Restart, while no game is running. A second test replaces a single value in a save that can
 * still be read.
 */
namespace PrismPush.Tests;

/// <summary>Every file of the data folder, and of the backend's, is damaged in turn.</summary>
public class DamagedDataTests
{
    private const string MinimizersKey = "booster_freeuse_count_minimizer";

    /// <summary>
    /// Each damage works in place on a path. The garbage follows a formula, so it is the same in
    /// every run, and its length does not depend on the file it replaces.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["truncated"] = path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]),
        ["garbage"] = path => File.WriteAllBytes(path, [.. Enumerable.Range(0, 9000).Select(index => (byte)(index * 167 + 13))]),
        ["missing"] = File.Delete,
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void The_game_starts_and_loses_nothing_though_the_backend_holds_an_older_copy(string damage)
    {
        using var game = TestGame.Start(GameSetup.InLeague() with { Level = 69, HasLiveEvents = true });
        var progress = MakeProgress(game);
        // Snapshots both folders after the game has quit, leaving out the remote configuration.
        // The loop below restores from these bytes.
        var files = new[] { game.DataFolder, game.Backend.Options.DataFolder }
            .SelectMany(Directory.GetFiles)
            .Except([game.Backend.Options.RemoteConfigFile])
            .ToDictionary(path => path, File.ReadAllBytes);
        Assert.Contains(Path.Combine(game.DataFolder, Preferences.FileName), files.Keys);

        foreach (var (path, startsOnline) in files.Keys.SelectMany(path => new[] { (path, true), (path, false) }))
        {
            // Restores the whole set, not just the damaged file, because the previous visits may
            // have written to any of them.
            files.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
            Damages[damage](path);
            // The second visit meets no new damage. It is online, so it shows that a recovery made
            // offline is not overwritten by the backend's older copy.
            foreach (var isOnline in new[] { startsOnline, true })
            {
                // Put in front of both strings so that a failed comparison names the file and the
                // mode.
                var circumstances = $"{Path.GetFileName(path)}, {(startsOnline ? "online" : "offline at first")}";
                Assert.Equal($"{circumstances}: {progress}", $"{circumstances}: {Visit(game, isOnline)}");
            }
        }

        // Only the complaints about the damaged database are expected; other faults stay in the
        // list.
        game.Backend.Faults.RemoveAll(fault => fault.Contains("database is damaged"));
    }

    /// <summary>The save still parses, but one value in it is not of the kind that its owner reads.</summary>
    [Theory]
    [InlineData(LevelSystem.PREVIOUSLY_PLAYED_LEVEL_IDS, 5)]
    [InlineData(MinimizersKey, "1")]
    public void A_value_of_the_wrong_kind_gives_way_to_its_backup_and_the_game_plays_on(string key, object damage)
    {
        using var game = TestGame.Start(new() { Level = 20, Save = { [MinimizersKey] = 1 } });
        var held = Held(game.WinLevel().CollectWin());
        var path = Path.Combine(game.Quit().DataFolder, SaveFile.FileName);
        var table = SaveSerializer.Deserialize(File.ReadAllBytes(path));
        // The table is written back in the proper format, so loading succeeds and the mistake
        // appears only when the key's owner reads a number for a list, or text for a number.
        table[key] = damage;
        File.WriteAllBytes(path, SaveSerializer.Serialize(table));

        Assert.Equal(held, Held(game.Restart()));
        // The warning must name the key, which shows that the damaged value was noticed.
        Assert.Contains(game.Logged.Warnings, warning => warning.Contains(key));

        static string Held(TestGame game) =>
            $"{game.Levels.HighestLevelNumber} {string.Join(",", game.Levels.PreviouslyCompletedLevelsIds.LevelIds)} "
            + $"{game.UsesOf(BuyBoosterPopUp.BoosterType.Minimizer)}";
    }

    /// <summary>Wins and buys, at first with the backend and then without it.</summary>
    private static Progress MakeProgress(TestGame game)
    {
        game.Logged.Tolerate("#LEAGUE ");
        game.Logged.Tolerate("#MONTHLY LEADERBOARD");
        game.Logged.Tolerate("#FRAMEWORK SYSTEM#");
        // The backend goes down after the first win and purchase, so its copy lacks the second
        // win, the ad removal and the ticket.
        game.WaitForLeague().ClosePopUps().Play().WinLevel().CollectWin().Buy(IAPProducts.COIN_PACK_1).Backend.TakeDown();
        game.ClosePopUps().Play().WinLevel().CollectWin().Buy(IAPProducts.NO_ADS_BUNDLE).Buy(IAPProducts.GOLDEN_TICKET);
        var progress = Progress.Of(game);
        game.Quit();
        return progress;
    }

    private static Progress Visit(TestGame game, bool isOnline)
    {
        if (isOnline)
        {
            // Has to come before Restart, so that the game finds the backend as it starts.
            game.Backend.BringBack();
        }

        var progress = Progress.Of(game.Restart().WaitForStore().Wait(1));
        game.Quit().Backend.TakeDown();
        return progress;
    }

    private sealed record Progress(int Level, int Coins, int Hammers, bool HasNoAds, bool HasTicket, string UserId)
    {
        public static Progress Of(TestGame game) => new(
            game.Levels.HighestLevelNumber, game.Coins, game.UsesOf(BuyBoosterPopUp.BoosterType.Hammer),
            IAPProducts.IsNoAdsBought(), game.Pass.IsGoldenTicketBought, game.UserId);
    }
}
