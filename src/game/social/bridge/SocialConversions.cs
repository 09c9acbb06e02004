/*
 * Maps players, board rows, honours, leaderboards and tournaments to the game's types through
 * extension methods, and maps players back for saving. The larger conversions rest on the smaller
 * ones: a leaderboard is converted through its records, the records through their rows, and each
 * row through ToZuboPlayer. Unix seconds become UTC dates on the way.
 */
namespace ZuboGames.Systems.Publishing;

/// <summary>Turns the social client's records into the game's, which are all that the features see.</summary>
internal static class SocialConversions
{
    public static ZuboPlayer ToZuboPlayer(this Player player)
    {
        var (avatar, frame) = ProfileSystem.GetProfilePictureFromJSON(player.ProfilePicture);
        return new ZuboPlayer
        {
            PlayerName = player.PlayerName,
            AvatarType = avatar,
            FrameType = frame,
            Country = player.Country,
            SocialId = player.SocialId,
            Content = player.Content,
            Status = player.Status,
            Badge = player.Badge,
            ServerId = player.ServerId,
        };
    }

    /// <summary>
    /// Mirrors ToZuboPlayer, with avatar and frame packed back into one JSON string. A field added
    /// to only one of the two would be lost on the way from the backend and back.
    /// </summary>
    public static Player ToPlayer(this ZuboPlayer player) => new()
    {
        PlayerName = player.PlayerName,
        ProfilePicture = ProfileSystem.GetProfilePictureJSON(player.AvatarType, player.FrameType),
        Country = player.Country,
        SocialId = player.SocialId,
        Content = player.Content,
        Status = player.Status,
        Badge = player.Badge,
        ServerId = player.ServerId,
    };

    /// <summary>
    /// Content is blanked on board rows; only a player converted by itself keeps it.
    /// </summary>
    public static ZuboBoardPlayer ToZuboBoardPlayer(this BoardPlayer row) =>
        new(row.ToZuboPlayer() with { Content = "" }, row.Score);

    public static IReadOnlyList<ZuboBoardPlayer> ToZuboBoard(this IEnumerable<BoardPlayer> rows) =>
        [.. rows.Select(ToZuboBoardPlayer)];

    public static ZuboLeaderboardContainer ToZuboContainer(this LeaderboardContainer boards, BoardPlayer own) =>
        new(boards.Country, own.ToZuboBoardPlayer(), boards.Global.ToZuboRecords(), boards.Local.ToZuboRecords());

    /// <summary>
    /// ZuboHonor's texts are not nullable, so missing ones become empty strings.
    /// </summary>
    public static ZuboHonor ToZuboHonor(this Honor honor) => new(
        honor.Id,
        honor.Name ?? "",
        honor.Description ?? "",
        honor.SocialId ?? "",
        honor.PlayerName ?? "",
        ToUtc(honor.UnlockedAt));

    /// <summary>
    /// A state number that the enum does not name is shown as Pending, so readers meet only named
    /// states. HasResult and IsConfirmed are asked of the manager at this moment, which makes the
    /// status a snapshot.
    /// </summary>
    public static ZuboTournamentStatus ToZuboStatus(this Tournament tournament) => new(tournament.TournamentId)
    {
        TournamentExists = true,
        CurrentState = Enum.IsDefined(tournament.TournamentData.State)
            ? tournament.TournamentData.State
            : TournamentState.Pending,
        HasJoined = tournament.HasJoined,
        HasResult = TournamentManager.GetTournamentResultById(tournament.TournamentId) is not null,
        RemainingTime = TimeSpan.FromSeconds(tournament.GetRemainingSeconds()),
        StartTime = ToUtc(tournament.StartTime),
        EndTime = ToUtc(tournament.EndTime),
        IsConfirmed = TournamentManager.IsConfirmed,
    };

    private static ZuboLeaderboardRecords ToZuboRecords(this LeaderboardRecords board) =>
        new(ToUtc(board.Next), board.Records.ToZuboBoard());

    /// <summary>
    /// For example, 86400 gives midnight on 2 January 1970; seconds outside the range of
    /// DateTimeOffset throw.
    /// </summary>
    private static DateTime ToUtc(long unixSeconds) => DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime;
}
