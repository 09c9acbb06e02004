/*
 * Cuts a text into the pieces that TextLayout arranges, each pointing into the original string by
 * start and length. Split walks the text once, carrying the current colour and size in a piece
 * that After replaces at each tag it understands.
 */
using System.Globalization;

namespace PrismPush.Engine.UI;

/// <summary>A word, a space, a line break or an inline picture, with the colour and size that the tags around it give.</summary>
internal readonly record struct TextPiece(int Start, int Length, float Size, Color? Color, Sprite? Sprite = null)
{
    /// <summary>Cuts a text into pieces. A tag that is unknown or malformed stays in it as plain characters.</summary>
    public static void Split(string text, TextStyle style, bool readsTags, List<TextPiece> pieces)
    {
        pieces.Clear();
        var current = new TextPiece(0, 0, style.Size, null);
        for (var i = 0; i < text.Length;)
        {
            var close = readsTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            // When After returns null, the "<" falls through to the code below and is kept as
            // text.
            if (close > 0 && current.After(text.AsSpan(i + 1, close - i - 1), style) is { } tagged)
            {
                if (tagged.Sprite is not null)
                {
                    // A picture keeps the zero start and length of the current piece, as it stands
                    // for no characters.
                    pieces.Add(tagged);
                }

                (current, i) = (tagged with { Sprite = null }, close + 1);
                continue;
            }

            // A space or line break is a piece of its own. The search starts one character on, so
            // a "<" that opens no tag still advances the walk: "go <b>" yields "go", a space and
            // "<b>".
            var rest = text[i] is ' ' or '\n' ? 0 : text.AsSpan(i + 1).IndexOfAny(" \n<");
            var length = rest < 0 ? text.Length - i : rest + 1;
            pieces.Add(current with { Start = i, Length = length });
            i += length;
        }
    }

    /// <summary>
    /// Closing tags return to the style's own values, not to those of an enclosing tag, because no
    /// stack is kept.
    /// </summary>
    private TextPiece? After(ReadOnlySpan<char> tag, TextStyle style)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        // For a style of size 40, "80%" gives 32, "+4" gives 44, "-4" gives 36 and "30" gives 30.
        // The percent case must stand before the plain number.
        return (equals < 0 ? tag : tag[..equals]) switch
        {
            "/color" => this with { Color = null },
            "/size" => this with { Size = style.Size },
            "color" when ParseColor(value) is { } color => this with { Color = color },
            "size" when value is [.., '%'] && float.TryParse(value[..^1], out var percent) =>
                this with { Size = style.Size * percent / 100 },
            "size" when float.TryParse(value, out var size) =>
                this with { Size = value[0] is '+' or '-' ? style.Size + size : size },
            "sprite" when style.Sprites?.GetValueOrDefault(value.ToString()) is { } sprite => this with { Sprite = sprite },
            _ => null,
        };
    }

    /// <summary>
    /// Accepts six or eight digits after the "#", but reads only the first six.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value) =>
        value is ['#', .. { Length: 6 or 8 } digits] && int.TryParse(digits[..6], NumberStyles.HexNumber, null, out var rgb)
            ? Maths.Color.Hex(rgb)
            : null;
}
