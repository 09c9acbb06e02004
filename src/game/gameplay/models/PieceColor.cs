namespace ZuboGames.Game.Models;

/// <summary>One of the ten colours, with the symbol that stands for it on everything that wears it.</summary>
public sealed class PieceColor
{
    /// <summary>In the order of the colour indices.</summary>
    public static readonly IReadOnlyList<PieceColor> All =
    [
        new("red", 0xF8404F, 0x9C1236), new("blue", 0x2F86FF, 0x173EAE), new("green", 0x2FC457, 0x0B6E3C),
        new("yellow", 0xFFD22E, 0xD07A0A), new("purple", 0xA257F5, 0x5622AC), new("orange", 0xFF8B24, 0xB8420C),
        new("pink", 0xFF8FCD, 0xC23E92), new("cyan", 0x2FDDE6, 0x0C7FA6), new("lime", 0xB2E635, 0x5A9212),
        new("brown", 0xA5673C, 0x552A1C),
    ];

    private PieceColor(string name, int color, int shade)
    {
        Color = Color.Hex(color);
        Plain = new Material(Color) { Shade = Color.Hex(shade), Gloss = 1 };
        Piece = Plain with { Emblem = new ArtSprite($"board/engraved/{name}") };
        Marked = Plain with { Emblem = new ArtSprite($"board/symbols/{name}") };
        Prop = Marked with { Contour = Finishes.Ink };
        Arrow = Plain with { Color = Color.Lighter(0.85f), Shade = Color.Lighter(0.4f), Gloss = 0.2f };
    }

    public Color Color { get; }

    public Material Plain { get; }

    /// <summary>With the symbol engraved.</summary>
    public Material Piece { get; }

    /// <summary>With the symbol in white, for doors and paths.</summary>
    public Material Marked { get; }

    /// <summary>With the symbol in white and a dark contour, for ropes and scissors.</summary>
    public Material Prop { get; }

    public Material Arrow { get; }
}
