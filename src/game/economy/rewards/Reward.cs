using System.Text.Json.Serialization;

namespace ZuboGames.Game.Rewards;

/// <summary>One prize: so many coins or uses, or so many minutes of a timed kind.</summary>
public sealed record Reward(
    [property: JsonPropertyName("_rewardType")] RewardType RewardType,
    [property: JsonPropertyName("_count")] int Count)
{
    // The names in older data, which are read but never written.
    [JsonInclude, JsonPropertyName("RewardType")]
    private RewardType FormerRewardType { init => RewardType = value; }

    [JsonInclude, JsonPropertyName("Count")]
    private int FormerCount { init => Count = value; }
}
