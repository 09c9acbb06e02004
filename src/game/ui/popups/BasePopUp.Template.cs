namespace ZuboGames.Systems.PopUps;

public abstract partial class BasePopUp
{
    private RectNode _background = null!;

    /// <summary>What <see cref="BuildPanel"/> made.</summary>
    protected RectNode Panel { get; private set; } = null!;

    protected virtual Color BackgroundColor => Theme.Dim;

    /// <summary>
    /// The pop-up's template, which is centred in the safe area unless it is a whole page.
    /// Taps on it never reach the background: a panel that any tap should close is itself a button.
    /// </summary>
    protected abstract RectNode BuildPanel();

    protected sealed override void Build()
    {
        _background = ClosesOnBackgroundTap ? new Button(Dismiss) : new RectNode().Blocking();
        Panel = BuildPanel().Blocking();
        Root.Add(
            _background.Named("Background").Stretched().Add(new Image { Color = BackgroundColor }.Stretched()),
            Panel is Page ? Panel : new SafeArea().Add(Panel));
    }
}
