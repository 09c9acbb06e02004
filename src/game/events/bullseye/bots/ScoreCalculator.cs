namespace ZuboGames.Game.Bullseye;

/// <summary>Draws the rivals of one race with all their points planned, and lets those show as its days go by.</summary>
public sealed class ScoreCalculator(BullseyeCommonData data, RaceWindow window)
{
    private const int BotCount = BullseyeCommonData.TOTAL_USER_COUNT - 1;

    /// <summary>Until this hour the keenest rivals hold back, so that nobody is out of reach from the first minute.</summary>
    private const int KeenBotsHour = 9;

    public List<UserData> CreateUsers(DateTime dateTime)
    {
        var users = DrawUsers(Chance.Source, Zubo.GetSystem<RemoteConfigurationSystem>().EnableLeague);
        SetCumulativePoints(dateTime, users);
        return users;
    }

    /// <summary>Advances the rivals to a moment, and shuffles them. Outside the race's window all their points show.</summary>
    public void SetCumulativePoints(DateTime dateTime, List<UserData> users)
    {
        if (!window.Contains(dateTime))
        {
            Log.Info("#BULLSEYE SYSTEM#, Event start date is not same!");
            CompleteAll(users);
            return;
        }

        var lasted = TimeSpan.FromMinutes((long)(dateTime - window.Start).TotalMinutes);
        var timeOfDay = lasted - TimeSpan.FromDays(lasted.Days);
        Log.Info($"Day Index: {lasted.Days}");
        Log.Info($"Time percentage: {lasted / window.Length}");
        Log.Info($"Completed user count: {GetCompletePlayerCount(timeOfDay.TotalDays)}");
        AdvanceDay(users, lasted.Days, timeOfDay, Chance.Source);
        Log.Info(users[0].UserName);
    }

    /// <summary>
    /// Draws and advances rivals from a generator of its own, and throws them away, so that the first race's start finds
    /// the code that plans, draws and advances them compiled and its tables looked up. It logs nothing and reads nothing
    /// of a game, so it may run on any thread.
    /// </summary>
    /// <returns>The rivals, for the rest of a rehearsal to use.</returns>
    public static List<UserData> Rehearse(BullseyeCommonData data, Random chance)
    {
        var monday = new DateTime(2000, 1, 3, 0, 0, 0, DateTimeKind.Utc);
        var calculator = new ScoreCalculator(data, RaceWindow.Around(monday));
        var users = calculator.DrawUsers(chance, hasLeagues: true);
        calculator.AdvanceDay(users, day: 1, timeOfDay: TimeSpan.FromHours(KeenBotsHour + 1), chance);
        CompleteAll(users);
        return users;
    }

    private static void CompleteAll(List<UserData> users) => users.ForEach(user => user.Bot!.CompleteDaysBefore(user.Bot.Days.Count));

    private static int GetCompletePlayerCount(double share) => (int)Math.Ceiling(share * BotCount);

    private static bool CanCompleted(UserData.BotData bot, TimeSpan timeOfDay) =>
        bot.BotType is not (BotType.Hard or BotType.VeryHard) || timeOfDay.Hours >= KeenBotsHour;

    private List<UserData> DrawUsers(Random chance, bool hasLeagues)
    {
        // Plain loops: a query over a range would be compiled in the frame that starts the first race.
        List<string> names = [.. CommonProfileData.BotProfileNames];
        var users = new List<UserData>(BotCount);
        for (var each = 0; each < BotCount; each++)
        {
            users.Add(CreateUser(names, chance, hasLeagues));
        }

        return users;
    }

    private UserData CreateUser(List<string> names, Random chance, bool hasLeagues)
    {
        var kind = data.GetRandomBotType(chance);
        var plan = data.GetBotData(kind);
        var days = new List<UserData.DayData>(window.Length.Days);
        for (var day = 0; day < window.Length.Days; day++)
        {
            days.Add(plan.PlanDay(chance));
        }

        var bot = new UserData.BotData(kind, days);
        var name = names.GetRandomAndRemove(chance);
        var avatar = CommonProfileData.GetRandomAvatarIndex(chance);
        return new UserData(name, avatar, CommonProfileData.GetRandomFrameIndex(chance, hasLeagues), 0, bot);
    }

    // The share of the rivals who are done for the day follows the share of the day that has passed; the rest lag behind it.
    private void AdvanceDay(List<UserData> users, int day, TimeSpan timeOfDay, Random chance)
    {
        var share = timeOfDay.TotalDays;
        var allowance = GetCompletePlayerCount(share) - users.Count(user => user.Bot!.IsDayCompleted(day));
        users.Shuffle(chance);

        foreach (var bot in users.Select(user => user.Bot!))
        {
            bot.CompleteDaysBefore(day);
            if (!bot.IsDayCompleted(day))
            {
                var finishes = allowance > 0 && CanCompleted(bot, timeOfDay);
                allowance -= finishes ? 1 : 0;
                bot.SetDayLastPoint(day, finishes ? 1 : GetNoisedTodayCompletePercentage(share, chance));
            }
        }
    }

    private double GetNoisedTodayCompletePercentage(double share, Random chance) =>
        (1 - Chance.Range(chance, data.NonCompletedLevelAssignNoise.X, data.NonCompletedLevelAssignNoise.Y)) * share;
}
