using System.Text.Json.Serialization;

namespace NimbelSocial;

/// <summary>One run of a tournament. A new schedule id means a new run with a new board; times are Unix seconds.</summary>
public sealed record TournamentData(
    [property: JsonPropertyName("id")] int TournamentId,
    int ScheduleId,
    [property: JsonPropertyName("start_date")] long StartDateUnix,
    [property: JsonPropertyName("end_date")] long EndDateUnix,
    TournamentState State)
{
    [JsonIgnore]
    public TournamentAndScheduleId Run => new(TournamentId, ScheduleId);
}

public enum TournamentState
{
    Pending,
    Running,
    Completed,
}

/// <summary>Names one run of one tournament.</summary>
public readonly record struct TournamentAndScheduleId(int TournamentId, int ScheduleId)
{
    /// <summary>Some answers give the tournament's id under this name.</summary>
    public int Id
    {
        init => TournamentId = value;
    }
}
