namespace ZuboGames.Game.PopUps;

/// <summary>A pack of boosters on a card, over the button that buys it. The price is red while it is too high.</summary>
public sealed class BoosterOffer(Sprite icon, string description, int amount, int cost, Action onBuy) : View
{
    private static readonly TextStyle Affordable = Hue.Green.Lettering(62);
    private static readonly TextStyle TooDear = Affordable with { Color = new Color(1, 0, 0), OutlineColor = Color.White };

    private Label _price = null!;

    public RectNode Picture { get; private set; } = null!;

    public RectNode Price => _price;

    public bool CanAfford => CurrencySystem.Gold.Currency >= cost;

    /// <summary>Makes the column that it lives on.</summary>
    public RectNode ToColumn() => StackGroup.Column(Theme.Gap).FillingAcross().With(this);

    protected override void Build()
    {
        Root.Add(
            Kit.Card(
                Picture = Kit.Showcase(icon).Add(Kit.Text($"x{amount}", Theme.Display).Anchored(Anchor.BottomRight, -10, 60)),
                Kit.Paragraph(description)),
            Kit.PriceButton("Buy", out _price, onBuy).Wide(540));
        _price.Text = $"{cost}";
    }

    protected override void OnUpdate() => _price.Style = CanAfford ? Affordable : TooDear;
}
