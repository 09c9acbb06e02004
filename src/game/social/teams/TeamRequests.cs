namespace NimbelSocial;

/// <summary>The settings of a team that the player founds.</summary>
public class CreateTeamRequest : FilledBaseData
{
    public string TeamName { get; init; } = "";

    public int MaxMemberCount { get; init; }

    public string TeamIcon { get; init; } = "";

    public string Description { get; init; } = "";

    public bool IsPrivate { get; init; }

    public int RequiredLevel { get; init; }

    public string OwnerId => UserId;
}

/// <summary>New settings for a team that the player leads.</summary>
public sealed class UpdateTeamRequest : CreateTeamRequest
{
    public required string TeamId { get; init; }
}

internal sealed class TeamsRequest(string filter) : FilledBaseData
{
    public string Filter => filter;
}

internal class TeamDetailRequest(string teamId) : FilledBaseData
{
    public string TeamId => teamId;
}

/// <summary>Names a member in the envelope's "user_id", which leaves "nimbel_id" to name the sender.</summary>
internal sealed class RankingRequest : TeamDetailRequest
{
    public RankingRequest(string teamId, string memberId, RankingType type)
        : base(teamId) => (UserId, Path) = (memberId, PathOf(type));

    public enum RankingType
    {
        Promotion,
        Demotion,
        Ban,
        Kick,
    }

    internal string Path { get; }

    private static string PathOf(RankingType type) => type switch
    {
        RankingType.Demotion => SocialConst.DemoteTeamMemberEp,
        RankingType.Ban => SocialConst.BanTeamMemberEp,
        RankingType.Kick => SocialConst.KickTeamMemberEp,
        _ => SocialConst.PromoteTeamMemberEp,
    };
}
