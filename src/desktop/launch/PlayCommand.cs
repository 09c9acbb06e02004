/*
 * Defines the command line and turns what was parsed into a LaunchOptions for the callback that
 * the constructor takes. The constructor registers the options and an action; when that action
 * runs, Read collects the values, and the parsing helpers check those that need more than a
 * string. A value that a helper refuses ends in a LaunchException before the callback is called,
 * so the callback sees only complete options.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PrismPush.Desktop;

/// <summary>The game's command line.</summary>
internal sealed class PlayCommand : Command
{
    private const string NoBackend = "none";

    /// <summary>
    /// K takes a Z, an offset such as +02:00 or nothing, and the F digits may be missing, so 09:00,
    /// 09:00:30 and 09:00:30.5 all match.
    /// </summary>
    private static readonly string[] TimeFormats = ["yyyy-MM-dd", "yyyy-MM-dd'T'HH:mmK", "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK"];

    private readonly Option<string> _dataFolder = Text("--data-dir", "DIR", "Where progress is kept.");
    private readonly Option<string> _size = Text("--size", "WxH", "The window's size, such as 540x960.");
    private readonly Option<string> _config = Text("--config", "FILE", "Remote keys, as JSON, to lay over the shipped ones.");
    private readonly Option<string> _now = Text("--now", "TIME", "Starts the clock at a time, such as 2027-01-04T09:00Z.");
    private readonly Option<string> _backend = Text("--backend", "URL|none", "Uses another backend, or none.");
    private readonly Option<bool> _verbose = new("--verbose")
    {
        Description = "Prints the whole log here, not only its warnings and errors.",
    };

    public PlayCommand(Action<LaunchOptions> play)
        : base("play.sh", "Prism Push: drag each piece out through a door of its colour.")
    {
        Options.Add(_dataFolder);
        Options.Add(_size);
        Options.Add(_config);
        Options.Add(_now);
        Options.Add(_backend);
        Options.Add(_verbose);
        SetAction(line => play(Read(line)));
    }

    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet; without it the result
    /// would be empty and the data folder relative to the working directory.
    /// </summary>
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PrismPush");

    private static Option<string> Text(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    /// <summary>
    /// "none" must match exactly: it leaves BackendAddress null and sets IsOffline, while an absent
    /// option leaves both at their defaults.
    /// </summary>
    private LaunchOptions Read(ParseResult line) => new()
    {
        DataFolder = line.GetValue(_dataFolder) ?? UsualDataFolder,
        Size = line.GetValue(_size) is { } size ? PixelSize.Parse(size) : null,
        RemoteKeys = line.GetValue(_config) is { } file ? ReadRemoteKeys(file) : [],
        Now = line.GetValue(_now) is { } time ? ParseTime(time) : null,
        BackendAddress = line.GetValue(_backend) is { } address and not NoBackend ? ParseAddress(address) : null,
        IsOffline = line.GetValue(_backend) == NoBackend,
        IsVerbose = line.GetValue(_verbose),
    };

    private static JsonObject ReadRemoteKeys(string file)
    {
        try
        {
            // A key given twice fails the parse instead of one value silently winning.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var keys = JsonNode.Parse(File.ReadAllText(file), documentOptions: strict) as JsonObject
                ?? throw new LaunchException($"'{file}' must hold a JSON object of remote keys.");

            // A text with a broken escape only fails once it is read.
            _ = keys.ToJsonString();
            return keys;
        }
        catch (Exception error) when (error is not LaunchException)
        {
            // Whatever fails, from a missing file to malformed JSON, becomes one line for the
            // player; the exception thrown above already is one and passes through.
            throw new LaunchException($"Cannot read '{file}': {error.Message}");
        }
    }

    /// <summary>
    /// A time without a zone counts as UTC, so 2027-01-04 is midnight UTC, and
    /// 2027-01-04T09:00+02:00 becomes 07:00 UTC.
    /// </summary>
    private static DateTimeOffset ParseTime(string text) =>
        DateTimeOffset.TryParseExact(
            text, TimeFormats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
        && time.Year is >= 2000 and < 3000
            ? time.ToUniversalTime()
            : throw new LaunchException($"'{text}' is not a time from 2000 to 2999: write it like 2027-01-04T09:00Z.");

    private static Uri ParseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new LaunchException($"'{text}' is not a backend: give an http or https address, or '{NoBackend}'.");
}
