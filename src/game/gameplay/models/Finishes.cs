/*
 * Holds the colours and materials that the board's models share, so that a change here shows
 * wherever they are used. Materials made from Material.Painted leave the colour to the mesh's own
 * paint, while the others bring a colour and a shade.
 */
namespace ZuboGames.Game.Models;

/// <summary>The board's materials and paints other than the ten piece colours.</summary>
public static class Finishes
{
    /// <summary>
    /// Static fields are set from top to bottom, so Ink has to stay above Prop, which reads it for
    /// its contour.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x25134A);
    public static readonly Color Gold = Color.Hex(0xFFCB2E);
    public static readonly Color Steel = Color.Hex(0xD3DCF0);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Slate = Color.Hex(0x332B5E);

    public static readonly Material Frame = new(Color.Hex(0xB9AEF7)) { Shade = Color.Hex(0x5843B4), Gloss = 0.6f };
    public static readonly Material Plinth = new(Color.Hex(0x2A1B78)) { Shade = Color.Hex(0x1A0F52), Gloss = 0.2f };
    /// <summary>
    /// The floor mesh already carries its tile colours and a slight gradient as paint, so it goes
    /// unlit.
    /// </summary>
    public static readonly Material Floor = Material.Painted with { IsUnlit = true };
    public static readonly Material Shadow = new(Color.Hex(0x0B0428, 0.55f)) { IsVeil = true };

    /// <summary>For painted meshes that must stand out on a piece of any colour.</summary>
    public static readonly Material Prop = Material.Painted with { Gloss = 1, Contour = Ink };

    public static readonly Material Ice = new(Color.Hex(0xB0E4FF)) { Shade = Color.Hex(0x3F8FE0), Gloss = 1 };

    public static readonly Material Hidden =
        new(Color.Hex(0x5C5590)) { Shade = Color.Hex(0x272050), Gloss = 0.6f, Emblem = BoardArt.Question };

    public static readonly Material Blocker =
        new(Color.Hex(0x8F98B8)) { Shade = Color.Hex(0x41456A), Gloss = 0.6f, Emblem = BoardArt.Tread };

    public static readonly Material Rainbow =
        Material.Painted with { IsIridescent = true, Gloss = 1, Emblem = BoardArt.Sparkle, EmblemTint = Color.White.Faded(0.9f) };
}
