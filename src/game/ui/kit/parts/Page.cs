namespace ZuboGames.Game.InterfaceKit;

/// <summary>A whole screen: the wallpaper, a header band with a title, and under it a body in the portrait column.</summary>
public sealed class Page : RectNode
{
    public const float HeaderHeight = 190;

    // The band is a panel whose top and sides lie outside the window.
    private const float BandOverhang = 100;

    /// <param name="onClose">Null leaves the close button out.</param>
    public Page(string title, Action? onClose) : base(nameof(Page))
    {
        CloseButton = onClose is null ? null : Kit.CloseButton(onClose).Docked(Anchor.Right, -Theme.Margin, 8);
        this.Stretched().Blocking().Add(
            Backdrop = new Wallpaper(),
            new SafeArea().Add(Body = new RectNode(nameof(Body)).Stretched(new Edges(Top: HeaderHeight))),
            Band = new Image(Hue.Violet.Panel).Tall(HeaderHeight + BandOverhang).Docked(Anchor.Top, y: BandOverhang)
                .Spanning(Axis.Horizontal, -BandOverhang, -BandOverhang),
            Header = new RectNode(nameof(Header)).Sized(Screen.ReferenceSize.X, HeaderHeight).Docked(Anchor.Top).Add(
                Title = new Label(title, Theme.Title).Stretched(new Edges(180, 20, 180, 36)),
                CloseButton));
    }

    public Wallpaper Backdrop { get; }

    public Image Band { get; }

    /// <summary>The part of the band in the portrait column; its left end is free for a button.</summary>
    public RectNode Header { get; }

    public Label Title { get; }

    public PushButton? CloseButton { get; }

    public RectNode Body { get; }
}
