/*
 * Composes request paths from shared prefixes, so a change to Api, LeaderboardEp or TournamentEp
 * moves all the paths built on it. Most are constants; the two methods at the end fill in a
 * player's or a leaderboard's id. The paths hold no host.
 */
namespace NimbelSocial;

/// <summary>The social paths of the backend.</summary>
internal static class SocialConst
{
    public const string HealthCheckEp = "/";

    public const string PlayerEp = Api + "/player";
    public const string PlayerUp = PlayerEp + "/save";

    public const string BoardEp = LeaderboardEp + "/get_board_ext";
    public const string UserEp = LeaderboardEp + "/get_user";

    public const string TournamentsAll = TournamentEp + "/all";
    public const string TournamentsMine = TournamentEp + "/mine";
    public const string TournamentsResult = TournamentEp + "/result";
    public const string TournamentAddScoreEp = TournamentEp + "/score";
    public const string TournamentAddScoresEp = TournamentEp + "/scores";
    public const string TournamentInit = TournamentEp + "/init";
    public const string TournamentGetBoardEp = TournamentEp + "/get_board";
    public const string TournamentJoinEp = TournamentEp + "/join";
    public const string TournamentClaimEp = TournamentEp + "/result/claim";

    public const string HonorWallEp = Api + "/honorwall";
    public const string HonorWallGrantEp = HonorWallEp + "/grant";

    /// <summary>
    /// The team paths stand alone, without the Api prefix, so a change to that prefix does not
    /// reach them.
    /// </summary>
    public const string GetTeamsEp = "/teams";
    public const string GetTeamDetailEp = "/team_detail";
    public const string JoinTeamEp = "/join_team";
    public const string CreateTeamEp = "/create_team";
    public const string UpdateTeamEp = "/update_team";
    public const string LeaveTeamEp = "/leave_team";
    public const string PromoteTeamMemberEp = "/promote_member";
    public const string DemoteTeamMemberEp = "/demote_member";
    public const string KickTeamMemberEp = "/kick_member";
    public const string BanTeamMemberEp = "/ban_member";

    /// <summary>
    /// TournamentClaimEp, for one, comes out as /proxy/api/v1/tournament/result/claim.
    /// </summary>
    private const string Api = "/proxy/api/v1";
    private const string LeaderboardEp = Api + "/leaderboard";
    private const string TournamentEp = Api + "/tournament";

    /// <summary>
    /// Escaping keeps the id within one path segment: a/b gives /proxy/api/v1/player/a%2Fb/detail,
    /// where a bare slash would add a segment.
    /// </summary>
    public static string GetPlayerWithSocialIDEp(string socialId) => $"{PlayerEp}/{Uri.EscapeDataString(socialId)}/detail";

    public static string PlayerScoreEp(int leaderboardId) => $"{LeaderboardEp}/{leaderboardId}/score";
}
