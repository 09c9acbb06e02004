using System.Text.Json.Serialization;

namespace ZuboGames.Game.Bullseye;

/// <summary>The race's tuning: what kinds of rival there are, how common each is, and what the ranks win.</summary>
/// <param name="NonCompletedLevelAssignNoise">The least and the most by which a rival lags behind the time of day.</param>
public sealed partial record BullseyeCommonData(
    Vector2 NonCompletedLevelAssignNoise,
    IReadOnlyDictionary<BotType, BotData> BotDataDictionary,
    IReadOnlyList<BullseyeCommonData.BotPrabability> BotProbabilities,
    IReadOnlyList<RewardGroup> RewardGroups)
{
    #pragma warning disable CA1707 // The game's rules give this name.
    /// <summary>The rivals and the player.</summary>
    public const int TOTAL_USER_COUNT = 50;
    #pragma warning restore CA1707

    public static BullseyeCommonData BuiltIn { get; } = Content.ReadJson<BullseyeCommonData>("data/bullseye.json");

    /// <summary>What a won level is worth, by the number of tries that went before.</summary>
    public IReadOnlyList<int> WinPoints { get; private init; } = [5, 3, 1];

    /// <summary>The podium has gifts of its own, and the other paid ranks share the humbler two.</summary>
    public Sprite? GetGiftSprite(int rank) => rank > RewardGroups.Count ? null : rank switch
    {
        <= 3 => Art.Boxes[^rank],
        <= 5 => Art.Boxes[1],
        _ => Art.Boxes[0],
    };

    /// <summary>
    /// Looks up the plan of every kind of rival once, ahead of the first race's start: the first lookups by a kind would
    /// otherwise have the runtime compile the table's code in that frame, along with all else that the start does.
    /// </summary>
    public static void Rehearse() => _ = BuiltIn.CanMakeBots;

    public BotType GetRandomBotType(Random chance) => Weighted.Pick(BotProbabilities, chance.NextSingle()).BotType;

    public BotData GetBotData(BotType botType) =>
        FindBotData(botType) ?? throw new KeyNotFoundException($"{botType} has no plan.");

    private BotData? FindBotData(BotType botType) =>
        BotDataDictionary.GetValueOrDefault(botType) ?? BotDataDictionary.GetValueOrDefault(BotType.VeryEasy);

    /// <summary>How common one kind of rival is.</summary>
    public readonly record struct BotPrabability(
        [property: JsonPropertyName("_botType")] BotType BotType,
        [property: JsonPropertyName("_probability")] float Probability) : IWeighted;
}
