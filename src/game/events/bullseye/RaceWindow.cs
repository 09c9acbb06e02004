namespace ZuboGames.Game.Bullseye;

/// <summary>A stretch of the week in universal time: Monday's race, Thursday's rest or Friday's race.</summary>
public readonly record struct RaceWindow(DateTime Start, DateTime End)
{
    public static RaceWindow Current => Around(Time.UtcNow);

    public bool HasRace => Start.DayOfWeek != DayOfWeek.Thursday;

    public TimeSpan Length => End - Start;

    public static RaceWindow Around(DateTime moment)
    {
        var (start, deadline) = moment.DayOfWeek switch
        {
            DayOfWeek.Monday or DayOfWeek.Tuesday or DayOfWeek.Wednesday => (DayOfWeek.Monday, DayOfWeek.Thursday),
            DayOfWeek.Thursday => (DayOfWeek.Thursday, DayOfWeek.Friday),
            _ => (DayOfWeek.Friday, DayOfWeek.Monday),
        };
        return new RaceWindow(moment.GetStartDateOfWeek(start), moment.GetEndDateOfWeek(deadline));
    }

    public bool Contains(DateTime moment) => Start <= moment && moment < End;
}
