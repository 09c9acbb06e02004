/*
 * Draws one avatar inside the frame the player wears and marks it when it is the chosen one. A tap
 * hands it to the profile, and Refresh reads frame and choice back from there.
 */
namespace ZuboGames.Systems.Profiles;

/// <summary>One avatar, in the frame that the player wears.</summary>
public sealed class PopUpAvatarElement(AvatarType avatar) : ProfileView
{
    public const float Side = 152;

    private ProfileChoice _choice = null!;

    protected override void Build() =>
        Root.Sized(Side).Add(_choice = new ProfileChoice(Side, Theme.Sunshine, SelectAvatar).Named($"{avatar}Avatar"));

    protected override void Refresh()
    {
        _choice.Picture.Show(avatar, Profile.FrameType);
        _choice.IsChosen = avatar == Profile.AvatarType;
    }

    private void SelectAvatar() => Profile.ChangeAvatarType(avatar);
}
