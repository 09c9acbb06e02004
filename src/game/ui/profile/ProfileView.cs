namespace ZuboGames.Systems.Profiles;

/// <summary>A view that draws the player's profile when it appears, and again at every change.</summary>
public abstract class ProfileView : ListeningView
{
    protected static ProfileSystem Profile => Zubo.GetSystem<ProfileSystem>();

    protected abstract void Refresh();

    protected override void OnEnable()
    {
        Refresh();
        Listen<ProfileChangedEvent>(_ => Refresh());
    }
}
