/*
 * Combines a picture-and-amount node with an endless sign at its top left; RewardPrefabsData
 * decides what each shows.
 */
namespace ZuboGames.Game.Rewards;

/// <summary>A reward's picture with its amount across its foot.</summary>
public sealed class RewardIcon : RectNode
{
    private readonly IconAmount _amount;
    private readonly Image _endlessSign;

    public RewardIcon(Reward reward, float size = 150) : base(nameof(RewardIcon))
    {
        // The coin and the empty text are replaced by Show before the constructor ends.
        _amount = AddChild(Kit.Amount(Art.Coin, "", size));
        _endlessSign = Kit.Picture(Hue.Pink.Badge, size * 0.42f).Add(Kit.Picture(Art.Infinity, size * 0.32f));
        this.Sized(_amount.Width, _amount.Height).Add(_endlessSign.Docked(Anchor.TopLeft));
        Show(reward);
    }

    public void Show(Reward reward)
    {
        _amount.Icon.Sprite = RewardPrefabsData.PictureOf(reward);
        _amount.Label.Text = RewardPrefabsData.AmountOf(reward);
        // Set both ways, so a reused icon drops the sign when its next reward is not timed.
        _endlessSign.SetActive(RewardPrefabsData.IsTimedPreBooster(reward));
    }
}
