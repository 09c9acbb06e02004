/*
 * Holds an avatar picture at scale zero until it is wanted. Show reveals it at once, and
 * ShowAnimation stretches it for 0.2 seconds, then lets it settle while it hops, about 0.9 seconds
 * in all.
 */
namespace ZuboGames.Game.LavaQuests;

/// <summary>A framed avatar that is unseen until it is shown or hops in.</summary>
public sealed class AvatarUI : RectNode
{
    private const float StretchSeconds = 0.2f;
    private const float SettleSeconds = 0.5f;
    private const float HopSeconds = 0.7f;
    private const float HopHeight = 30;

    private static readonly Vector3 Stretch = new(0.9f, 1.15f, 1);

    public AvatarUI(float side) : base(nameof(AvatarUI)) => this.Sized(side).Add(Picture = new AvatarView(side).Scaled(0));

    public AvatarView Picture { get; }

    public void Show() => Picture.Scaled(1);

    /// <summary>
    /// The scale is set to 1 before the tweens, since the picture may still be at zero.
    /// </summary>
    public void ShowAnimation() => Tween.Sequence(Picture.Scaled(1))
        .Append(Picture.TweenScale(Stretch, StretchSeconds).WithEase(Ease.InQuad))
        .Append(Picture.TweenScale(1, SettleSeconds).WithEase(Ease.OutBack))
        .Join(Picture.TweenLocalJump(Vector3.Zero, HopHeight, jumps: 1, HopSeconds).WithEase(Ease.OutBounce))
        .Unscaled();
}
