/*
 * Looks after what an installation keeps on disk: the time of its first opening and the access
 * rights of its files. Both tests let a game write its files, quit it, spoil the files or their
 * rights from outside, and expect the next start to put them in order.
 */
namespace PrismPush.Tests;

public sealed class InstallationTests
{
    [Theory]
    [InlineData("-1")]
    [InlineData("half")]
    [InlineData("one short")]
    public void A_first_open_time_cut_short_gives_way_to_its_spare(string damage)
    {
        using var game = TestGame.Start();
        // Time and text are noted while the files are whole, to be compared after the repair.
        var (time, path) = (NimbelCore.Instance.Installation.FirstOpenTime, DataFiles.PathOf(Installation.FirstOpenFile));
        var text = File.ReadAllText(path);
        game.Quit();
        // The damage runs from a complete replacement to the loss of a single last character,
        // which leaves a text that looks almost right.
        File.WriteAllText(path, damage switch
        {
            "half" => text[..(text.Length / 2)],
            "one short" => text[..^1],
            _ => damage,
        });

        game.Restart();
        // The damaged file itself must be restored too, not just the time in memory.
        Assert.Equal((time, text), (NimbelCore.Instance.Installation.FirstOpenTime, File.ReadAllText(path)));
    }

    [Fact]
    public void The_data_folder_and_its_files_are_the_player_s_alone_even_those_left_open_before()
    {
        // Windows keeps no such rights; the user's application data is theirs alone there.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode Open = Private | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        // On a folder the execute right is the right to enter it, so folders need it where files
        // do not.
        const UnixFileMode Searchable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        using var game = TestGame.Start();
        string[] secrets = [Installation.UserIdFile, Preferences.FileName, Preferences.SpareFileName, SaveFile.FileName];
        var paths = secrets.Select(DataFiles.PathOf).ToList();
        Assert.Equal(paths.ConvertAll(_ => Private), paths.ConvertAll(File.GetUnixFileMode));

        game.Quit();
        // Opens the folder and its files to everyone, so that the restart has something to
        // tighten; files created private from the start would prove nothing about old ones.
        File.SetUnixFileMode(game.DataFolder, Open | Searchable);
        foreach (var path in paths)
        {
            File.SetUnixFileMode(path, Open);
        }

        // What an earlier version's log or backend left in a folder of its own is tightened too.
        var older = Directory.CreateDirectory(Path.Combine(game.DataFolder, "logs"));
        File.WriteAllText(Path.Combine(older.FullName, "game.log"), "info: Started");
        File.SetUnixFileMode(older.FullName, Open | Searchable);
        File.SetUnixFileMode(Path.Combine(older.FullName, "game.log"), Open);

        game.Restart();
        // Listed after the restart and through subfolders, so files that the new run created are
        // checked along with the old log.
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories);
        Assert.Equal(Private | UnixFileMode.UserExecute, File.GetUnixFileMode(older.FullName));
        Assert.Equal(Private | UnixFileMode.UserExecute, File.GetUnixFileMode(game.DataFolder));
        Assert.Equal([.. files.Select(_ => Private)], files.Select(File.GetUnixFileMode));
    }
}
