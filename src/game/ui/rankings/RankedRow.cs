/*
 * Lays out one contestant in a list row whose parts are built once. UpdateViews then fills them
 * from a RankingEntry, leaving the medal and the gift to RankMark and GiftView. RankingList makes
 * these rows unless it is given another factory.
 */
namespace ZuboGames.Game.Rankings;

/// <summary>A contestant's row: rank, avatar, name, gift and points. The player's own is green.</summary>
public sealed class RankedRow : RecycledRow<RankingItem>
{
    private readonly Plaque _tile;
    private readonly RankMark _rank;
    private readonly AvatarView _avatar;
    private readonly Label _name;
    private readonly GiftView _gift;
    private readonly Pill _points;

    /// <param name="unpacksSingleReward">A gift of just one reward shows as that reward.</param>
    public RankedRow(float height = 140, bool unpacksSingleReward = false)
    {
        // Avatar and gift follow the height: 140 gives 108 and 100.
        this.Tall(height).Add(_tile = Kit.ListRow(
            Hue.Cream,
            _rank = new RankMark(100),
            _avatar = new AvatarView(height - 32),
            _name = Kit.Cell(""),
            _gift = new GiftView(height - 40, unpacksSingleReward),
            _points = Kit.Pill("", Art.Trophy, width: 216, height: 70)).Stretched());
        // Names are shown literally, so markup in one cannot restyle the row.
        _name.ReadsTags = false;
    }

    public override void UpdateViews(RankingItem model)
    {
        // Another kind of RankingItem throws here, so a mixed list needs its own makeRow.
        var entry = (RankingEntry)model;
        _tile.Background.Sprite = entry.Hue.Tile;
        _rank.Show(entry);
        _avatar.Show(entry.AvatarSprite, entry.FrameSprite);
        (_name.Text, _name.Style) = (entry.UserName, entry.Lettering(46));
        _gift.Show(entry.GiftSprite, entry.RewardGroup);
        (_points.Label.Text, _points.Icon.Sprite) = (entry.PointsText, entry.PointSprite ?? Art.Trophy);
    }
}
