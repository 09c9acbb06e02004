using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace NimbelSDK;

/// <summary>Who this copy of the game is, and since when; each fact is a small file, made at the first start.</summary>
/// <remarks>The preferences keep a spare of each: with a new id, the player would lose their place in the league.</remarks>
public sealed class Installation
{
    /// <summary>
    /// The player's id, and on a second line the credential that the backend gave them for it, if it has; each line ends in
    /// a check of its value.
    /// </summary>
    /// <remarks>
    /// The two share the file, so that whatever keeps the id (its spare, or a player who copies the file to a new machine)
    /// keeps the right to that player's data with it. An id or credential with one character changed still looks like one,
    /// but would make the game a new player, or lock the player out of their data for good; its check tells it from the
    /// good one in the other copy.
    /// </remarks>
    public const string UserIdFile = "USER_ID";

    /// <summary>The time of the first start, in milliseconds since 1970, as digits.</summary>
    public const string FirstOpenFile = "FIRST_OPEN_TS";

    private const int CredentialLength = 64;
    private const int CheckLength = 8;

    // Every time from 2001 to 2286 has 13 digits, so a time cut short, or -1, is none at which the game could have started.
    private const long EarliestFirstOpen = 1_000_000_000_000;
    private const long LatestFirstOpen = 9_999_999_999_999;

    public Installation()
    {
        Identity[] copies = [Identity.Parse(SdkFiles.Read(UserIdFile)), Identity.Parse(Preferences.GetString(UserIdFile))];
        UserId = Trusted(copies.Select(copy => copy.UserId)) ?? Utils.NewUlid();
        KeepCredential(Trusted(copies.Where(copy => copy.UserId?.Value == UserId).Select(copy => copy.Credential)) ?? "");
    }

    public string UserId { get; }

    /// <summary>What proves to the backend that a request comes from this player; empty until the backend issues it.</summary>
    public string Credential { get; private set; } = "";

    /// <summary>Milliseconds since 1970.</summary>
    public long FirstOpenTime { get; } =
        long.Parse(ReadOrCreate(FirstOpenFile, IsFirstOpenTime, () => Utils.Timestamp().ToString()));

    /// <summary>The id in the text of a <see cref="UserIdFile"/>, whose first line it begins.</summary>
    public static string UserIdIn(string fileText) => fileText.Split('\n')[0].Trim().Split(' ')[0];

    /// <summary>Takes a credential that the backend has just issued, once it is on disk beside the id.</summary>
    /// <remarks>
    /// One that is used and then lost would lock the player out of their own data for good, since the backend hands a
    /// used id no second credential; one that is never used is simply issued again at the next start.
    /// </remarks>
    /// <returns>Whether the credential was kept, and so is used from now on.</returns>
    internal bool TakeCredential(string credential)
    {
        var isKept = KeepCredential(credential);
        if (!isKept)
        {
            Credential = "";
        }

        return isKept;
    }

    /// <summary>Writes the credential beside the id, in the file and in its spare.</summary>
    /// <returns>Whether it reached the disk in one of the two.</returns>
    private bool KeepCredential(string credential)
    {
        Credential = credential;
        var text = credential.Length > 0 ? $"{WithCheck(UserId)}\n{WithCheck(credential)}\n" : $"{WithCheck(UserId)}\n";
        var isFileKept = SdkFiles.Read(UserIdFile) == text || SdkFiles.Write(UserIdFile, text);
        Preferences.SetString(UserIdFile, text);
        return isFileKept || Preferences.Flush() is null;
    }

    private static string ReadOrCreate(string file, Func<string, bool> isValid, Func<string> create)
    {
        if (SdkFiles.Read(file)?.Trim() is not { } text || !isValid(text))
        {
            text = Preferences.GetString(file) is var spare && isValid(spare) ? spare : create();
            SdkFiles.Write(file, text);
        }

        Preferences.SetString(file, text);
        return text;
    }

    /// <summary>Of the copies of a value, the best trusted, the file's before its spare's; null if none can be read.</summary>
    private static string? Trusted(IEnumerable<Line?> copies) =>
        copies.OfType<Line>().OrderByDescending(line => line.Trust).FirstOrDefault()?.Value;

    private static string WithCheck(string value) => $"{value} {CheckOf(value)}";

    private static string CheckOf(string value) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value)))[..CheckLength];

    private static bool IsFirstOpenTime(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var time)
        && time is >= EarliestFirstOpen and <= LatestFirstOpen;

    /// <summary>How far the value of a line may be trusted, least first.</summary>
    private enum Trust
    {
        /// <summary>It fails its check; only better than nothing, since the check itself may be what was damaged.</summary>
        Damaged,

        /// <summary>It was written before lines had checks.</summary>
        Unchecked,

        Checked,
    }

    /// <summary>One line of a copy of the id file: a value that has the form of one, and how far it may be trusted.</summary>
    private sealed record Line(string Value, Trust Trust)
    {
        public static Line? Parse(string text, Func<string, bool> isWellFormed) =>
            text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
            {
                [var value] when isWellFormed(value) => new Line(value, Trust.Unchecked),
                [var value, var check] when isWellFormed(value) =>
                    new Line(value, check == CheckOf(value) ? Trust.Checked : Trust.Damaged),
                _ => null,
            };
    }

    /// <summary>What one copy of the id file holds; either line is null where it is missing or unreadable.</summary>
    private sealed record Identity(Line? UserId, Line? Credential)
    {
        public static Identity Parse(string? text)
        {
            var lines = text?.Split('\n', StringSplitOptions.TrimEntries) ?? [];
            var id = lines is [var first, ..] ? Line.Parse(first, value => Ulid.TryParse(value, out _)) : null;
            var credential = lines is [_, var second, ..] ? Line.Parse(second, IsCredential) : null;
            return new Identity(id, credential);
        }

        private static bool IsCredential(string text) =>
            text.Length == CredentialLength && text.All(char.IsAsciiHexDigitLower);
    }
}
