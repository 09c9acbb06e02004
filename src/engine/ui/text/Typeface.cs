using System.Buffers.Binary;
using System.Text;

namespace PrismPush.Engine.UI;

/// <summary>
/// A TrueType font, of which the engine reads only the widths, so that text lays out alike with a window and without.
/// </summary>
public sealed class Typeface
{
    public static readonly Typeface Black = new("Roboto-Black.ttf");
    public static readonly Typeface Bold = new("Roboto-Bold.ttf");

    /// <summary>The height of a capital letter as a share of the size.</summary>
    public const float CapHeight = 0.711f;

    private readonly byte[] _font;
    private readonly Dictionary<char, float> _advances = [];
    private readonly float _missingAdvance;

    private Typeface(string fileName)
    {
        FilePath = Content.PathOf($"fonts/{fileName}");
        _font = File.ReadAllBytes(FilePath);
        var (unitsPerEm, widthCount, widths) = ((float)Word(Table("head") + 18), Word(Table("hhea") + 34), Table("hmtx"));
        _missingAdvance = Word(widths) / unitsPerEm;
        foreach (var (character, glyph) in Glyphs().Where(entry => entry.Glyph != 0))
        {
            _advances[character] = Word(widths + 4 * Math.Min(glyph, widthCount - 1)) / unitsPerEm;
        }
    }

    public string FilePath { get; }

    public bool Has(char character) => _advances.ContainsKey(character);

    /// <summary>How far the pen moves for a character, as a share of the size.</summary>
    public float Advance(char character) => _advances.GetValueOrDefault(character, _missingAdvance);

    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
        {
            width += Advance(character);
        }

        return width;
    }

    /// <summary>Walks the segments of the character map of format 4.</summary>
    private IEnumerable<(char Character, int Glyph)> Glyphs()
    {
        var cmap = Table("cmap");
        var map = Enumerable.Range(0, Word(cmap + 2)).Select(i => cmap + Long(cmap + 8 + 8 * i))
            .First(offset => Word(offset) == 4);
        var arrayLength = Word(map + 6);
        for (var end = map + 14; end < map + 14 + arrayLength; end += 2)
        {
            var (start, delta, range) = (end + arrayLength + 2, end + 2 * arrayLength + 2, end + 3 * arrayLength + 2);
            for (var code = Word(start); code <= Word(end) && code < char.MaxValue; code++)
            {
                var glyph = Word(range) == 0 ? code : Word(range + Word(range) + 2 * (code - Word(start)));
                yield return ((char)code, glyph == 0 ? 0 : (ushort)(glyph + Word(delta)));
            }
        }
    }

    private int Table(string tag) =>
        Long(8 + Enumerable.Range(0, Word(4)).Select(i => 12 + 16 * i)
            .First(entry => Encoding.ASCII.GetString(_font, entry, 4) == tag));

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_font.AsSpan(offset));

    private int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(_font.AsSpan(offset));
}
