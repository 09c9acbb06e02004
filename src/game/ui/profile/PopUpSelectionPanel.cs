/*
 * Switches between the avatar and frame panels, which are both built at the start, with the frames
 * inactive. A tab's index goes to OpenPanel, which activates one panel and deactivates the other.
 * The dot is set from the profile on enabling and goes out when the frame tab is opened.
 */
namespace ZuboGames.Systems.Profiles;

/// <summary>The two tabs of the profile pop-up, with a dot on the second while a new frame has not been looked at.</summary>
public sealed class PopUpSelectionPanel : View
{
    private RectNode _avatarPanel = null!, _framePanel = null!;
    private Badge _frameNotification = null!;

    /// <summary>
    /// The order must match the tab labels, because the tab's index is cast to this type: 0 is
    /// Avatar, 1 is Frame.
    /// </summary>
    private enum PanelType
    {
        Avatar,
        Frame,
    }

    private static ProfileSystem Profile => Zubo.GetSystem<ProfileSystem>();

    protected override void Build() => Root.Sized(832, 1010).Add(
        Kit.Tabs(tab => OpenPanel((PanelType)tab), "Avatar", "Frame").Wide(832).Docked(Anchor.Top),
        _frameNotification = Kit.Badge("!").Named("FrameDot").Anchored(Anchor.TopRight, -24, -14),
        new Image(Plates.Tray).Stretched(new Edges(Top: 140)).Add(
            _avatarPanel = RectNode.Of(new PopUpAvatarPanel()),
            _framePanel = RectNode.Of(new PopUpFramePanel()).Inactive()));

    protected override void OnEnable() => _frameNotification.SetActive(Profile.ShowFrameNotification);

    private void OpenPanel(PanelType type)
    {
        if (type == PanelType.Frame && Profile.ShowFrameNotification)
        {
            // The dot reads the profile only in OnEnable, so telling the profile would not hide
            // it.
            _frameNotification.SetActive(false);
            Profile.CloseFrameNotification();
        }

        _avatarPanel.SetActive(type == PanelType.Avatar);
        _framePanel.SetActive(type == PanelType.Frame);
        PlaySoundEvent.Create(SoundType.ButtonClick);
    }
}
