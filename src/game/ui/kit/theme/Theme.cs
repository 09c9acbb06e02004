namespace ZuboGames.Game.InterfaceKit;

/// <summary>The colours, lettering and spacings that all screens share.</summary>
public static class Theme
{
    public const float SmallGap = 16;
    public const float Gap = 28;

    /// <summary>Kept free at the sides of the screen.</summary>
    public const float Margin = 36;

    public static readonly Color Ink = Color.Hex(0x241560);
    public static readonly Color BackdropTop = Color.Hex(0x5238C9);
    public static readonly Color BackdropBottom = Color.Hex(0x1D1260);

    /// <summary>Laid over whatever waits behind a pop-up.</summary>
    public static readonly Color Dim = Color.Hex(0x0D0630, 0.82f);

    public static readonly Color Sunshine = Color.Hex(0xFFD23D);

    /// <summary>What "&lt;sprite=coin&gt;" and the like put into a text.</summary>
    private static readonly Dictionary<string, Sprite> InlinePictures = new()
    {
        ["coin"] = Art.Coin,
        ["heart"] = Art.Heart,
        ["token"] = Art.Token,
        ["clock"] = Art.Clock,
    };

    // White with a dark outline, for use on colour.
    public static TextStyle Display { get; } = Outlined(112);

    public static TextStyle Title { get; } = Outlined(76);

    public static TextStyle Heading { get; } = Outlined(58);

    public static TextStyle Body { get; } = Outlined(44);

    public static TextStyle Caption { get; } = Outlined(34);

    /// <summary>Small print on a dark ground.</summary>
    public static TextStyle Note { get; } = Plain(34, Color.Hex(0xD3CAFF));

    // Dark, for use on cream.
    public static TextStyle CardHeading { get; } = Plain(60, Color.Hex(0x4F35C4)) with { Typeface = Typeface.Black };

    public static TextStyle CardBody { get; } = Plain(44, Hue.Cream.Ink);

    public static TextStyle CardNote { get; } = Plain(34, Color.Hex(0x8F6642));

    public static TextStyle Outlined(float size) =>
        new(size, Color.White) { OutlineColor = Ink, Outline = 0.095f, Drop = 0.06f, Sprites = InlinePictures };

    public static TextStyle Plain(float size, Color color) =>
        new(size, color) { Typeface = Typeface.Bold, Sprites = InlinePictures };
}
