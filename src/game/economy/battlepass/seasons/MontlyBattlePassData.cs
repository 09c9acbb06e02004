using System.Text.Json.Serialization;

namespace ZuboGames.Game.BattlePass;

/// <summary>The tiers of a season, for the months that have so many days.</summary>
public sealed record MontlyBattlePassData(
    [property: JsonPropertyName("_dayCountForMonth")] int DayCountForMounth,
    [property: JsonPropertyName("_rewardLevels")] IReadOnlyList<RewardLevel> RewardLevels)
{
    /// <summary>As many as the cloud copy has claimed flags for, and a new season clears.</summary>
    public const int MostTiers = 35;

    public RewardGroup GetGroup(int level, bool isGolden) =>
        isGolden ? RewardLevels[level].RewardGroupGolden : RewardLevels[level].RewardGroup;

    /// <summary>How many tiers would be open if the tokens were spent on those from <paramref name="level"/> on.</summary>
    public int GetReachableLevel(int level, int tokens)
    {
        while (level < RewardLevels.Count && tokens >= RewardLevels[level].Token)
        {
            tokens -= RewardLevels[level++].Token;
        }

        return level;
    }
}
