using System.Text.Json;

namespace ZuboGames.Game.Bullseye;

/// <summary>Keeps the rivals in the preferences; they are no part of the save or its cloud copy.</summary>
public static class BotUsersDataSaver
{
    #pragma warning disable CA1707 // The game's rules give this name.
    public const string BULLSEYE_BOT_USERS_DATA_SAVE_KEY = "Zubo.Bullseye.BotUsersData";
    #pragma warning restore CA1707

    /// <summary>Gets the rivals' text ready to be written and read, ahead of a race's first start.</summary>
    public static void Rehearse()
    {
        JsonRehearsal.Rehearse(JsonSerializerOptions.Default, typeof(BotUsersData));
        RemoteConfigurationSystem.Rehearse(typeof(BotUsersData));
    }

    /// <summary>Writes these rivals as <see cref="WriteToPreferences"/> would, and throws the text away.</summary>
    public static void Rehearse(List<UserData> users) => _ = ToJson(users);

    public static void WriteToPreferences(List<UserData> users)
    {
        var json = ToJson(users);
        Log.Info($"#BULLSEYE SYSTEM#, Json to write:\n{json}");
        Preferences.SetString(BULLSEYE_BOT_USERS_DATA_SAVE_KEY, json);
    }

    /// <summary>Null when none are stored, or they cannot be used.</summary>
    public static List<UserData>? ReadFromPreferences()
    {
        var json = Preferences.GetString(BULLSEYE_BOT_USERS_DATA_SAVE_KEY);
        Log.Info($"#BULLSEYE SYSTEM#, Json to read:\n{json}");
        if (RemoteConfigurationSystem.TryGetJson<BotUsersData>(json) is not { } stored)
        {
            return null;
        }

        if (stored.Users is { Count: > 0 } users && users.All(IsSound))
        {
            return users;
        }

        Log.Error("#BULLSEYE SYSTEM#, Couldn't read bot users data from local!");
        return null;
    }

    private static string ToJson(List<UserData> users) => JsonSerializer.Serialize(new BotUsersData(users));

    private static bool IsSound(UserData? user) =>
        user is { UserName: not null, Bot.Days: { Count: > 0 } days } && !days.Contains(null)
        && Enum.IsDefined((AvatarType)user.AvatarType) && Enum.IsDefined((FrameType)user.FrameType);

    private sealed record BotUsersData(List<UserData>? Users);
}
