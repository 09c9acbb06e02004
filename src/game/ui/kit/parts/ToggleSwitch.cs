/*
 * Every change goes through the IsOn setter, which updates fill, caption and knob together. JumpTo
 * uses the same setter and then finishes the slide at once, as the constructor does for the
 * starting state.
 */
namespace ZuboGames.Game.InterfaceKit;

/// <summary>An on-off switch whose knob slides over.</summary>
public sealed class ToggleSwitch : Toggle
{
    private const float Travel = 56;
    private const float SlideSeconds = 0.2f;

    private readonly Image _fill, _knob;
    private readonly Label _state;
    private Tween? _slide;

    public ToggleSwitch(bool isOn)
    {
        this.Sized(212, 92).Add(
            new Image(Plates.Well).Stretched(),
            _fill = new Image(Hue.Green.Fill).Stretched(),
            _state = new Label("", Theme.Caption),
            _knob = new Image(Hue.Cream.Disc).Sized(104));
        // Must follow Add, since the setter touches the fill, the caption and the knob.
        JumpTo(isOn);
    }

    public override bool IsOn
    {
        get => base.IsOn;
        set
        {
            base.IsOn = value;
            var knobX = value ? Travel : -Travel;
            _fill.SetActive(value);
            (_state.Text, _state.Style) = value ? ("ON", Hue.Green.Lettering(36)) : ("OFF", Theme.Note);
            // The caption sits on the side the knob leaves free: knob at 56, caption at -44.8.
            _state.AnchoredPosition = new Vector2(-knobX * 0.8f, 1);
            // Stops a slide still under way, so that two tweens never pull the knob at once.
            _slide?.Kill();
            _slide = _knob.TweenAnchoredX(knobX, SlideSeconds).Unscaled();
        }
    }

    /// <summary>Sets it with no slide.</summary>
    public void JumpTo(bool isOn)
    {
        IsOn = isOn;
        _slide?.Kill(complete: true);
    }
}
