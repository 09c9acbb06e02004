using System.Globalization;

namespace ZuboGames.Game.Shop;

// The two shapes of tile: a banner across the screen, and a small upright one for coins.
public abstract partial class ShopItemUI
{
    /// <summary>On a buy button until the store has named a price.</summary>
    public const string UnknownPrice = "BUY";

    public static readonly Vector2 BannerSize = new(984, 372);
    public static readonly Vector2 UprightSize = new(317, 440);

    private static readonly NumberFormatInfo SpacedThousands = new() { NumberGroupSeparator = " " };

    private PushButton _buyButton = null!;

    protected static Label Pitch(string text) => Kit.Paragraph(text, width: 560);

    /// <summary>A picture and the contents on a card, over a strip with the title and the price.</summary>
    protected void BuildBanner(string title, Hue hue, Sprite art, RectNode contents) => Frame(title, BannerSize).Add(
        new Image(hue.Button).Stretched(),
        new Image(Plates.Card).Stretched(new Edges(18, 18, 18, 136)),
        Glow(330).Anchored(Anchor.TopLeft, 180, -126),
        Kit.Picture(art, 270).Anchored(Anchor.TopLeft, 180, -110),
        Goods.Coins > 0 ? CoinAmount().Anchored(Anchor.TopLeft, 180, -218) : null,
        contents.Anchored(Anchor.TopRight, -340, -130),
        Kit.Text(title, hue.Lettering(58), maxWidth: 580).Docked(Anchor.BottomLeft, 44, 36),
        BuyButton(300).Docked(Anchor.BottomRight, -28, 26));

    protected void BuildUpright(string name, Sprite art) => Frame(name, UprightSize).Add(
        new Image(Hue.Gold.Button).Stretched(),
        new Image(Plates.Card).Stretched(new Edges(14, 14, 14, 132)),
        Glow(290).Anchored(Anchor.Top, y: -140),
        Kit.Picture(art, 236).Anchored(Anchor.Top, y: -136),
        CoinAmount().Anchored(Anchor.Top, y: -272),
        BuyButton(265).Docked(Anchor.Bottom, y: 26));

    /// <summary>Everything in the product but its coins.</summary>
    protected RectNode BuildExtras()
    {
        var extras = Goods.Boosters()
            .Select(uses => (Art: (Sprite)BoosterInfo.Of(uses.Kind).Icon, Text: $"X{uses.Count}")).ToList();
        if (Goods.EndlessHours > 0)
        {
            extras.Add((Art.EndlessHeart, $"{Goods.EndlessHours}h"));
        }

        var size = MathF.Min(500f / extras.Count, 130);
        var slot = Kit.Slot(extras.Select(extra => Kit.Amount(extra.Art, extra.Text, size))).Sized(590, 176);
        (slot.Spacing, slot.Padding) = (extras.Count > 3 ? 12 : Theme.Gap, 0);
        return slot;
    }

    /// <summary>Puts a small red label on the top right of a banner.</summary>
    protected void AddTag(string text) => Root.Add(
        new Plaque(Axis.Horizontal, Hue.Red.Badge, Edges.Symmetric(26, 8))
            .Add(Kit.Text(text, Hue.Red.Lettering(Theme.Caption.Size))).Docked(Anchor.TopRight, -40, 14));

    private static Image Glow(float size) => new Image(Art.Glow) { Color = Theme.Sunshine.Faded(0.7f) }.Sized(size);

    private RectNode Frame(string name, Vector2 size) => Root.Named(name).Sized(size.X, size.Y);

    private Plaque CoinAmount() => new Plaque(Axis.Horizontal, Plates.Well, Edges.Symmetric(26, 0)).Tall(64)
        .Add(Kit.Text(Goods.Coins.ToString("N0", SpacedThousands), Theme.Outlined(48) with { Color = Hue.Gold.Light }));

    private PushButton BuyButton(float width) => _buyButton =
        Kit.Button(Hue.Green, OnBuyClicked, Kit.Text(UnknownPrice, Theme.Outlined(52))).Named("Price").Sized(width, 104);
}
