/*
 * Draws the local player's avatar and a notification dot inside one button. ProfileView calls
 * Refresh on enable and again at a ProfileChangedEvent. A tap queues the profile pop-up.
 */
namespace ZuboGames.Systems.Profiles;

/// <summary>The player's picture on the home screen, which opens the profile and carries the dot for a new frame.</summary>
public sealed class ProfileHomeScreenElement : ProfileView
{
    private const float Side = 140;

    private AvatarView _picture = null!;
    private Badge _notification = null!;

    protected override void Build() => Root.Add(Kit.Pressable(
        OpenProfilePopUp,
        _picture = new AvatarView(Side),
        _notification = Kit.Badge("!").Named("ProfileDot").Anchored(Anchor.TopRight, -10, -14))
        .Named("ProfileButton").Sized(Side));

    protected override void OnFirstFrame()
    {
        // Without an active profile system the button has nothing to open, so the whole node goes.
        if (!ProfileSystem.IsActive)
        {
            Node.DestroyNow();
        }
    }

    protected override void Refresh()
    {
        _picture.ShowLocalPlayer();
        _notification.SetActive(Profile.ShowFrameNotification);
    }

    private void OpenProfilePopUp()
    {
        Zubo.GetSystem<PopUpSystem>().AddQueue<ProfilePopUp>();
        // Hidden at once, but the next Refresh reads ShowFrameNotification again and may bring it
        // back.
        _notification.SetActive(false);
    }
}
