namespace ZuboGames.Game.InterfaceKit;

/// <summary>The surfaces of the interface. Those that come in every colour are kept by their <see cref="Hue"/>.</summary>
public static class Plates
{
    /// <summary>A radius that makes a pill or a disc of any size.</summary>
    public const float Round = 999;

    private const float Edge = 5;

    /// <summary>A dark round-ended hollow, for counters and bars.</summary>
    public static readonly PlateSprite Well = Sunken(Round);

    /// <summary>A dark hollow for a list or a group of pictures.</summary>
    public static readonly PlateSprite Tray = Sunken(44);

    /// <summary>Cream paper set into a panel.</summary>
    public static readonly PlateSprite Card = new(
        new PlateLayer(54, Color.White.Faded(0.25f)) { Inset = new Edges(0, 8, 0, -4) },
        new PlateLayer(54, Theme.Ink.Faded(0.75f)),
        new PlateLayer(49, Hue.Cream.Dark) { Inset = Edge },
        new PlateLayer(49, Hue.Cream.Light, Hue.Cream.Main) { Inset = new Edges(Edge, 14, Edge, Edge) });

    /// <summary>A tan hollow in a card.</summary>
    public static readonly PlateSprite Slot = new(
        new PlateLayer(34, Hue.Cream.Dark),
        new PlateLayer(31, Color.Hex(0xF6DCB2), Color.Hex(0xFAE5C2)) { Inset = new Edges(3, 8, 3, 3) });

    public static readonly PlateSprite Bubble = new(
        Shadow(40),
        new PlateLayer(40, Theme.Ink),
        new PlateLayer(35, Color.Hex(0xFFF8E8)) { Inset = Edge });

    /// <summary>Plain white shapes, to be tinted.</summary>
    public static readonly PlateSprite Rounded = new(new PlateLayer(32, Color.White));
    public static readonly PlateSprite Capsule = new(new PlateLayer(Round, Color.White));
    public static readonly PlateSprite Halo = new(new PlateLayer(48, Color.White) { Inset = -10, Blur = 18 });

    /// <summary>The light on a disc.</summary>
    internal static PlateLayer Sheen =>
        new(Round, Color.White.Faded(0.3f), Color.White.Faded(0)) { Inset = new Edges(16, 13, 16, 30) };

    /// <summary>A face with a bright rim, standing on a darker lip, outlined and casting a soft shadow.</summary>
    internal static PlateSprite Raised(Hue hue, float radius, float lip, params PlateLayer[] highlights) => new(
    [
        Shadow(radius),
        new(radius, hue.Ink),
        new(radius - Edge, hue.Dark) { Inset = Edge },
        new(radius - Edge, hue.Light.Lighter(0.55f), Color.Lerp(hue.Main, hue.Light, 0.45f))
        {
            Inset = new Edges(Edge, Edge, Edge, Edge + lip),
        },
        new(radius - Edge - 4, hue.Light, hue.Main) { Inset = new Edges(Edge + 4, Edge + 5, Edge + 4, Edge + lip + 4) },
        .. highlights,
    ]);

    internal static PlateLayer Gloss(float radius, Edges inset) =>
        new(radius, Color.White.Faded(0.4f), Color.White.Faded(0.07f)) { Inset = inset, HeightShare = 0.42f };

    internal static PlateSprite Filling(Hue hue) => new(
        new PlateLayer(Round, hue.Dark) { Inset = 7 },
        new PlateLayer(Round, hue.Light, hue.Main) { Inset = new Edges(7, 7, 7, 11) },
        Gloss(Round, Edges.Symmetric(18, 11)));

    internal static PlateSprite Rimmed(Hue hue) => new(
        new PlateLayer(Round, hue.Ink.Faded(0.6f)) { Inset = new Edges(-2, -1, -2, -5) },
        new PlateLayer(Round, Color.White),
        new PlateLayer(Round, hue.Light, hue.Main) { Inset = Edge });

    private static PlateSprite Sunken(float radius) => new(
        new PlateLayer(radius, Color.Hex(0x120A38, 0.92f), Color.Hex(0x241766, 0.92f)),
        new PlateLayer(radius, Color.Hex(0x5A46C8), Color.Hex(0x8F7BFA)) { Stroke = 4 });

    private static PlateLayer Shadow(float radius) =>
        new(radius, Color.Hex(0x0B0526, 0.38f)) { Inset = new Edges(2, 12, 2, -9), Blur = 6 };
}
