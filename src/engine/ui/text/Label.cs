namespace PrismPush.Engine.UI;

/// <summary>Shows a text, which never leaves its rectangle.</summary>
/// <remarks>
/// A new label hugs its text. Given a width it wraps and hugs only the height; given a height too, it shrinks the text to fit.
/// The tags &lt;color=#RRGGBB&gt;, &lt;size=80%&gt; and &lt;sprite=name&gt; are understood.
/// </remarks>
public class Label : Graphic
{
    private readonly TextLayout _layout = new();

    public Label(string text, TextStyle style) : base(nameof(Label))
    {
        (Text, Style) = (text, style);
        HugsWidth = HugsHeight = true;
    }

    public string Text { get; set => Set(ref field!, value); }

    /// <summary>Setting it also sets the <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Set(ref field!, value);
            Color = value.Color;
        }
    }

    /// <summary>Off for texts that players wrote.</summary>
    public bool ReadsTags { get; set => Set(ref field, value); } = true;

    /// <summary>When off, only line breaks start a line, and a long one shrinks.</summary>
    public bool Wraps { get; set => Set(ref field, value); } = true;

    /// <summary>The width at which a label that hugs its text shrinks it instead of growing.</summary>
    public float MaxWidth { get; set => Set(ref field, value); } = float.PositiveInfinity;

    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The text without its tags, as last laid out.</summary>
    public string PlainText => _layout.PlainText;

    /// <summary>The size at which the text is drawn, after any shrinking.</summary>
    public float ShownSize => Style.Size * _layout.Scale;

    /// <summary>The part of the rectangle that the text takes up.</summary>
    public Rect TextBounds => new(Bounds.Min + (Size - _layout.Size) * Alignment, _layout.Size);

    protected internal override void Arrange()
    {
        var room = new Vector2(HugsWidth ? MaxWidth : Width, HugsHeight ? float.PositiveInfinity : Height);
        _layout.Fit(Text, Style, ReadsTags, room, Wraps && !HugsWidth);
        Hug(_layout.Size);
    }

    protected internal override void Paint(IPainter painter, float alpha) =>
        _layout.Paint(painter, TextBounds, Alignment.X, Color, alpha);

    protected override void OnResized()
    {
        base.OnResized();
        Layout.Invalidate(this);
    }

    private void Set<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Layout.Invalidate(this);
        }
    }
}
