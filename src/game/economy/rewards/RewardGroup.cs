using System.Text.Json.Serialization;

namespace ZuboGames.Game.Rewards;

/// <summary>Rewards that are granted together, and which box or chest, if any, they are drawn as.</summary>
public sealed record RewardGroup(
    [property: JsonPropertyName("_showType")] ShowType ShowType,
    [property: JsonPropertyName("_showTypeIndex")] int ShowTypeIndex,
    IReadOnlyList<Reward> Rewards)
{
    public static readonly RewardGroup Empty = new(ShowType.Default, 0, []);

    [JsonPropertyName("_rewards")]
    public IReadOnlyList<Reward> Rewards { get; init; } = Rewards ?? [];

    // The names in older data, which are read but never written.
    [JsonInclude, JsonPropertyName("ShowType")]
    private ShowType FormerShowType { init => ShowType = value; }

    [JsonInclude, JsonPropertyName("ShowTypeIndex")]
    private int FormerShowTypeIndex { init => ShowTypeIndex = value; }

    // The serializer passes over a collection that has no getter.
    [JsonInclude, JsonPropertyName("Rewards"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWriting)]
    private IReadOnlyList<Reward> FormerRewards { get => Rewards; init => Rewards = value; }
}
