using System.Text.Json.Serialization;

namespace ZuboGames.Game.Bullseye;

/// <summary>One entrant of a race: a rival, or the player, who has no plan and keeps a score instead.</summary>
public sealed record UserData(
    [property: JsonPropertyName("_userName")] string UserName,
    [property: JsonPropertyName("_avatarType")] int AvatarType,
    [property: JsonPropertyName("_frameType")] int FrameType,
    [property: JsonPropertyName("_totalPoint")] int PlayerPoint,
    [property: JsonPropertyName("_botData")] UserData.BotData? Bot)
{
    [JsonIgnore]
    public bool IsPlayer => Bot is null;

    /// <summary>The final score.</summary>
    public int TotalPoint() => Bot?.Days.Sum(day => day.TotalPoints) ?? PlayerPoint;

    /// <summary>The score shown now.</summary>
    public int GetTotalLastPoint() => Bot?.Days.Sum(day => day.LastPointToGain) ?? PlayerPoint;

    /// <summary>A rival's plan for each day of the race. A day past the last stands for the last.</summary>
    public sealed record BotData(
        [property: JsonPropertyName("_botType")] BotType BotType,
        [property: JsonPropertyName("_daysDatas")] IReadOnlyList<DayData> Days)
    {
        public int GetDayTotalPoint(int dayIndex) => Days.Nearest(dayIndex).TotalPoints;

        /// <summary>Whether that day and all before it show in full.</summary>
        public bool IsDayCompleted(int dayIndex) => Days.Take(dayIndex + 1).All(day => day.LastPointToGain >= day.TotalPoints);

        public void SetDayLastPoint(int dayIndex, double share) => Days.Nearest(dayIndex).SetLastPointToGain(share);

        public void CompleteDaysBefore(int dayIndex)
        {
            foreach (var day in Days.Take(dayIndex))
            {
                day.SetLastPointToGain(1);
            }
        }
    }

    /// <summary>What a rival scores in one day, and how much of it shows so far.</summary>
    public sealed record DayData(
        [property: JsonPropertyName("_sessionCount")] int SessionCount,
        [property: JsonPropertyName("_levelCountOnEachSession")] int LevelCountOnEachSession,
        [property: JsonPropertyName("_totalPoints")] int TotalPoints)
    {
        [JsonInclude, JsonPropertyName("_lastPointToGain")]
        public int LastPointToGain { get; private set; }

        /// <summary>Shows a share of the day's points, unless more of them show already.</summary>
        public void SetLastPointToGain(double share) =>
            LastPointToGain = Math.Max(LastPointToGain, (int)(TotalPoints * Math.Clamp(share, 0, 1)));
    }
}
