/*
 * Checks what happens between the command line and the start of the game: fitting the window size,
 * choosing the locale, parsing options, reading the config file, finding levels and locking the
 * data folder. Launch runs a PlayCommand whose callback only stores the options, so no game
 * starts, and AssertRefused builds on it for the cases that must fail. Each test has a temporary
 * folder of its own, which Write fills and Dispose deletes.
 */
using PrismPush.Desktop;

namespace PrismPush.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("prism-push-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// 1080x1920 in a room of 1280x914 is bound by the height: 1080 * 914 / 1920 gives a width of
    /// 514. A size that already fits, such as 540x960 in 1280x990, is not enlarged. The last row is
    /// no pure scaling: 8192 to 1000 would turn a height of 200 into 24, yet 180 is expected.
    /// </summary>
    [Theory]
    [InlineData("1080x1920", "1280x914", "514x914")]
    [InlineData("1920x1080", "1280x914", "1280x720")]
    [InlineData("540x960", "1280x914", "514x914")]
    [InlineData("540x960", "400x1900", "400x711")]
    [InlineData("1280x720", "1280x914", "1280x720")]
    [InlineData("540x960", "1280x990", "540x960")]
    [InlineData("8192x200", "1000x900", "1000x180")]
    public void A_size_too_large_for_the_room_keeps_its_shape_and_takes_all_it_can(string asked, string room, string fitted) =>
        Assert.Equal(PixelSize.Parse(fitted), PixelSize.Parse(asked).FittedInto(PixelSize.Parse(room)));

    /// <summary>
    /// Empty and null names are passed over, as are those without a region, such as C.UTF-8, POSIX
    /// and fr. Encoding, modifier and script are dropped, so de_DE.UTF-8@euro gives de_DE and
    /// zh-Hans-CN gives zh_CN. With no region anywhere the answer is en_US.
    /// </summary>
    [Theory]
    [InlineData("de_DE", "", "de_DE.UTF-8@euro", "en_GB")]
    [InlineData("zh_CN", "zh-Hans-CN")]
    [InlineData("en_US", null, "C.UTF-8", "POSIX", "fr")]
    public void The_locale_is_the_first_that_names_a_region(string locale, params string?[] names) =>
        Assert.Equal(locale, SystemLocale.FirstOf(names));

    [Fact]
    public void Every_option_reaches_the_host()
    {
        var config = Write("keys.json", """{ "initial_coin": 7 }""");

        var (exitCode, _, options) = Launch(
            "--data-dir", "here", "--size", "1280x720", "--config", config,
            "--now", "2027-01-04T11:00+02:00", "--backend", "none");

        Assert.Equal(0, exitCode);
        Assert.Equal(("here", new PixelSize(1280, 720), true), (options!.DataFolder, options.Size, options.IsOffline));
        // 11:00 at +02:00 is 09:00 UTC, and DateTimeOffset values are equal when they mean the
        // same instant.
        Assert.Equal(new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero), options.Now);
        Assert.Equal(7, (int)options.RemoteKeys["initial_coin"]!);
    }

    /// <summary>
    /// A null value means that the option stands alone, and the complaint must then name the option
    /// itself; otherwise it must name the value. The last minute of the year 9999 is a well-formed
    /// time and is refused all the same.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", null)]
    [InlineData("--size", null)]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--size", "540x99999999999")]
    [InlineData("--now", "tomorrow")]
    [InlineData("--now", "9999-12-31T23:59Z")]
    [InlineData("--backend", "ftp://example.com")]
    [InlineData("--config", "no-such-file.json")]
    public void A_bad_option_is_named_in_one_line_and_nothing_starts(string option, string? value) =>
        AssertRefused(value ?? option, value is null ? [option] : [option, value]);

    /// <summary>
    /// Besides text that is cut short or holds an array, a repeated key is refused, and so is a
    /// lone surrogate in a key or a value, which is valid as an escape but stands for no character.
    /// </summary>
    [Theory]
    [InlineData("{ \"half\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"twice\": 1, \"twice\": 2 }")]
    [InlineData("""{ "\ud800": 1 }""")]
    [InlineData("""{ "broken": "\ud800" }""")]
    public void A_config_file_must_hold_one_object(string text) =>
        AssertRefused("keys.json", "--config", Write("keys.json", text));

    [Theory]
    [InlineData("holds no level file")]
    [InlineData("none of the 2 level files", "", "# # #")]
    public void With_no_level_that_can_be_read_it_says_so_in_one_line_and_nothing_starts(string reason, params string[] levels)
    {
        foreach (var (index, text) in levels.Index())
        {
            Write($"{index}.level", text);
        }

        var started = false;
        var errors = new StringWriter();
        // Require runs inside the command's callback, so its failure passes through CommandRunner,
        // which has to turn it into the exit code and the single line.
        var exitCode = CommandRunner.Run(
            new PlayCommand(_ =>
            {
                PlayableLevels.Require(AllLevels.ReadFolder(_folder), _folder);
                started = true;
            }),
            [],
            errors);

        Assert.Equal((CommandRunner.CannotStart, false), (exitCode, started));
        Assert.Contains(reason, Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using (new DataFolderLock(_folder))
        {
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolderLock(_folder)).Message);
        }

        // Taking the lock again shows that disposing the first one released it.
        new DataFolderLock(_folder).Dispose();
    }

    [Fact]
    public void A_file_in_place_of_the_data_folder_is_left_alone()
    {
        var file = Write("letter.txt", "Dear all");

        Assert.StartsWith("Cannot write", Assert.Throws<LaunchException>(() => new DataFolderLock(file)).Message);
        Assert.Equal("Dear all", File.ReadAllText(file));
    }

    private static void AssertRefused(string culprit, params string[] arguments)
    {
        var (exitCode, errors, options) = Launch(arguments);

        Assert.NotEqual(0, exitCode);
        Assert.Null(options);
        Assert.Contains(culprit, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>
    /// The options stay null unless the command gets as far as its callback, which is how
    /// AssertRefused knows that nothing was launched.
    /// </summary>
    private static (int ExitCode, string Errors, LaunchOptions? Options) Launch(params string[] arguments)
    {
        LaunchOptions? launched = null;
        var errors = new StringWriter();
        var exitCode = CommandRunner.Run(new PlayCommand(options => launched = options), arguments, errors);
        return (exitCode, errors.ToString(), launched);
    }

    private string Write(string name, string text)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllText(path, text);
        return path;
    }
}
