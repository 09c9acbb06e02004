namespace ZuboGames.Game.InterfaceKit;

// The parts that show something.
public static partial class Kit
{
    /// <summary>Where the finger of <see cref="Art.Hand"/> ends, as a pivot.</summary>
    public static readonly Vector2 Fingertip = new(0.38f, 0.95f);

    /// <summary>One line that hugs its text, and shrinks it rather than grow wider than <paramref name="maxWidth"/>.</summary>
    public static Label Text(string text, TextStyle? style = null, float maxWidth = 1000) =>
        new(text, style ?? Theme.Body) { MaxWidth = maxWidth, Wraps = false };

    /// <summary>Text that wraps at the width of the column that it is in; unless told otherwise, dark for a card.</summary>
    public static Label Paragraph(string text, TextStyle? style = null) =>
        new Label(text, style ?? Theme.CardBody).Wide(740).FillingAcross();

    /// <summary>Text that wraps at a width of its own, as in a row or a bubble.</summary>
    public static Label Paragraph(string text, float width, TextStyle? style = null) =>
        new Label(text, style ?? Theme.CardBody).Wide(width);

    /// <summary>One line at the left of the room that its row has to spare.</summary>
    public static Label Cell(string text, TextStyle? style = null) =>
        new Label(text, style ?? Theme.CardBody) { Wraps = false, Alignment = Anchor.Left }.Wide(200).Flexible();

    public static Image Picture(Sprite art, float size) => new Image(art).Sized(size);

    /// <inheritdoc cref="InterfaceKit.Showcase"/>
    public static Showcase Showcase(Sprite art, float size = 320) => new(art, size);

    /// <summary>A slowly turning sunburst.</summary>
    public static Image Rays(float size) => new Image(Art.Rays) { Color = Theme.Sunshine.Faded(0.75f) }.Sized(size).Spinning();

    /// <inheritdoc cref="IconAmount"/>
    public static IconAmount Amount(Sprite art, string amount, float size = 150) => new(art, amount, size);

    /// <inheritdoc cref="InterfaceKit.Pill"/>
    public static Pill Pill(string text, Sprite? icon = null, float width = 280, float height = 76) =>
        new(text, icon, width, height);

    /// <summary>A pill with a clock.</summary>
    public static Pill Timer(string text = "", float width = 270) => Pill(text, Art.Clock, width, height: 68);

    /// <inheritdoc cref="InterfaceKit.Badge"/>
    public static Badge Badge(string text, Hue? hue = null) => new(text, hue ?? Hue.Red);

    /// <inheritdoc cref="ProgressBar"/>
    public static ProgressBar Bar(float width = 640, float height = 68, Hue? hue = null) => new(hue ?? Hue.Green, width, height);

    /// <summary>Shows that something is on its way.</summary>
    public static Image Spinner(float size = 120) => Picture(Art.Spinner, size).Spinning(period: 1.1f);

    /// <summary>A hand that taps at the point where it is put.</summary>
    public static RectNode Hand(float size = 190) =>
        Box(0, 0, Picture(Art.Hand, size).Pivoted(Fingertip).Turned(20).Pulsing(0.09f, period: 0.8f)).Named(nameof(Hand));
}
