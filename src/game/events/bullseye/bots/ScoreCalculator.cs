namespace ZuboGames.Game.Bullseye;

/// <summary>Draws the rivals of one race with all their points planned, and lets those show as its days go by.</summary>
public sealed class ScoreCalculator(BullseyeCommonData data, RaceWindow window)
{
    private const int BotCount = BullseyeCommonData.TOTAL_USER_COUNT - 1;

    /// <summary>Until this hour the keenest rivals hold back, so that nobody is out of reach from the first minute.</summary>
    private const int KeenBotsHour = 9;

    public List<UserData> CreateUsers(DateTime dateTime)
    {
        // Plain loops: a query over a range would be compiled in the frame that starts the first race.
        List<string> names = [.. CommonProfileData.BotProfileNames];
        var users = new List<UserData>(BotCount);
        for (var each = 0; each < BotCount; each++)
        {
            users.Add(CreateUser(names));
        }

        SetCumulativePoints(dateTime, users);
        return users;
    }

    /// <summary>Advances the rivals to a moment, and shuffles them. Outside the race's window all their points show.</summary>
    public void SetCumulativePoints(DateTime dateTime, List<UserData> users)
    {
        if (!window.Contains(dateTime))
        {
            Log.Info("#BULLSEYE SYSTEM#, Event start date is not same!");
            users.ForEach(user => user.Bot!.CompleteDaysBefore(user.Bot.Days.Count));
            return;
        }

        var lasted = TimeSpan.FromMinutes((long)(dateTime - window.Start).TotalMinutes);
        Log.Info($"Day Index: {lasted.Days}");
        Log.Info($"Time percentage: {lasted / window.Length}");
        AdvanceDay(users, lasted.Days, timeOfDay: lasted - TimeSpan.FromDays(lasted.Days));
    }

    private static int GetCompletePlayerCount(double share) => (int)Math.Ceiling(share * BotCount);

    private static bool CanCompleted(UserData.BotData bot, TimeSpan timeOfDay) =>
        bot.BotType is not (BotType.Hard or BotType.VeryHard) || timeOfDay.Hours >= KeenBotsHour;

    private UserData CreateUser(List<string> names)
    {
        var kind = data.GetRandomBotType();
        var plan = data.GetBotData(kind);
        var days = new List<UserData.DayData>(window.Length.Days);
        for (var day = 0; day < window.Length.Days; day++)
        {
            days.Add(plan.PlanDay());
        }

        var bot = new UserData.BotData(kind, days);
        var name = names.GetRandomAndRemove();
        return new UserData(name, CommonProfileData.GetRandomAvatarIndex(), CommonProfileData.GetRandomFrameIndex(), 0, bot);
    }

    // The share of the rivals who are done for the day follows the share of the day that has passed; the rest lag behind it.
    private void AdvanceDay(List<UserData> users, int day, TimeSpan timeOfDay)
    {
        var share = timeOfDay.TotalDays;
        var target = GetCompletePlayerCount(share);
        Log.Info($"Completed user count: {target}");
        var allowance = target - users.Count(user => user.Bot!.IsDayCompleted(day));
        users.Shuffle();
        Log.Info(users[0].UserName);

        foreach (var bot in users.Select(user => user.Bot!))
        {
            bot.CompleteDaysBefore(day);
            if (!bot.IsDayCompleted(day))
            {
                var finishes = allowance > 0 && CanCompleted(bot, timeOfDay);
                allowance -= finishes ? 1 : 0;
                bot.SetDayLastPoint(day, finishes ? 1 : GetNoisedTodayCompletePercentage(share));
            }
        }
    }

    private double GetNoisedTodayCompletePercentage(double share) =>
        (1 - Chance.Range(data.NonCompletedLevelAssignNoise.X, data.NonCompletedLevelAssignNoise.Y)) * share;
}
