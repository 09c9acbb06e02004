namespace PrismPush.DevKit;

/// <summary>Every payment is delivered, exactly once, and no restart takes back what it brought.</summary>
/// <remarks>
/// Only a power cut in the write of a grant may take it back, and then whole, which the ledger sees to: the start has the
/// coins of before it, and the store delivers the payment again.
/// </remarks>
internal sealed class PurchaseCheck(TestGame game, Journal journal) : SoakCheck
{
    public const float SlowestPayment = 15;

    private const string SourcePrefix = "iap_";
    private const string CoinsKey = "Zubo.Currency.GOLD";

    private readonly Dictionary<string, int> _grantsBySource = [];
    private readonly Dictionary<string, double> _waitingSince = [];
    private readonly HashSet<string> _delivered = [];
    private readonly List<string> _frameGrants = [];

    /// <summary>The least that the player has had of each thing since the last purchase; a drop may go back to it.</summary>
    private (string Name, int Count)[] _least = [];
    private (string Name, int Count)[] _latest = [];
    private (int Year, int Month)? _goldenSeason;

    /// <summary>The grants of the frame in which the power failed, and the coins held before it.</summary>
    private (string[] Sources, int Coins)? _cut;

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    private static (int Year, int Month) Season =>
        (Save.Get(BattlePassSystem.LAST_ENTERED_YEAR_SAVE_KEY, 0), Save.Get(BattlePassSystem.LAST_ENTERED_MONTH_SAVE_KEY, 0));

    public override void BeforeRun()
    {
        _waitingSince.Clear();
        EventManager.RegisterHandler<CreateZuboTransactionEvent>(OnTransaction);
        EventManager.RegisterHandler<GoldenTicketBoughtEvent>(_ => _goldenSeason = Season);
        EventManager.RegisterHandler<LoadServerDataEvent>(_ => TakeBackCutGrants());

        // A clock that goes forth and back again between two actions leaves the same month, but not the same season.
        EventManager.RegisterHandler<BattlePassCalenderAndRewardsAreSetEvent>(
            set => _goldenSeason = set.IsNewCalenderStarted ? null : _goldenSeason);
    }

    public override void AfterFrame()
    {
        var coinsBefore = _latest is [var coins, ..] ? coins.Count : 0;
        _cut = PowerCut.HasStruck && _frameGrants.Count > 0 ? ([.. _frameGrants], coinsBefore) : null;
        _latest = Belongings.Count();
        var isGranted = _frameGrants.Count > 0 && _cut is null;
        _least = isGranted || _least is [] ? _latest : [.. _least.Zip(_latest, (a, b) => a.Count < b.Count ? a : b)];
        _frameGrants.Clear();
    }

    public override void AfterRun(bool wasOrderly) => _latest = _least = wasOrderly ? _latest : _least;

    public override void AfterRestart()
    {
        foreach (var (least, now) in _least.Zip(Belongings.Count()))
        {
            Require(now.Count >= least.Count, $"A purchase is lost: {now.Count} {now.Name} are left of at least {least.Count}.");
        }
    }

    public override void AfterAction()
    {
        _goldenSeason = _goldenSeason == Season ? Season : null;
        Require(_goldenSeason is null || game.Pass.IsGoldenTicketBought, "A purchase is lost: this season's golden ticket.");

        var payments = game.Payments;
        foreach (var payment in payments.Where(payment => !payment.IsConfirmed && game.Purchases.CanMakePurchase))
        {
            _waitingSince.TryAdd(payment.TransactionId, journal.Seconds);
            var seconds = journal.Seconds - _waitingSince[payment.TransactionId];
            Require(seconds < SlowestPayment + 1, $"A purchase is lost: {payment.ProductId} is never delivered.");
        }

        foreach (var paid in payments.Where(payment => payment.IsConfirmed).GroupBy(payment => payment.ProductId))
        {
            CheckGoods(paid.Key, [.. paid]);
        }
    }

    /// <summary>What the transactions of a product's goods give as their source.</summary>
    private static string SourceOf(string productId) => SourcePrefix + productId[..productId.LastIndexOf('_')];

    private void CheckGoods(string productId, StoreLedger.Entry[] payments)
    {
        if (_delivered.Add(payments[^1].TransactionId))
        {
            journal.Count("purchases", productId);
        }

        var product = IAPProducts.Of(productId);
        var grants = _grantsBySource.GetValueOrDefault(SourceOf(productId));
        Require(
            product.ProductHandler.Goods.Coins == 0 || grants == payments.Length,
            $"A purchase is lost or doubled: {productId} was paid {payments.Length} times and granted {grants}.");
        Require(
            product.ProductType == ProductType.Consumable || IAPProducts.IsNoAdsBought(),
            "A purchase is lost: the ads are back.");
    }

    private void OnTransaction(CreateZuboTransactionEvent transaction)
    {
        if (transaction.CurrencyName == "gold" && transaction.Source.StartsWith(SourcePrefix))
        {
            _grantsBySource[transaction.Source] = _grantsBySource.GetValueOrDefault(transaction.Source) + 1;
            _frameGrants.Add(transaction.Source);
        }
    }

    /// <summary>Forgets the grants of a cut frame if the start has the coins of before it, once it has read the save.</summary>
    private void TakeBackCutGrants()
    {
        var held = Save.Get(CoinsKey, (double)Zubo.GetSystem<RemoteConfigurationSystem>().InitialCoin);
        if (_cut is var (sources, coins) && (int)held == coins)
        {
            Array.ForEach(sources, source => _grantsBySource[source]--);
        }

        _cut = null;
    }
}
