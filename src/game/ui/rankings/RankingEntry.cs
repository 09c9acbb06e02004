namespace ZuboGames.Game.Rankings;

/// <summary>A line of a ranked list: a <see cref="RankingEntry"/>, or something that a feature sets between them.</summary>
public abstract record RankingItem;

/// <summary>One contestant as a board shows them.</summary>
public sealed record RankingEntry(int Rank, string UserName, Sprite AvatarSprite, Sprite FrameSprite, int Points) : RankingItem
{
    /// <summary>Stands for a name or a score that is not known.</summary>
    public const string Blank = "-";

    public bool IsPlayer { get; init; }

    public string RankText { get => field ?? $"{Rank}"; init; }

    public string PointsText { get => field ?? $"{Points}"; init; }

    /// <summary>What the points are counted in.</summary>
    public Sprite? PointSprite { get; init; }

    public Sprite? GiftSprite { get; init; }

    /// <summary>What the gift holds.</summary>
    public RewardGroup? RewardGroup { get; init; }

    /// <summary>The colour of the tile that it is shown on.</summary>
    public Hue Hue
    {
        get => IsPlayer ? Hue.Green : field ?? Hue.Cream;
        init;
    }

    /// <summary>A rank whose holder is not known.</summary>
    public static RankingEntry Vacant(int rank) =>
        Of(rank, Blank, AvatarType.None, FrameType.None, 0) with { PointsText = Blank };

    /// <summary>The player, who is drawn from the local profile because a server's copy may lag behind it.</summary>
    public static RankingEntry OfPlayer(int rank, int points)
    {
        var profile = Zubo.GetSystem<ProfileSystem>();
        return Of(rank, profile.ProfileName, profile.AvatarType, profile.FrameType, points) with { IsPlayer = true };
    }

    /// <summary>A row of one of the backend's boards, which may be the player's.</summary>
    public static RankingEntry Of(int rank, ZuboBoardPlayer row) => row.ZuboPlayer.IsLocalPlayer
        ? OfPlayer(rank, row.Score)
        : Of(rank, row.ZuboPlayer.PlayerName ?? "", row.ZuboPlayer.AvatarType, row.ZuboPlayer.FrameType, row.Score);

    public static RankingEntry Of(int rank, string name, AvatarType avatar, FrameType frame, int points) =>
        new(rank, name, CommonProfileData.GetAvatar(avatar), CommonProfileData.GetFrame(frame), points);

    /// <summary>Lettering that reads well on its tile.</summary>
    public TextStyle Lettering(float size) => IsPlayer ? Hue.Lettering(size) : Theme.Plain(size, Hue.Ink);
}
