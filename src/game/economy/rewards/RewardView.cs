namespace ZuboGames.Game.Rewards;

/// <summary>One cell of the reward panel: a reward that grows into a pool of light.</summary>
public sealed class RewardView : RectNode
{
    private const float GrowDelay = 0.3f;
    private const float GrowSeconds = 0.8f;
    private const float GrownScale = 1.1f;

    public RewardView(Reward reward) : base(nameof(RewardView))
    {
        var glow = new Image(Art.Glow) { Color = Theme.Sunshine.Faded(0.6f) }.Sized(380);
        var content = AddChild(Kit.Box(0, 0, glow, new RewardIcon(reward, 220).Bobbing(8)).Scaled(0));
        content.TweenScale(GrownScale, GrowSeconds).WithEase(Ease.OutBack).WithDelay(GrowDelay).Unscaled();
        this.Sized(290, 320);
    }
}
