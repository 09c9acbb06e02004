/*
 * Checks how an installation gets, keeps, repairs and uses the credential that proves its player
 * id to the backend. The id file has the id on its first line and the credential on its second,
 * each followed by a space and a check, and Preferences holds a second copy of the same text.
 * Tests write or damage these copies in Prepare or after Quit, start the game, and then compare
 * the files, the credential in memory and the logs. What the player may reach is read from the
 * backend's database through Copies.
 */
using static PrismPush.Tests.SocialScript;

namespace PrismPush.Tests;

public class PlayerCredentialTests
{
    /// <summary>
    /// The client's key for the count that the backend stores as HammerBoosterFreeUseCount. Tests
    /// give it telling values, such as 9 for the owner, to see whose progress was loaded or saved.
    /// </summary>
    private const string HammersKey = "booster_freeuse_count_hammer";
    private const string LegacyId = "01JGZ8Q5N6T3X4Y7W9V2B1C0DE";

    /// <summary>
    /// Looked up at each use, so after a restart or the start of a second game it reaches the
    /// system that is current then.
    /// </summary>
    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    [Fact]
    public void A_data_folder_from_before_credentials_gets_one_beside_its_id_and_its_progress_back()
    {
        var setup = Online with
        {
            Prepare = game =>
            {
                // Prepare runs before the game reads its folder. The id is written bare, with
                // neither check nor credential, and the backend gets a save of 9 hammers for it.
                File.WriteAllText(IdFile(game), LegacyId);
                game.Backend.Database.Execute(
                    "INSERT INTO cloud_saves VALUES (@LegacyId, 3, '{\"HammerBoosterFreeUseCount\": 9}')", new { LegacyId });
            },
        };
        // Online builds a new setup at each read, dictionary included, so this change does not
        // reach other tests.
        setup.RemoteKeys["nimbel_debug_log"] = true;
        using var game = StartOnline(setup);

        var lines = File.ReadAllLines(IdFile(game));
        Assert.Equal((LegacyId, 9), (Values(game)[0], Save.Get(HammersKey, 0)));
        Assert.Matches("^[0-9a-f]{64} [0-9a-f]{8}$", lines[1]);
        Assert.Equal(File.ReadAllText(IdFile(game)), Preferences.GetString(Installation.UserIdFile));
        Assert.DoesNotContain(game.SdkLog, line => line.Contains(Values(game)[1]));

        Save.Set(HammersKey, 8);
        SaveServerDataEvent.Create().Send();
        // The restart must leave both lines as they were. The save of 8 then has to be found in
        // the one row under the old id, which shows that it replaced the 9 inserted above.
        game.Wait(1).Restart().WaitForSocial();
        Assert.Equal(lines, File.ReadAllLines(IdFile(game)));
        Assert.Equal(8, Assert.Single(Copies(game, LegacyId)).Hammers);
    }

    [Fact]
    public void A_game_that_holds_another_player_s_id_but_not_their_credential_reaches_nothing_of_theirs()
    {
        using var owner = StartOnline();
        Save.Set(HammersKey, 9);
        SaveServerDataEvent.Create().Send();
        owner.ScoreMonthly(40);
        owner.Wait(1);
        // Taken before the second game starts; the comparison at the end covers the version as
        // well as the count.
        var before = Copies(owner, owner.UserId);

        // A copy on another machine starts at another moment, and so makes requests of a run of its own.
        using var copycat = TestGame.Start(Online with
        {
            HasBackend = false,
            SharedBackend = owner.Backend,
            Seed = 2,
            Now = Online.Now.AddMinutes(1),
            Prepare = game => File.WriteAllText(IdFile(game), owner.UserId),
        });
        copycat.Wait(3);
        // One line means that the id was kept but no credential was written beside it.
        Assert.Equal((owner.UserId, 1), (copycat.UserId, File.ReadAllLines(IdFile(copycat)).Length));
        Assert.Contains("already has a credential", Assert.Single(copycat.Logged.Warnings, IsRefusal));
        Assert.NotEqual(9, Save.Get(HammersKey, 0));
        // Tries to overwrite the owner's 9 with 0; the rows compared below show that the push did
        // not get through.
        Save.Set(HammersKey, 0);
        SaveServerDataEvent.Create().Send();
        copycat.Wait(1);

        Assert.Equal(before, Copies(owner, owner.UserId));
        Assert.Equal([40], owner.Backend.Database.Query<int>("SELECT score FROM leaderboard_scores"));
        Assert.Contains(copycat.SdkLog, line => line.StartsWith("The backend refused a credential"));
    }

    [Theory]
    [InlineData(Installation.UserIdFile, 0)]
    [InlineData(Installation.UserIdFile, 1)]
    [InlineData(Preferences.FileName, 0)]
    [InlineData(Preferences.FileName, 1)]
    [InlineData("USER_ID from before checks", 1)]
    public void An_id_or_credential_changed_by_one_character_gives_way_to_the_good_copy(string copy, int line)
    {
        using var game = StartOnline();
        var (text, values) = (File.ReadAllText(IdFile(game)), Values(game));
        // Changes the last character to 0, or to 1 if it is 0 already, so the result differs in
        // exactly one place: a value ending in "a" ends in "0", and one ending in "0" ends in "1".
        var altered = values[line][..^1] + (values[line][^1] == '0' ? '1' : '0');
        // The files are edited with the game stopped, so that it cannot write its own text over
        // the damage.
        game.Quit();

        if (copy == Preferences.FileName)
        {
            var path = Path.Combine(game.DataFolder, copy);
            // The space in the search text ties the match to a value that its check follows. The
            // check itself stays, and so no longer fits the altered value.
            File.WriteAllText(path, File.ReadAllText(path).Replace($"{values[line]} ", $"{altered} "));
        }
        else
        {
            // The spread makes a new array in both cases; editing values itself would spoil the
            // expected result used after the restart.
            string[] written = [.. copy == Installation.UserIdFile ? File.ReadAllLines(IdFile(game)) : values];
            written[line] = written[line].Replace(values[line], altered);
            File.WriteAllLines(IdFile(game), written);
        }

        game.Restart().WaitForSocial();
        Assert.Equal(values, (string[])[game.UserId, NimbelCore.Instance.Installation.Credential]);
        // The game must also mend the damaged copy, so both hold the text from before the damage.
        Assert.Equal((text, text), (File.ReadAllText(IdFile(game)), Preferences.GetString(Installation.UserIdFile)));
        Save.Set(HammersKey, 7);
        SaveServerDataEvent.Create().Send();
        game.Wait(1);
        Assert.Equal(7, Assert.Single(Copies(game, game.UserId)).Hammers);
        Assert.DoesNotContain(game.Logged.Warnings, IsRefusal);
    }

    [Fact]
    public void A_wrong_credential_that_no_check_can_tell_is_refused_with_one_warning()
    {
        using var game = StartOnline();
        var values = Values(game);
        game.Quit();
        // Both preference files have to go, or the good copy could be restored from them as in the
        // test above. The credential written next has the right length and no check, so just the
        // backend can tell that it is wrong.
        File.Delete(Path.Combine(game.DataFolder, Preferences.FileName));
        File.Delete(Path.Combine(game.DataFolder, Preferences.SpareFileName));
        File.WriteAllLines(IdFile(game), [values[0], new string('0', 64)]);

        game.Restart().Wait(3);
        SaveServerDataEvent.Create().Send();
        // Leaves time for further attempts, which must add no second warning.
        game.Wait(6);
        Assert.Equal(values[0], game.UserId);
        Assert.Contains("already has a credential", Assert.Single(game.Logged.Warnings, IsRefusal));
    }

    [Fact]
    public void A_run_whose_first_enrolment_went_unanswered_enrols_again_before_its_next_request()
    {
        using var game = TestGame.Start(Online with
        {
            Prepare = game => game.Backend.LosesAnswer = path => path.EndsWith("/register"),
        });
        game.Wait(3);
        Assert.Equal("", NimbelCore.Instance.Installation.Credential);

        game.Reconnect();
        Save.Set(HammersKey, 7);
        SaveServerDataEvent.Create().Send();
        game.Wait(1);
        // The save can be found only if the game enrolled before sending it; the line below checks
        // that the new credential is also on disk.
        Assert.Equal(7, Assert.Single(Copies(game, game.UserId)).Hammers);
        Assert.Equal(Values(game)[1], NimbelCore.Instance.Installation.Credential);
    }

    [Fact]
    public void A_first_start_whose_credential_never_arrived_is_given_another_at_the_next()
    {
        using var game = TestGame.Start(Online with
        {
            Prepare = game => game.Backend.LosesAnswer = path => path.EndsWith("/register"),
        });
        game.Wait(3);
        // Just the id is on disk after the lost answer; after the restart the credential makes it
        // two lines.
        Assert.Single(File.ReadAllLines(IdFile(game)));

        game.Reconnect().Restart().WaitForSocial();
        Assert.Equal(2, File.ReadAllLines(IdFile(game)).Length);
    }

    [Fact]
    public void A_credential_that_cannot_reach_the_disk_is_not_used_and_is_given_again_at_the_next_start()
    {
        string[] drafts = [];
        using var game = TestGame.Start(Online with
        {
            Prepare = game =>
            {
                // A directory at the path of each draft makes writing a file there fail, so
                // neither the id file nor the preferences can take the credential. The paths are
                // built here because the data folder belongs to the game being prepared.
                drafts = [.. new[] { Installation.UserIdFile, Preferences.FileName }
                    .Select(name => Path.Combine(game.DataFolder, $"{name}.tmp"))];
                Array.ForEach(drafts, draft => Directory.CreateDirectory(draft));
            },
        });
        game.Wait(3);
        Assert.Equal("", NimbelCore.Instance.Installation.Credential);
        Assert.Contains(game.SdkLog, line => line.Contains("cannot be kept on disk"));

        // With the directories gone the drafts can be written, and the next start must end with
        // the same credential on disk and in memory.
        Array.ForEach(drafts, Directory.Delete);
        game.Restart().WaitForSocial();
        var values = Values(game);
        Assert.Equal((2, values[1]), (values.Length, NimbelCore.Instance.Installation.Credential));
    }

    private static string IdFile(TestGame game) => Path.Combine(game.DataFolder, Installation.UserIdFile);

    /// <summary>The id and credential in the id file, without their checks.</summary>
    private static string[] Values(TestGame game) => [.. File.ReadAllLines(IdFile(game)).Select(line => line.Split(' ')[0])];

    /// <summary>
    /// Matches the start of the warning alone; tests that care about the reason check the rest of
    /// the text themselves.
    /// </summary>
    private static bool IsRefusal(string warning) => warning.StartsWith("The backend refused the player's credential");

    /// <summary>
    /// Reads the stored rows straight from the database, so a test sees what the backend kept and
    /// not what the client believes. A user without a save gives an empty list.
    /// </summary>
    private static IReadOnlyList<(long Version, int Hammers)> Copies(TestGame game, string userId) =>
        game.Backend.Database.Query<(long, int)>(
            "SELECT version, storage_data ->> 'HammerBoosterFreeUseCount' FROM cloud_saves WHERE user_id = @userId",
            new { userId });
}
