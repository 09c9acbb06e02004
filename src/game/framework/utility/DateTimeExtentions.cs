namespace ZuboGames.Utility.Extentions;

/// <summary>Week and month arithmetic for the calendars of the live features.</summary>
public static class DateTimeExtentions
{
    private const int DaysInWeek = 7;

    /// <summary>Midnight of the latest such weekday on or before the date.</summary>
    public static DateTime GetStartDateOfWeek(this DateTime date, DayOfWeek startOfWeek) =>
        date.Date.AddDays(-((date.DayOfWeek - startOfWeek + DaysInWeek) % DaysInWeek));

    public static TimeSpan GetTimeLastedFromStartOfWeek(this DateTime date, DayOfWeek startOfWeek) =>
        date - date.GetStartDateOfWeek(startOfWeek);

    /// <summary>Midnight of the next such weekday, a full week ahead when the date falls on it.</summary>
    public static DateTime GetEndDateOfWeek(this DateTime date, DayOfWeek endOfWeek) =>
        date.GetStartDateOfWeek(endOfWeek).AddDays(DaysInWeek);

    public static TimeSpan GetHowMuchTimeLeftForTheWeekDay(this DateTime date, DayOfWeek weekDayToLeft) =>
        date.GetEndDateOfWeek(weekDayToLeft) - date;

    /// <summary>How many Mondays began between the two dates.</summary>
    public static int GetHowManyWeekPasted(this DateTime date, DateTime newTime) =>
        (newTime.GetStartDateOfWeek(DayOfWeek.Monday) - date.GetStartDateOfWeek(DayOfWeek.Monday)).Days / DaysInWeek;

    public static bool IsSameMonth(this DateTime date, DateTime other) => (date.Year, date.Month) == (other.Year, other.Month);
}
