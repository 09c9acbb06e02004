namespace ZuboGames.Game.Rewards;

/// <summary>A bubble of rewards, two to a row, that points at its parent. No list clips it, and it stays on the screen.</summary>
public sealed class RewardPopup : RectNode
{
    private const int IconsPerRow = 2;
    private const float IconSize = 140;

    private readonly Bubble _bubble = Kit.Bubble(Anchor.Bottom);

    public RewardPopup() : base(nameof(RewardPopup)) =>
        this.Stretched().Layered(SortOrders.PopUp + 10).Inactive().Add(_bubble);

    public void SetRewards(IEnumerable<Reward> rewards)
    {
        _bubble.Children.OfType<StackGroup>().ToList().ForEach(row => row.DestroyNow());
        _bubble.Add(rewards.Select(reward => new RewardIcon(reward, IconSize)).Chunk(IconsPerRow).Select(Kit.Row));
    }

    public void Show()
    {
        SetActive(true);
        Layout.Settle();
        var (room, owner) = (Screen.SizeInUnits / 2 - new Vector2(Theme.Margin), WorldBounds);
        var fitsAbove = owner.Max.Y + Theme.Gap + _bubble.Height < room.Y;
        var reach = MathF.Max(0, room.X - _bubble.Width / 2);
        var shift = Math.Clamp(owner.Center.X, -reach, reach) - owner.Center.X;

        _bubble.PointFrom(fitsAbove ? Anchor.Bottom : Anchor.Top, -shift);
        _bubble.Anchored(fitsAbove ? Anchor.Top : Anchor.Bottom, shift, fitsAbove ? Theme.Gap : -Theme.Gap).PopIn();
    }

    public void Hide() => SetActive(false);
}
