namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>This month's board of the world or of the player's country, with the player's row kept in sight.</summary>
public sealed class MonthlyLeaderboardLeaderboardsPanel() : MonthlyListPanel(new RankingList())
{
    /// <summary>The backend sends no more rows than this.</summary>
    private const int FullBoard = 1000;

    /// <summary>Gold, silver and bronze; the last is for all the other ranks.</summary>
    private static readonly Hue[] HuesByRank =
    [
        new(0xFFF6B0, 0xFFD84F, 0xDE9A12, 0x703800),
        new(0xFAFBFF, 0xD3D9EE, 0x98A0C4, 0x322F52),
        new(0xFFE0BF, 0xF7B67C, 0xC77A3C, 0x5E2A08),
        Hue.Cream,
    ];

    public void SetScoreBoards(ZuboLeaderboardContainer boards, bool isGlobalList)
    {
        Open(isGlobalList ? Art.Globe : Art.MapPin, isGlobalList ? "Best in the world" : "Best in your country");
        var board = isGlobalList ? boards.Global : boards.Local;
        List.Show(GetMonthlyLeaderboardUserModels(board, boards.PlayerBoardPlayer), pinsPlayer: true);
    }

    private static List<RankingEntry> GetMonthlyLeaderboardUserModels(ZuboLeaderboardRecords board, ZuboBoardPlayer own)
    {
        var looks = new RivalLooks();
        var rows = board.ZuboBoardPlayers
            .Select((row, index) => looks.Dress(RankingEntry.Of(index + 1, row)) with { Hue = HuesByRank.Nearest(index) })
            .ToList();
        if (rows.Count >= FullBoard && !rows.Exists(row => row.IsPlayer))
        {
            var player = own.ZuboPlayer;
            var beyond = RankingEntry.Of(rows.Count + 1, player.PlayerName ?? "", player.AvatarType, player.FrameType, own.Score);
            rows.Add(beyond with { IsPlayer = true, RankText = $"{rows.Count}+" });
        }

        return rows;
    }
}
