using System.Globalization;

namespace NimbelSDK;

/// <summary>Who this copy of the game is, and since when; each fact is a small file, made at the first start.</summary>
/// <remarks>The preferences keep a spare of each: with a new id, the player would lose their place in the league.</remarks>
public sealed class Installation
{
    /// <summary>The player's id, and on a second line the credential that the backend gave them for it, if it has.</summary>
    /// <remarks>
    /// The two share the file, so that whatever keeps the id (its spare, or a player who copies the file to a new machine)
    /// keeps the right to that player's data with it.
    /// </remarks>
    public const string UserIdFile = "USER_ID";

    /// <summary>The time of the first start, in milliseconds since 1970, as digits.</summary>
    public const string FirstOpenFile = "FIRST_OPEN_TS";

    private const int CredentialLength = 64;

    // Every time from 2001 to 2286 has 13 digits, so a time cut short, or -1, is none at which the game could have started.
    private const long EarliestFirstOpen = 1_000_000_000_000;
    private const long LatestFirstOpen = 9_999_999_999_999;

    public Installation()
    {
        var (file, spare) = (Identity.Parse(SdkFiles.Read(UserIdFile)), Identity.Parse(Preferences.GetString(UserIdFile)));
        var id = file.UserId ?? spare.UserId ?? Utils.NewUlid();
        var credential = (file.UserId == id ? file.Credential : null) ?? (spare.UserId == id ? spare.Credential : null) ?? "";
        UserId = id;
        KeepCredential(credential);
    }

    public string UserId { get; }

    /// <summary>What proves to the backend that a request comes from this player; empty until the backend issues it.</summary>
    public string Credential { get; private set; } = "";

    /// <summary>Milliseconds since 1970.</summary>
    public long FirstOpenTime { get; } =
        long.Parse(ReadOrCreate(FirstOpenFile, IsFirstOpenTime, () => Utils.Timestamp().ToString()));

    /// <summary>The id in the text of a <see cref="UserIdFile"/>, whose first line it is.</summary>
    public static string UserIdIn(string fileText) => fileText.Split('\n')[0].Trim();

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
        var text = credential.Length > 0 ? $"{UserId}\n{credential}\n" : UserId;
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

    private static bool IsFirstOpenTime(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var time)
        && time is >= EarliestFirstOpen and <= LatestFirstOpen;

    /// <summary>What one copy of the id file holds; either part is null where it is missing or damaged.</summary>
    private sealed record Identity(string? UserId, string? Credential)
    {
        public static Identity Parse(string? text)
        {
            var lines = text?.Split('\n', StringSplitOptions.TrimEntries) ?? [];
            var id = lines is [var first, ..] && Ulid.TryParse(first, out _) ? first : null;
            var credential = lines is [_, var second, ..] && IsCredential(second) ? second : null;
            return new Identity(id, credential);
        }

        private static bool IsCredential(string text) =>
            text.Length == CredentialLength && text.All(char.IsAsciiHexDigitLower);
    }
}
