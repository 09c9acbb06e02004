using System.Text.Json.Serialization;

namespace ZuboGames.Systems.Levels;

/// <summary>One entry of a play order: a level, its countdown at first play and at its shortest, and its hardness.</summary>
public sealed record LevelDataWithAdditionals(
    [property: JsonPropertyName("_levelId")] string LevelId = "",
    [property: JsonPropertyName("_duration")] float Duration = 0,
    [property: JsonPropertyName("_minDuration")] float MinDuration = 0,
    [property: JsonPropertyName("_hardness")] int Hardness = 0);
