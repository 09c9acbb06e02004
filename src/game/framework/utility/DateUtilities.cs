namespace ZuboGames.Utility.DateHelper;

/// <summary>The current local month, and its number as a battle-pass season.</summary>
public static class DateUtilities
{
    // Makes December 2024 the first season.
    private const int MonthsBeforeFirstSeason = 24299;

    public static int GetDayCountInMonth(int year, int month) => DateTime.DaysInMonth(year, month);

    public static int GetDayCountIntheCurrentMonth() => GetDayCountInMonth(Time.LocalNow.Year, Time.LocalNow.Month);

    public static DateTime GetFirstDayInMonth() => Logged(StartOfMonth(Time.LocalNow));

    /// <summary>The last instant of the month.</summary>
    public static DateTime GetLastDayInMonth() => Logged(StartOfMonth(Time.LocalNow).AddMonths(1).AddTicks(-1));

    public static int GetBattlePassNo(int month, int year) => month + 12 * year - MonthsBeforeFirstSeason;

    public static int GetBattlePassNo() => GetBattlePassNo(Time.LocalNow.Month, Time.LocalNow.Year);

    private static DateTime StartOfMonth(DateTime date) => date.Date.AddDays(1 - date.Day);

    private static DateTime Logged(DateTime date)
    {
        Log.Info($"{date:yyyy/MM/dd}");
        return date;
    }
}
