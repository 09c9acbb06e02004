namespace NimbelSocial;

/// <summary>One row of a tournament's board or of a leaderboard.</summary>
public sealed record BoardPlayer : Player
{
    public BoardPlayer()
    {
    }

    public BoardPlayer(Player player, int score)
        : base(player) => Score = score;

    public int Score { get; init; }
}
