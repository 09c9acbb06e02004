/*
 * Lays a band over two tails and colours them and the title through Hue. The constructor creates
 * the nodes first and sets Hue last, because the setter writes to all of them.
 */
namespace ZuboGames.Game.InterfaceKit;

/// <summary>A title on a band with two folded tails.</summary>
public sealed class Ribbon : RectNode
{
    private const float LetterSize = 72;

    private readonly Image _band, _leftTail, _rightTail;

    public Ribbon(string text, Hue hue) : base(nameof(Ribbon))
    {
        this.Sized(600, 148).Add(
            _leftTail = Tail().Anchored(Anchor.Left, -4, -24),
            _rightTail = Tail().Anchored(Anchor.Right, 4, -24),
            _band = new Image().Stretched(),
            Label = new Label(text, Theme.Title).Stretched(new Edges(30, 12, 30, 22)));
        // Both tails use one picture; the negative x scale mirrors it for the right end.
        _rightTail.LocalScale = new Vector3(-1, 1, 1);
        Hue = hue;
    }

    public Label Label { get; }

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            _band.Sprite = value.Key;
            _leftTail.Color = _rightTail.Color = value.Main;
            // Replaces the whole style, so nothing of Theme.Title outlasts the constructor.
            Label.Style = value.Lettering(LetterSize) with { LineHeight = 1 };
        }
    }

    private static Image Tail() => new Image(Art.RibbonTail).Sized(140, 116);
}
