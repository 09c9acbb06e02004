using static NimbelSocial.GenericResponseOps;

namespace NimbelSocial;

/// <summary>Lists, founds, joins and runs teams. Each change is answered with the team as it then stands.</summary>
public static class Teams
{
    public static void GetTeams(string filter, Action<IReadOnlyList<Team>>? onResponse, Action<string>? onError) =>
        Send<TeamsResponse>(
            SocialConst.GetTeamsEp, new TeamsRequest(filter), list => onResponse?.Invoke(list?.Teams ?? []), onError);

    public static void GetTeamDetail(string teamId, Action<Team?>? onResponse, Action<string>? onError) =>
        Send(SocialConst.GetTeamDetailEp, new TeamDetailRequest(teamId), onResponse, onError);

    public static void CreateTeam(CreateTeamRequest request, Action<Team?>? onResponse, Action<string>? onError) =>
        Send(SocialConst.CreateTeamEp, request, onResponse, onError);

    public static void UpdateTeam(UpdateTeamRequest request, Action<Team?>? onResponse, Action<string>? onError) =>
        Send(SocialConst.UpdateTeamEp, request, onResponse, onError);

    public static void JoinTeam(string teamId, Action<Team?>? onResponse, Action<string>? onError) =>
        Send(SocialConst.JoinTeamEp, new TeamDetailRequest(teamId), onResponse, onError);

    public static void LeaveTeam(string teamId, Action<Team?>? onResponse, Action<string>? onError) =>
        Send(SocialConst.LeaveTeamEp, new TeamDetailRequest(teamId), onResponse, onError);

    public static void PromoteMember(string teamId, string memberId, Action<Team?>? onResponse, Action<string>? onError) =>
        Rank(teamId, memberId, RankingRequest.RankingType.Promotion, onResponse, onError);

    public static void DemoteMember(string teamId, string memberId, Action<Team?>? onResponse, Action<string>? onError) =>
        Rank(teamId, memberId, RankingRequest.RankingType.Demotion, onResponse, onError);

    public static void KickMember(string teamId, string memberId, Action<Team?>? onResponse, Action<string>? onError) =>
        Rank(teamId, memberId, RankingRequest.RankingType.Kick, onResponse, onError);

    public static void BanMember(string teamId, string memberId, Action<Team?>? onResponse, Action<string>? onError) =>
        Rank(teamId, memberId, RankingRequest.RankingType.Ban, onResponse, onError);

    private static void Rank(
        string teamId, string memberId, RankingRequest.RankingType type, Action<Team?>? onResponse, Action<string>? onError) =>
        Send(RankingRequest.PathOf(type), new RankingRequest(teamId, memberId), onResponse, onError);

    private static void Send<T>(string path, BaseData body, Action<T?>? onResponse, Action<string>? onError) where T : class =>
        Request(path, body, onResponse, onError, onError);

    private sealed record TeamsResponse(List<Team>? Teams);
}
