namespace NimbelSDK;

/// <summary>Who this copy of the game is, and since when; each fact is a small file, made at the first start.</summary>
/// <remarks>The preferences keep a spare of each: with a new id, the player would lose their place in the league.</remarks>
public sealed class Installation
{
    public const string UserIdFile = "USER_ID";
    public const string FirstOpenFile = "FIRST_OPEN_TS";

    public string UserId { get; } = ReadOrCreate(UserIdFile, text => Ulid.TryParse(text, out _), Utils.NewUlid);

    /// <summary>Milliseconds since 1970.</summary>
    public long FirstOpenTime { get; } =
        long.Parse(ReadOrCreate(FirstOpenFile, text => long.TryParse(text, out _), () => Utils.Timestamp().ToString()));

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
}
