namespace ZuboGames.Game.InterfaceKit;

/// <summary>The frame of a pop-up: a panel as tall as its contents, under a ribbon, with a close button at its corner.</summary>
public sealed class Dialog : Plaque
{
    public const float UsualWidth = 920;

    /// <param name="onClose">Null leaves the close button out.</param>
    public Dialog(string title, Action? onClose) : base(Axis.Vertical, Hue.Violet.Panel, new Edges(44, 116, 44, 62), Theme.Gap)
    {
        this.Named(nameof(Dialog)).Wide(UsualWidth).Blocking();
        Ribbon = AddChild(Kit.Ribbon(title).Anchored(Anchor.Top, y: -4));
        CloseButton = onClose is null ? null : AddChild(Kit.CloseButton(onClose).Anchored(Anchor.TopRight, -18, -22));
    }

    public Ribbon Ribbon { get; }

    public PushButton? CloseButton { get; }

    public Dialog Colored(Hue panel, Hue ribbon)
    {
        (Background.Sprite, Ribbon.Hue) = (panel.Panel, ribbon);
        return this;
    }
}
