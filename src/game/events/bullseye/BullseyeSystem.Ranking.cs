namespace ZuboGames.Game.Bullseye;

// The rivals, and where the player stands among them.
public sealed partial class BullseyeSystem
{
    private List<UserData>? _userDatas;

    /// <summary>The rivals by final score, or null while there are none.</summary>
    public IReadOnlyList<UserData>? UserDatas => _userDatas;

    private ScoreCalculator Calculator => new(BullseyeCommonData, RaceWindow.Around(LastUpdatedTime));

    /// <summary>Everyone by the score shown now. Ties go to the player and then by name, so no rank ever wavers.</summary>
    /// <remarks>
    /// The player comes first by a number rather than by the flag: an order by a flag would be compiled in the frame that
    /// starts the first race.
    /// </remarks>
    public List<UserData> GetAllUserData()
    {
        var profile = Zubo.GetSystem<ProfileSystem>();
        var player = new UserData(profile.ProfileName, (int)profile.AvatarType, (int)profile.FrameType, ActivePoint, Bot: null);
        return Ranked((_userDatas ?? []).Append(player));
    }

    /// <summary>
    /// Draws, sorts, describes, ranks and writes made-up rivals as the first race's start and its board do, and throws
    /// them away, so that those find their code compiled. It draws from a generator of its own, logs nothing, writes
    /// nothing and reads nothing of a game, so it may run on any thread.
    /// </summary>
    public static void Rehearse()
    {
        var users = ScoreCalculator.Rehearse(BullseyeCommonData.BuiltIn, new Random(0));
        users.Sort(ByFinalScore);
        _ = string.Concat(users.Select(Describe));
        var ranked = Ranked(users.Append(new UserData("", 0, 0, 0, Bot: null)));
        _ = ranked.FindIndex(user => user.IsPlayer);
        BotUsersDataSaver.Rehearse(users);
    }

    private static List<UserData> Ranked(IEnumerable<UserData> users) =>
    [
        .. users
            .OrderByDescending(user => user.GetTotalLastPoint())
            .ThenByDescending(user => user.IsPlayer ? 1 : 0)
            .ThenBy(user => user.UserName, StringComparer.Ordinal),
    ];

    private static int ByFinalScore(UserData one, UserData other) => other.TotalPoint().CompareTo(one.TotalPoint());

    public int GetPlayerRank() => GetAllUserData().FindIndex(user => user.IsPlayer) + 1;

    /// <summary>Draws and stores the rivals of the race that the player has just joined.</summary>
    public void CreateBotUsers()
    {
        _userDatas = Calculator.CreateUsers(Time.UtcNow);
        SortAndDebugUserDatas();
        BotUsersDataSaver.WriteToPreferences(_userDatas);
    }

    /// <summary>Advances the rivals, who are made anew if missing, stores them and announces the ranking.</summary>
    public void SetDateTime(DateTime dateTime)
    {
        _userDatas ??= Calculator.CreateUsers(dateTime);
        Calculator.SetCumulativePoints(dateTime, _userDatas);
        SortAndDebugUserDatas();
        BotUsersDataSaver.WriteToPreferences(_userDatas);
        BullseyeAllRankingsUpdatedEvent.Create(GetAllUserData()).Send();
    }

    private static string Describe(UserData user) => user.Bot is not { } bot
        ? ""
        : $"{user.UserName}: Bot Type: {bot.BotType} TotalPoint: {user.TotalPoint()} FirstDay: {bot.GetDayTotalPoint(0)} " +
            $"SecondDay: {bot.GetDayTotalPoint(1)} ThirdDay: {bot.GetDayTotalPoint(2)}\n" +
            $"LastTotalPoint: {user.GetTotalLastPoint()}\n";

    private void SortAndDebugUserDatas()
    {
        if (_userDatas is null)
        {
            Log.Info("#BULLSEYE SYSTEM#, User Data: null");
            return;
        }

        _userDatas.Sort(ByFinalScore);
        Log.Info($"#BULLSEYE SYSTEM#, User Datas:\n{string.Concat(_userDatas.Select(Describe))}");
    }
}
