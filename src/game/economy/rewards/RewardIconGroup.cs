namespace ZuboGames.Game.Rewards;

/// <summary>A box or a chest, with a bubble of its contents. The button around it calls <see cref="TogglePopup"/>.</summary>
public sealed class RewardIconGroup(float size = 150) : View
{
    private Image _picture = null!;
    private RewardPopup _rewardPopup = null!;

    /// <summary>A group's box or chest that opens its bubble on a tap.</summary>
    public static Pressable Tappable(RewardGroup group, float size = 150)
    {
        var icon = new RewardIconGroup(size);
        var button = Kit.Pressable(icon.TogglePopup, RectNode.Of(icon)).Named($"{group.ShowType}").Sized(size);
        icon.Show(group);
        return button;
    }

    public void Show(RewardGroup group, bool isOpen = false) =>
        Show(RewardPrefabsData.PictureOf(group.ShowType, group.ShowTypeIndex, isOpen), group.Rewards);

    public void Show(Sprite picture, IEnumerable<Reward> contents)
    {
        _picture.Sprite = picture;
        _rewardPopup.SetRewards(contents);
        _rewardPopup.Hide();
    }

    public void TogglePopup()
    {
        if (_rewardPopup.IsActiveSelf)
        {
            _rewardPopup.Hide();
        }
        else
        {
            _rewardPopup.Show();
        }
    }

    protected override void Build() =>
        Root.Sized(size).Add(_picture = new Image().Stretched(), _rewardPopup = new RewardPopup());
}
