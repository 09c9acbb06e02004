using System.Text.Json.Serialization;

namespace ZuboGames.Game.Rewards;

/// <summary>A step of a reward ladder: the tokens that open it, its free prize and its prize on the paid track.</summary>
public sealed record RewardLevel(
    [property: JsonPropertyName("_token")] int Token,
    RewardGroup RewardGroup,
    RewardGroup RewardGroupGolden)
{
    [JsonPropertyName("_rewardGroup")]
    public RewardGroup RewardGroup { get; init; } = RewardGroup ?? RewardGroup.Empty;

    [JsonPropertyName("_rewardGroupGolden")]
    public RewardGroup RewardGroupGolden { get; init; } = RewardGroupGolden ?? RewardGroup.Empty;

    // The names in older data, which are read but never written.
    [JsonInclude, JsonPropertyName("token")]
    private int FormerToken { init => Token = value; }

    [JsonInclude, JsonPropertyName("rewardGroup")]
    private RewardGroup FormerRewardGroup { init => RewardGroup = value; }

    [JsonInclude, JsonPropertyName("rewardGroupGolden")]
    private RewardGroup FormerRewardGroupGolden { init => RewardGroupGolden = value; }
}
