/*
 * Pairs each team action with its endpoint and body, then leaves sending and callbacks to the
 * shared Request helper. Viewing, joining and leaving use the same body, a team id, so the
 * endpoint alone tells them apart.
 */
using static NimbelSocial.GenericResponseOps;

namespace NimbelSocial;

/// <summary>The requests about teams.</summary>
internal static class TeamsOps
{
    public static void GetTeams(string filter, Action<TeamsResponse?> onResponse, Action<string>? onError) =>
        Request(SocialConst.GetTeamsEp, new TeamsRequest(filter), onResponse, onError);

    public static void GetTeamDetail(string teamId, Action<Team?>? onResponse, Action<string>? onError) =>
        Request(SocialConst.GetTeamDetailEp, new TeamDetailRequest(teamId), onResponse, onError);

    /// <summary>
    /// The caller's object is itself the body; its OwnerId is read from its UserId, so the founder
    /// is not set separately.
    /// </summary>
    public static void CreateTeam(CreateTeamRequest request, Action<Team?>? onResponse, Action<string>? onError) =>
        Request(SocialConst.CreateTeamEp, request, onResponse, onError);

    public static void UpdateTeam(UpdateTeamRequest request, Action<Team?>? onResponse, Action<string>? onError) =>
        Request(SocialConst.UpdateTeamEp, request, onResponse, onError);

    public static void JoinTeam(string teamId, Action<Team?>? onResponse, Action<string>? onError) =>
        Request(SocialConst.JoinTeamEp, new TeamDetailRequest(teamId), onResponse, onError);

    public static void LeaveTeam(string teamId, Action<Team?>? onResponse, Action<string>? onError) =>
        Request(SocialConst.LeaveTeamEp, new TeamDetailRequest(teamId), onResponse, onError);

    public static void RankingRequest(
        string teamId, string userId, RankingRequest.RankingType type, Action<Team?>? onResponse, Action<string>? onError)
    {
        // The body also works out its own path from the type: Kick, for example, gives
        // KickTeamMemberEp. The type is not a field of the body.
        var body = new RankingRequest(teamId, userId, type);
        Request(body.Path, body, onResponse, onError);
    }
}

/// <summary>
/// The list may be absent from the answer; Teams replaces it with an empty one.
/// </summary>
internal sealed record TeamsResponse(List<Team>? Teams);
