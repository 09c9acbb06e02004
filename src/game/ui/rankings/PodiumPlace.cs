/*
 * Draws one podium step: a tile with avatar, medal and gift above the name and points. The
 * constructor fixes rank, colour and height, and Show fills in the contestant. It can be called
 * again with another ranking, since it sets or hides what the last one left.
 */
namespace ZuboGames.Game.Rankings;

/// <summary>One step of the podium, with whoever holds its rank and the gift that waits for them.</summary>
public sealed class PodiumPlace : RectNode
{
    private const float AvatarSide = 150;

    private readonly int _rank;
    private readonly AvatarView _avatar = new(AvatarSide);
    private readonly GiftView _gift = new(96);
    private readonly Pill _points = Kit.Pill("", Art.Trophy, width: 190, height: 56);
    private readonly Image _playerOutline = new(Plates.Halo) { Color = Hue.Green.Light };
    private readonly Label _name;

    /// <summary>
    /// The rank counts from 1 and must have a medal, as it indexes Art.Medals directly.
    /// </summary>
    public PodiumPlace(int rank, Hue hue, float x, float stepHeight) : base($"Place{rank}")
    {
        (_rank, _name) = (rank, Kit.Text("", hue.Lettering(40), maxWidth: 280));
        _name.ReadsTags = false;
        this.Stretched().Add(new Image(hue.Tile).Sized(320, stepHeight).Docked(Anchor.Bottom, x, 14).Add(
            Kit.Box(AvatarSide, AvatarSide).Docked(Anchor.Top, y: AvatarSide - 8).Add(
                _playerOutline.Stretched(),
                _avatar,
                Kit.Picture(Art.Medals[rank - 1], 84).At(-108, -26),
                _gift.At(112, -24)),
            StackGroup.Column(4, _name, _points).At(0, 4)));
    }

    public void Show(IReadOnlyList<RankingEntry> ranking)
    {
        // Goes by position, not by the entry's Rank: step 2 reads index 1. A shorter list gives
        // null, and the step shows blanks.
        var entry = ranking.ElementAtOrDefault(_rank - 1);
        (_name.Text, _points.Label.Text) = (entry?.UserName ?? RankingEntry.Blank, entry?.PointsText ?? RankingEntry.Blank);
        // Taken from the leader, so a vacant step still shows the board's own point icon.
        _points.Icon.Sprite = ranking.ElementAtOrDefault(0)?.PointSprite ?? Art.Trophy;
        _gift.Show(entry?.GiftSprite, entry?.RewardGroup);
        _playerOutline.SetActive(entry is { IsPlayer: true });
        _avatar.SetActive(entry is not null);
        if (entry is not null)
        {
            _avatar.Show(entry.AvatarSprite, entry.FrameSprite);
        }
    }
}
