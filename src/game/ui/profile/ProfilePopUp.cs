namespace ZuboGames.Systems.Profiles;

/// <summary>Lets the player choose a name, an avatar and a frame. Each choice holds at once.</summary>
public sealed class ProfilePopUp : BasePopUp
{
    protected override RectNode BuildPanel() => Kit.Dialog("Profile", OnBackgroundTap,
        RectNode.Of(new PopUpProfilePanel()),
        RectNode.Of(new PopUpSelectionPanel()),
        Kit.Button("Done", OnBackgroundTap));
}
