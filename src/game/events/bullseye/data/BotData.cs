using System.Text.Json.Serialization;

namespace ZuboGames.Game.Bullseye;

/// <summary>How much one kind of rival plays in a day, and how well.</summary>
public sealed record BotData(
    [property: JsonPropertyName("_levelToPlay")] BotData.Bounds LevelToPlay,
    [property: JsonPropertyName("_sessionToPlay")] BotData.Bounds SessionToPlay,
    [property: JsonPropertyName("_pointsToGains")] IReadOnlyList<BotData.PointsToGain> PointsToGains)
{
    public bool IsUsable => PointsToGains is { Count: > 0 };

    public int GetPoinToGain(float probability) => Weighted.Pick(PointsToGains, probability).Points;

    public UserData.DayData PlanDay(Random chance)
    {
        var (sessions, levels) = (SessionToPlay.Draw(chance), LevelToPlay.Draw(chance));
        var wins = Enumerable.Range(0, Math.Max(0, sessions * levels));
        return new UserData.DayData(sessions, levels, wins.Sum(_ => GetPoinToGain(chance.NextSingle())));
    }

    /// <summary>The fewest and the most, both included.</summary>
    public readonly record struct Bounds([property: JsonPropertyName("x")] int Min, [property: JsonPropertyName("y")] int Max)
    {
        public int Draw(Random chance) => Chance.Range(chance, Min, Max + 1);
    }

    /// <summary>What one level may score, and how likely that is.</summary>
    public readonly record struct PointsToGain(
        [property: JsonPropertyName("_probability")] float Probability,
        [property: JsonPropertyName("_pointToGain")] int Points) : IWeighted;
}
