/*
 * Forwards each call to TeamsOps, which picks the endpoint and builds the body. Nothing is kept
 * here, so a caller that shows a team must take its new state from the callback. Apart from the
 * listing, answers are passed on unchanged, and the callback must therefore be ready for a null
 * team.
 */
namespace NimbelSocial;

/// <summary>Lists, founds, joins and runs teams. Each change is answered with the team as it then stands.</summary>
public static class Teams
{
    /// <summary>
    /// A missing answer and an answer without a list both become an empty list, so the callback
    /// never gets null. The filter is one of the constants in Filter.
    /// </summary>
    public static void GetTeams(string filter, Action<IReadOnlyList<Team>>? onResponse, Action<string>? onError) =>
        TeamsOps.GetTeams(filter, list => onResponse?.Invoke(list?.Teams ?? []), onError);

    public static void GetTeamDetail(string teamId, Action<Team?>? onResponse, Action<string>? onError) =>
        TeamsOps.GetTeamDetail(teamId, onResponse, onError);

    public static void CreateTeam(CreateTeamRequest request, Action<Team?>? onResponse, Action<string>? onError) =>
        TeamsOps.CreateTeam(request, onResponse, onError);

    public static void UpdateTeam(UpdateTeamRequest request, Action<Team?>? onResponse, Action<string>? onError) =>
        TeamsOps.UpdateTeam(request, onResponse, onError);

    public static void JoinTeam(string teamId, Action<Team?>? onResponse, Action<string>? onError) =>
        TeamsOps.JoinTeam(teamId, onResponse, onError);

    public static void LeaveTeam(string teamId, Action<Team?>? onResponse, Action<string>? onError) =>
        TeamsOps.LeaveTeam(teamId, onResponse, onError);

    /// <summary>
    /// The four member actions differ only in the ranking type, which selects the endpoint. The
    /// member's id goes where the sender's user id would otherwise stand.
    /// </summary>
    public static void PromoteMember(string teamId, string memberId, Action<Team?>? onResponse, Action<string>? onError) =>
        TeamsOps.RankingRequest(teamId, memberId, RankingRequest.RankingType.Promotion, onResponse, onError);

    public static void DemoteMember(string teamId, string memberId, Action<Team?>? onResponse, Action<string>? onError) =>
        TeamsOps.RankingRequest(teamId, memberId, RankingRequest.RankingType.Demotion, onResponse, onError);

    public static void KickMember(string teamId, string memberId, Action<Team?>? onResponse, Action<string>? onError) =>
        TeamsOps.RankingRequest(teamId, memberId, RankingRequest.RankingType.Kick, onResponse, onError);

    public static void BanMember(string teamId, string memberId, Action<Team?>? onResponse, Action<string>? onError) =>
        TeamsOps.RankingRequest(teamId, memberId, RankingRequest.RankingType.Ban, onResponse, onError);
}
