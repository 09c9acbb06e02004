namespace ZuboGames.Game.Boosters;

/// <summary>A pop-up of the home screen from which the level can be started.</summary>
public abstract class PlayPopUp : BasePopUp
{
    protected PushButton PlayButton() => Kit.Button("Play", Play).Named("StartLevel").Sized(520, 168);

    private void Play()
    {
        OnBackgroundTap();
        PlayLevelEvent.Create().Send();
        PlaySoundEvent.Create(SoundType.ButtonClick);
    }
}
