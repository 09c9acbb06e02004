namespace ZuboGames.Game.Rankings;

/// <summary>A contestant's row: rank, avatar, name, gift and points. The player's own is green.</summary>
public sealed class RankedRow : RecycledRow<RankingItem>
{
    private readonly Plaque _tile;
    private readonly Image _medal;
    private readonly Label _rank;
    private readonly AvatarView _avatar;
    private readonly Label _name;
    private readonly GiftView _gift;
    private readonly Pill _points;

    /// <param name="unpacksSingleReward">A gift of just one reward shows as that reward.</param>
    public RankedRow(float height = 140, bool unpacksSingleReward = false)
    {
        this.Tall(height).Add(_tile = Kit.ListRow(
            Hue.Cream,
            Kit.Box(
                104, 100,
                _medal = Kit.Picture(Art.Medals[0], 104),
                _rank = Kit.Text("", Theme.Outlined(52), maxWidth: 110)),
            _avatar = new AvatarView(height - 32),
            _name = Kit.Cell(""),
            _gift = new GiftView(height - 40, unpacksSingleReward),
            _points = Kit.Pill("", Art.Trophy, width: 216, height: 70)).Stretched());
        _name.ReadsTags = false;
    }

    public override void UpdateViews(RankingItem model)
    {
        var entry = (RankingEntry)model;
        var hue = entry.IsPlayer ? Hue.Green : Hue.Cream;
        _tile.Background.Sprite = hue.Tile;
        _medal.Sprite = Art.Medals.ElementAtOrDefault(entry.Rank - 1);
        _medal.SetActive(_medal.Sprite is not null);
        _rank.SetActive(_medal.Sprite is null);
        (_rank.Text, _rank.Style) = ($"{entry.Rank}", hue.Lettering(52));
        _avatar.Show(entry.AvatarSprite, entry.FrameSprite);
        (_name.Text, _name.Style) = (entry.UserName, entry.IsPlayer ? hue.Lettering(46) : Theme.CardBody);
        _gift.Show(entry.GiftSprite, entry.RewardGroup);
        (_points.Label.Text, _points.Icon.Sprite) = ($"{entry.Points}", entry.PointSprite ?? Art.Trophy);
    }
}
