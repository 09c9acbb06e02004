namespace ZuboGames.Systems.Profiles;

/// <summary>Every avatar, each in the frame that the player wears. All are free.</summary>
public sealed class PopUpAvatarPanel : ProfileView
{
    private const float Side = 152;

    private readonly Dictionary<AvatarType, ProfileChoice> _choices = CommonProfileData.AvatarDictionary.Keys.ToDictionary(
        avatar => avatar,
        avatar => new ProfileChoice(Side, Theme.Sunshine, () => Profile.ChangeAvatarType(avatar)).Named($"{avatar}Avatar"));

    protected override void Build() => Root.Add(Kit.Grid(4, new Vector2(180, Side), _choices.Values));

    protected override void Refresh()
    {
        foreach (var (avatar, choice) in _choices)
        {
            choice.Picture.Show(avatar, Profile.FrameType);
            choice.IsChosen = avatar == Profile.AvatarType;
        }
    }
}
