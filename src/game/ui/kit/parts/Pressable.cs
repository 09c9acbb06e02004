namespace ZuboGames.Game.InterfaceKit;

/// <summary>A button whose <see cref="Body"/> gives way under the finger. It makes no sound: that is up to its handler.</summary>
public class Pressable : Button
{
    private const float PressedScale = 0.93f;
    private const float SpringBackSeconds = 0.22f;

    public Pressable(Action? onClick) : base(onClick)
    {
        Body = AddChild(new RectNode(nameof(Body)).Stretched());
        PressedChanged += ShowPress;
    }

    /// <summary>Holds all that shows, which leaves the button's own scale free for other motions.</summary>
    public RectNode Body { get; }

    private void ShowPress(bool isPressed)
    {
        Body.KillTweens();
        if (isPressed)
        {
            Body.Scaled(PressedScale);
        }
        else
        {
            Body.TweenScale(1, SpringBackSeconds).WithEase(Ease.OutBackBy(4)).Unscaled();
        }
    }
}
