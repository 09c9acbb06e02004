namespace ZuboGames.Game.Leagues;

// The board that the backend sent last.
public sealed partial class LeagueSystem
{
    /// <summary>Which of the boxes stands for the prize of each rank, from rank 1.</summary>
    private static readonly Sprite[] GiftSprites = [Art.Boxes[4], Art.Boxes[3], Art.Boxes[2], Art.Boxes[1], Art.Boxes[0]];

    /// <summary>Best first; empty until it is known.</summary>
    public IReadOnlyList<ZuboBoardPlayer> CurrentZuboBoardPlayers { get; private set; } = [];

    public bool HasBoard => CurrentZuboBoardPlayers.Count > 0;

    public void SetBoardPlayers(IReadOnlyList<ZuboBoardPlayer> board) => CurrentZuboBoardPlayers = board;

    /// <summary>Stores a board and announces it.</summary>
    public void UpdateTournamentPlayers(IReadOnlyList<ZuboBoardPlayer> board)
    {
        SetBoardPlayers(board);
        Log.Info($"#LEAGUE STATE#, Players updated for the league. Players count: {board.Count}");
        LeaguePlayersUpdatedEvent.Create(board, GetPlayerRank()).Send();
    }

    /// <summary>0 when the player is not on the board.</summary>
    public int GetPlayerRank()
    {
        if (!HasBoard)
        {
            Log.Warning("#LEAGUE STATE#, No active players. Returning players rank as 0.");
            return 0;
        }

        var rank = CurrentZuboBoardPlayers.ToList().FindIndex(row => row.ZuboPlayer.IsLocalPlayer) + 1;
        Log.Info($"#LEAGUE STATE#, Players current rank: {rank}");
        return rank;
    }

    /// <summary>The board as the screens show it, with each rank's prize.</summary>
    public List<RankingEntry> GetRanking()
    {
        var looks = new RivalLooks();
        return
        [
            .. CurrentZuboBoardPlayers.Select((row, index) => looks.Dress(RankingEntry.Of(index + 1, row)) with
            {
                PointSprite = Position.Category.PointSprite,
                GiftSprite = GiftSprites.ElementAtOrDefault(index),
                RewardGroup = GetRewardLevel(index + 1),
            }),
        ];
    }
}
