namespace ZuboGames.Game.Leagues;

/// <summary>A contestant on the won window. Its list lies on its side, so the card is turned back upright.</summary>
internal sealed class LeagueGameWonCard : RecycledRow<RankingItem>
{
    /// <summary>The card's size across the list: its height on the screen.</summary>
    public const float Breadth = 250;

    private const float Length = 200;

    private readonly Image _tile;
    private readonly AvatarView _avatar = new(112);
    private readonly RankMark _rank = new(76);
    private readonly Label _name = Kit.Text("", maxWidth: Length - 24);
    private readonly Pill _points = Kit.Pill("", Art.Trophy, width: 170, height: 58);

    public LeagueGameWonCard()
    {
        _name.ReadsTags = false;
        this.Tall(Length).Add(_tile = new Image().Sized(Length, Breadth).Turned(-90).Add(
            _avatar.At(26, 56), _rank.At(-56, 74), _name.At(0, -20), _points.At(0, -74)));
    }

    public override void UpdateViews(RankingItem model)
    {
        var entry = (RankingEntry)model;
        _tile.Sprite = entry.Hue.Tile;
        _avatar.Show(entry.AvatarSprite, entry.FrameSprite);
        _rank.Show(entry);
        (_name.Text, _name.Style) = (entry.UserName, entry.Lettering(36));
        (_points.Label.Text, _points.Icon.Sprite) = ($"{entry.Points}", entry.PointSprite);
    }
}
