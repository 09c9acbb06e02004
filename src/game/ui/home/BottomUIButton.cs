namespace ZuboGames.Game.Home;

/// <summary>A tab of the bottom bar, which rises out of it while it is chosen.</summary>
public partial class BottomUIButton(BottomButtonType type) : ListeningView
{
    public event Action<BottomUIButton>? OnSelected;

    public BottomButtonType BottomButtonType => type;

    protected virtual void OnClick()
    {
        OnSelected?.Invoke(this);
        PlaySoundEvent.Create(SoundType.ButtonClick);
    }
}
