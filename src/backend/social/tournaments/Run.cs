namespace PrismPush.Backend.Social;

/// <summary>One week of one league, as the game is told of it.</summary>
internal sealed record Run(int Id, int ScheduleId, long StartDate, long EndDate, RunState State)
{
    public static Run Of(int tournamentId, Week week, DateTimeOffset now) => new(
        tournamentId,
        week.Number,
        week.Start.ToUnixTimeSeconds(),
        week.End.ToUnixTimeSeconds(),
        now < week.End ? RunState.Running : RunState.Completed);
}

internal enum RunState
{
    Running = 1,
    Completed = 2,
}
