/*
 * Shows a prize either as a tappable gift or as the bare icon of its only reward. Both children
 * are built once, and Show switches between them. PodiumPlace and RankedRow call Show again for
 * each entry they draw.
 */
namespace ZuboGames.Game.Rankings;

/// <summary>The prize of a rank: a gift that tells its contents on a tap. Without one it takes no room.</summary>
public sealed class GiftView : RectNode
{
    private readonly bool _unpacksSingleReward;
    private readonly RewardIconGroup _gift;
    private readonly Pressable _giftButton;
    private readonly RewardIcon _singleReward;

    public GiftView(float size, bool unpacksSingleReward = false) : base(nameof(GiftView))
    {
        (_unpacksSingleReward, _gift) = (unpacksSingleReward, new RewardIconGroup(size));
        this.Sized(size).Inactive().Add(
            _giftButton = Kit.Pressable(_gift.TogglePopup, Of(_gift)).Named("Gift").Stretched(),
            _singleReward = new RewardIcon(new Reward(RewardType.Coin, 0), size * 0.88f));
    }

    public void Show(Sprite? gift, RewardGroup? contents)
    {
        SetActive(gift is not null);
        if (gift is null)
        {
            return;
        }

        // With unpacking on, one reward gives its own icon; two rewards, none or null contents
        // keep the gift.
        var single = _unpacksSingleReward && contents?.Rewards is [var only] ? only : null;
        _singleReward.SetActive(single is not null);
        _giftButton.SetActive(single is null);
        // A gift with unknown contents is still drawn, but has nothing to tell on a tap.
        _giftButton.Interactable = contents is not null;
        _gift.Show(gift, contents?.Rewards ?? []);
        if (single is not null)
        {
            _singleReward.Show(single);
        }
    }
}
