namespace ZuboGames.Game.InterfaceKit;

/// <summary>One colour of the interface in its four shades, with the plates and the lettering made from it.</summary>
public sealed class Hue(int light, int main, int dark, int ink)
{
    /// <summary>Confirms.</summary>
    public static readonly Hue Green = new(0x9BEB4B, 0x45C428, 0x258A1E, 0x124D17);

    /// <summary>Closes.</summary>
    public static readonly Hue Red = new(0xFF7A80, 0xF0364F, 0xB01838, 0x620A26);

    /// <summary>Pays.</summary>
    public static readonly Hue Gold = new(0xFFE45C, 0xFFB115, 0xCF7400, 0x703800);

    public static readonly Hue Orange = new(0xFFB84D, 0xFF8420, 0xC9530C, 0x6E2605);
    public static readonly Hue Blue = new(0x62C2FF, 0x2E88F6, 0x1A56C4, 0x112C72);
    public static readonly Hue Teal = new(0x6CF0E2, 0x1FC2C9, 0x0F869E, 0x0A4659);
    public static readonly Hue Purple = new(0xCF8BFF, 0x9F4DF2, 0x6C27C4, 0x37116F);
    public static readonly Hue Pink = new(0xFF9FD6, 0xF857AE, 0xBE2A7E, 0x6B0F48);
    public static readonly Hue Grey = new(0xBDBBD3, 0x908DAF, 0x636087, 0x322F52);

    /// <summary>The game's own colour, for panels and quiet buttons.</summary>
    public static readonly Hue Violet = new(0x8F7BFA, 0x6248DE, 0x4029A8, 0x1E1157);

    public static readonly Hue Night = new(0x4634AE, 0x33238C, 0x231668, 0x140B3F);
    public static readonly Hue Cream = new(0xFFFCF2, 0xFFECCB, 0xE3BC8A, 0x6B4226);

    public Color Light { get; } = Color.Hex(light);

    public Color Main { get; } = Color.Hex(main);

    public Color Dark { get; } = Color.Hex(dark);

    /// <summary>For outlines.</summary>
    public Color Ink { get; } = Color.Hex(ink);

    /// <summary>A large glossy face on a lip.</summary>
    public PlateSprite Button => field ??= Plates.Raised(this, radius: 50, lip: 14, Plates.Gloss(36, Edges.Symmetric(20, 16)));

    /// <summary>The same for what is less than about 140 units tall.</summary>
    public PlateSprite Key => field ??= Plates.Raised(this, radius: 34, lip: 10, Plates.Gloss(22, Edges.Symmetric(15, 13)));

    public PlateSprite Disc => field ??= Plates.Raised(this, Plates.Round, lip: 8, Plates.Sheen);

    public PlateSprite Panel => field ??= Plates.Raised(this, radius: 76, lip: 18);

    /// <summary>A matt face for the rows and tiles of a list.</summary>
    public PlateSprite Tile => field ??= Plates.Raised(this, radius: 36, lip: 8);

    /// <summary>The filling of a <see cref="Plates.Well"/>.</summary>
    public PlateSprite Fill => field ??= Plates.Filling(this);

    /// <summary>A small round mark with a white rim.</summary>
    public PlateSprite Badge => field ??= Plates.Rimmed(this);

    /// <summary>White type outlined in this hue.</summary>
    public TextStyle Lettering(float size) => Theme.Outlined(size) with { OutlineColor = Ink };
}
