namespace ZuboGames.Game.Leagues;

/// <summary>A contestant on the won window. Its list lies on its side, so the card is turned back upright.</summary>
internal sealed class LeagueGameWonCard : RecycledRow<RankingItem>
{
    /// <summary>The card's size across the list: its height on the screen.</summary>
    public const float Breadth = 246;

    /// <summary>Three cards fill the strip, so that none is cut while it rests on the player.</summary>
    public const float Length = 304;

    private readonly Image _tile;
    private readonly AvatarView _avatar = new(104);
    private readonly RankMark _rank = new(88);
    private readonly Label _name = Kit.Text("", maxWidth: Length - 28);
    private readonly Pill _points = Kit.Pill("", Art.Trophy, width: 190, height: 58);

    public LeagueGameWonCard()
    {
        _name.ReadsTags = false;
        this.Tall(Length).Add(_tile = new Image().Sized(Length, Breadth).Turned(-90).Add(
            _avatar.At(0, 60), _rank.At(-100, 62), _name.At(0, -14), _points.At(0, -72)));
    }

    public override void UpdateViews(RankingItem model)
    {
        var entry = (RankingEntry)model;
        _tile.Sprite = entry.Hue.Tile;
        _avatar.Show(entry.AvatarSprite, entry.FrameSprite);
        _rank.Show(entry);
        (_name.Text, _name.Style) = (entry.UserName, entry.Lettering(42));
        (_points.Label.Text, _points.Icon.Sprite) = ($"{entry.Points}", entry.PointSprite);
    }
}
