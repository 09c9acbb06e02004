using System.Text.Json.Serialization;

namespace ZuboGames.Game.Leagues;

/// <summary>The prizes of the whole ladder. Where the table ends early, its last entry stands for the rest.</summary>
public sealed record AllLeagueRewards(
    [property: JsonPropertyName("_mainLeagueRewards")] IReadOnlyList<MainLeagueRewards> MainLeagues) : ILeagueTable
{
    public bool IsUsable => MainLeagues is { Count: > 0 } && MainLeagues.All(main =>
        main is { SubLeagues.Count: > 0 } && main.SubLeagues.All(division => division?.RewardGroups is not null));

    /// <summary>Null for a rank that wins nothing.</summary>
    public RewardGroup? GetRewardLevel(LeaguePosition league, int rank) =>
        MainLeagues.Nearest(league.Main).SubLeagues.Nearest(league.Division).RewardGroups.ElementAtOrDefault(rank - 1)
            is { Rewards.Count: > 0 } prize ? prize : null;
}

/// <summary>The prizes of one main league, from its lowest division.</summary>
public sealed record MainLeagueRewards(
    [property: JsonPropertyName("_subLeagueRewards")] IReadOnlyList<SubLeagueRewards> SubLeagues);

/// <summary>The prizes of one division, from rank 1.</summary>
public sealed record SubLeagueRewards([property: JsonPropertyName("_rewardGroups")] IReadOnlyList<RewardGroup> RewardGroups);
