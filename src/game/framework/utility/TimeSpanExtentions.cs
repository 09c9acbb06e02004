namespace ZuboGames.Utility.Extentions;

/// <summary>The ways a countdown is written.</summary>
public static class TimeSpanExtentions
{
    /// <summary>"02:03:04"; whole days are dropped.</summary>
    public static string GetHoursAndMinutesAndSeconds(this TimeSpan span) => $"{span.Hours:D2}:{span.GetMinutesAndSeconds()}";

    /// <summary>"03:04"; whole hours are dropped.</summary>
    public static string GetMinutesAndSeconds(this TimeSpan span) => $"{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>"1d 2h" while a whole day is left, then "02:03:04".</summary>
    public static string GetCountdown(this TimeSpan span) =>
        span.Days > 0 ? span.GetTimeWithLetters() : span.GetHoursAndMinutesAndSeconds();

    /// <summary>The two largest units: "1d 2h", "2h 0m", "45s".</summary>
    public static string GetTimeWithLetters(this TimeSpan span) => span switch
    {
        { Days: > 0 } => $"{span.Days}d {span.Hours}h",
        { Hours: > 0 } => $"{span.Hours}h {span.Minutes}m",
        { Minutes: > 0 } => $"{span.Minutes}m {span.Seconds}s",
        _ => $"{span.Seconds}s",
    };
}
