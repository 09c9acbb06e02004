namespace ZuboGames.Systems.Profiles;

/// <summary>An avatar in its frame: a square of any size, as every list and button shows a player.</summary>
public sealed class AvatarView : RectNode
{
    /// <summary>The share of the side that the frame covers at each edge.</summary>
    private const float FrameWidth = 0.1f;

    private readonly Image _avatar = new Image().Stretched();
    private readonly Image _frame = new Image().Stretched();

    public AvatarView(float side)
        : base(nameof(AvatarView))
    {
        _avatar.AnchorMin = new Vector2(FrameWidth);
        _avatar.AnchorMax = new Vector2(1 - FrameWidth);
        this.Sized(side).Add(_avatar, _frame);
        Show(AvatarType.None, FrameType.None);
    }

    public Sprite? Avatar => _avatar.Sprite;

    public Sprite? Frame => _frame.Sprite;

    public AvatarView Show(Sprite avatar, Sprite frame)
    {
        (_avatar.Sprite, _frame.Sprite) = (avatar, frame);
        return this;
    }

    public AvatarView Show(AvatarType avatar, FrameType frame) =>
        Show(CommonProfileData.GetAvatar(avatar), CommonProfileData.GetFrame(frame));

    public AvatarView ShowLocalPlayer()
    {
        var profile = Zubo.GetSystem<ProfileSystem>();
        return Show(profile.AvatarType, profile.FrameType);
    }
}
