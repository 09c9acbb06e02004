/*
 * Turns a text into pieces and lines, and keeps them for painting. Fit must run before Paint,
 * which relies on the style, pieces, lines and scale that it stored. Lines are broken and measured
 * in units of the unshrunk text; Scale is applied to the resulting Size and again to each length
 * while painting. A line refers to its pieces by index, and the space or line break that ends it
 * belongs to no line.
 */
namespace PrismPush.Engine.UI;

/// <summary>A text broken into lines, at the largest size that fits its room.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.1f;
    private const float SpriteSide = 1.15f;
    /// <summary>
    /// Slack that keeps rounding errors from wrapping or shrinking a text that was given exactly
    /// its own size.
    /// </summary>
    private const float Tolerance = 0.5f;

    private readonly List<TextPiece> _pieces = [];
    private readonly List<Line> _lines = [];
    private string _text = "";
    private TextStyle _style = null!;

    /// <summary>How far the text was shrunk to fit; 1 when it was not.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Size { get; private set; }

    public string PlainText =>
        string.Concat(_pieces.Where(piece => piece.Sprite is null).Select(piece => Characters(piece).ToString()));

    /// <summary>Room for the outline at both ends of a line.</summary>
    private float Margin => _style.Outline * _style.Size;

    public void Fit(string text, TextStyle style, bool readsTags, Vector2 room, bool wraps)
    {
        (_text, _style) = (text, style);
        TextPiece.Split(text, style, readsTags, _pieces);
        // Lines are broken afresh at each scale, since smaller letters leave room for more words
        // on a line.
        for (Scale = 1; ; Scale *= ShrinkStep)
        {
            // The room is divided by Scale because widths are measured unshrunk: at scale 0.5, a
            // room of 300 holds about 600 units, less the outline margins.
            Size = BreakLines(wraps ? (room.X + Tolerance) / Scale - 2 * Margin : float.PositiveInfinity) * Scale;
            // The first scale below the smallest is accepted even if the text still overflows,
            // which ends the loop after at most 45 reductions.
            if (Scale < SmallestScale || (Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance))
            {
                break;
            }
        }

        if (wraps && _lines.Count > 1)
        {
            Balance();
        }
    }

    public void Paint(IPainter painter, Rect block, float alignment, Color color, float alpha)
    {
        // All outlines go under all letters. They overlap one another, so they fade faster than the letters do.
        var edge = _style.OutlineColor.Faded(color.A * color.A * alpha * alpha);
        if (_style.Outline > 0 && _style.Drop > 0)
        {
            var drop = Vector2.UnitY * (_style.Drop * _style.Size * Scale);
            PaintPass(painter, block with { Min = block.Min - drop }, alignment, edge, null);
        }

        if (_style.Outline > 0)
        {
            PaintPass(painter, block, alignment, edge, null);
        }

        PaintPass(painter, block, alignment, color, alpha);
    }

    /// <param name="letterAlpha">Null draws the outlines.</param>
    private void PaintPass(IPainter painter, Rect block, float alignment, Color color, float? letterAlpha)
    {
        var top = block.Max.Y;
        foreach (var line in _lines)
        {
            var height = line.Size * _style.LineHeight * Scale;
            var spare = block.Width - (line.Width + 2 * Margin) * Scale;
            // Centres the capitals in the height of the line. At size 100 and line height 1.2, the
            // baseline lies (120 + 71.1) / 2 = 95.55 below the top, leaving 24.45 above and below
            // a capital.
            var pen = new Vector2(
                block.Min.X + Margin * Scale + spare * alignment, top - (height + Typeface.CapHeight * line.Size * Scale) / 2);
            for (var i = line.First; i < line.End; i++)
            {
                PaintPiece(painter, _pieces[i], pen, color, letterAlpha);
                pen.X += WidthOf(_pieces[i]) * Scale;
            }

            top -= height;
        }
    }

    private void PaintPiece(IPainter painter, TextPiece piece, Vector2 pen, Color color, float? letterAlpha)
    {
        var size = piece.Size * Scale;
        if (letterAlpha is not { } alpha)
        {
            // Pictures also come through here in the outline passes, but their pieces have length
            // 0, so no characters are drawn for them.
            painter.DrawText(Characters(piece), pen, _style.Typeface, size, color, _style.Outline * size);
        }
        else if (piece.Sprite is null)
        {
            // A colour from a tag replaces the hue but still takes on the alpha of the text's
            // colour.
            painter.DrawText(Characters(piece), pen, _style.Typeface, size, (piece.Color?.Faded(color.A) ?? color).Faded(alpha));
        }
        else
        {
            // Centres the picture on half the height of a capital, so that it lines up with the
            // words beside it.
            var center = pen + new Vector2(SpriteSide, Typeface.CapHeight) * size / 2;
            painter.DrawSprite(
                piece.Sprite, Rect.Around(center, new Vector2(SpriteSide * size)), Color.White.Faded(color.A * alpha));
        }
    }

    /// <summary>Narrows the text as far as it goes without another line, so that no word is left alone on the last.</summary>
    private void Balance()
    {
        const int Halvings = 6;
        var count = _lines.Count;
        // Bisects between a width that needs more lines and one that does not. The upper end
        // starts at the widest line, converted back to unshrunk units without margins, so the
        // current breaks are known to fit it.
        var (tooNarrow, enough) = (0f, Size.X / Scale - 2 * Margin + Tolerance);
        for (var i = 0; i < Halvings; i++)
        {
            var width = (tooNarrow + enough) / 2;
            // Called for its effect on _lines, whose count tells which half to keep. Six halvings
            // narrow a range of 640 to 10.
            BreakLines(width);
            (tooNarrow, enough) = _lines.Count > count ? (width, enough) : (tooNarrow, width);
        }

        // The last width tried may have been too narrow, so the lines are rebuilt at the one known
        // to be enough.
        Size = BreakLines(enough) * Scale;
    }

    private Vector2 BreakLines(float widest)
    {
        _lines.Clear();
        var size = Vector2.Zero;
        // Running up to and including Count gives an empty text one line, and a text that ends in
        // a line break an empty last line.
        for (var first = 0; first <= _pieces.Count;)
        {
            var line = LineFrom(first, widest);
            _lines.Add(line);
            size = new Vector2(MathF.Max(size.X, line.Width + 2 * Margin), size.Y + line.Size * _style.LineHeight);
            // Skips the space or line break at End, so that it is neither measured nor drawn.
            first = line.End + 1;
        }

        return size;
    }

    /// <summary>
    /// The longest line that fits, ending before a space, a line break or the end; one word even if it does not.
    /// </summary>
    private Line LineFrom(int first, float widest)
    {
        Line? fitting = null;
        // Grows the line piece by piece, but judges it only at a space, a line break or the end. A
        // word that tags cut into several pieces therefore stays whole, as does a picture that
        // touches a word.
        for (var line = new Line(first, first, 0, 0); ; line = line.Plus(WidthOf(_pieces[line.End]), _pieces[line.End].Size))
        {
            var next = line.End == _pieces.Count ? "\n" : Characters(_pieces[line.End]);
            if (next is not (" " or "\n"))
            {
                continue;
            }

            // Without an earlier place to break, the line is kept although it is too wide, so a
            // long word still gets a line and BreakLines moves on.
            if (line.Width > widest && fitting is not null)
            {
                return fitting.Value;
            }

            // A line without pieces takes the style's size, so that a blank line keeps its height.
            fitting = line.Size > 0 ? line : line with { Size = _style.Size };
            if (next is "\n")
            {
                return fitting.Value;
            }
        }
    }

    private ReadOnlySpan<char> Characters(TextPiece piece) => _text.AsSpan(piece.Start, piece.Length);

    private float WidthOf(TextPiece piece) =>
        piece.Size * (piece.Sprite is null ? _style.Typeface.Measure(Characters(piece)) : SpriteSide);

    private readonly record struct Line(int First, int End, float Width, float Size)
    {
        public Line Plus(float width, float size) => new(First, End + 1, Width + width, MathF.Max(Size, size));
    }
}
