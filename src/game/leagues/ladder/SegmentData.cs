using System.Text.Json.Serialization;

namespace ZuboGames.Game.Leagues;

/// <summary>The ascending level numbers that sort players into segments, so that they meet rivals who have come as far.</summary>
public sealed record SegmentData([property: JsonPropertyName("_segmentLevelMilestonres")] IReadOnlyList<int> Milestones)
    : ILeagueTable
{
    public bool IsUsable => Milestones is not null;
}
