/*
 * Works out the window around a moment from its weekday: one switch picks the first day, and the
 * second maps that to the day it ends on, so Saturday gives Friday to Monday.
 */
using static System.DayOfWeek;

namespace ZuboGames.Game.Bullseye;

/// <summary>A stretch of the week in universal time: Monday's race, Thursday's rest or Friday's race.</summary>
public readonly record struct RaceWindow(DateTime Start, DateTime End)
{
    public static RaceWindow Current => Around(Time.UtcNow);

    public bool HasRace => Start.DayOfWeek != Thursday;

    public TimeSpan Length => End - Start;

    public static RaceWindow Around(DateTime moment) => new(
        moment.GetStartDateOfWeek(EventStartDayOfWeek(moment.DayOfWeek)),
        moment.GetEndDateOfWeek(EventDeadlineDayOfWeek(moment.DayOfWeek)));

    /// <summary>
    /// End itself is outside: from then on ScoreCalculator stops pacing the rivals and shows all
    /// their points.
    /// </summary>
    public bool Contains(DateTime moment) => Start <= moment && moment < End;

    private static DayOfWeek EventStartDayOfWeek(DayOfWeek day) => day switch
    {
        Monday or Tuesday or Wednesday => Monday,
        Thursday => Thursday,
        _ => Friday,
    };

    private static DayOfWeek EventDeadlineDayOfWeek(DayOfWeek day) => EventStartDayOfWeek(day) switch
    {
        Monday => Thursday,
        Thursday => Friday,
        _ => Monday,
    };
}
