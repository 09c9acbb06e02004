namespace ZuboGames.Systems.PopUps;

/// <summary>A window that is made when its turn comes, grows its panel over a dimmed screen, and is used once.</summary>
/// <remarks>Arguments are static properties of its class, read in <see cref="OnPreAppear"/> after calling the base.</remarks>
public abstract partial class BasePopUp : BaseWindow
{
    private const float GrowSeconds = 0.3f;

    protected static PopUpSystem PopUps => Zubo.GetSystem<PopUpSystem>();

    /// <summary>Whether a tap beside the panel closes the pop-up.</summary>
    protected virtual bool ClosesOnBackgroundTap => true;

    /// <summary>Closes the pop-up and lets the next one in; every close button ends here.</summary>
    public void OnBackgroundTap()
    {
        PopUps.Hide();
        PlaySoundEvent.Create(SoundType.PopupDisappear);
    }

    /// <summary>What a tap beside the panel does: the same as the close button, which may do more than close.</summary>
    protected virtual void Dismiss() => OnBackgroundTap();

    protected override void OnPreAppear()
    {
        Panel.LocalScale = Vector3.Zero;
        PlaySoundEvent.Create(SoundType.PopupAppear);
    }

    // The pop-up counts as visible while it still grows.
    protected override IEnumerator AppearProgress()
    {
        Panel.TweenScale(1, GrowSeconds).WithEase(Ease.OutBack).WithId(this).Unscaled();
        yield return null;
    }

    // The next pop-up dims the screen at once, and two backgrounds would flash darker.
    protected override void OnPreDisappear() => _background.SetActive(false);

    protected override void OnDisappearingComplete() => Node.Destroy();
}
