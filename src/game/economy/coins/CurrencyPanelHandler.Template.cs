namespace ZuboGames.Systems.Currency;

public sealed partial class CurrencyPanelHandler
{
    private Pill _pill = null!;

    /// <summary>What a tap does. With it the counter wears a plus; without, it only shows.</summary>
    public Action? OnBuy { get; init; }

    /// <summary>The coin, where flying coins land.</summary>
    public RectNode Icon => _pill.Icon;

    protected override void Build() => ((RectNode)Node).Sized(width, 100).Add(OnBuy is null
        ? _pill = Kit.Pill("", Art.Coin, width, height: 78)
        : Kit.Counter(Art.Coin, out _pill, out _, OnBuy, width).Named("BuyCoins"));
}
