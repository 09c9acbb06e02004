namespace PrismPush.DevKit;

/// <summary>Every payment is delivered, exactly once, and no restart takes back what it brought.</summary>
internal sealed class PurchaseCheck(TestGame game, Journal journal) : SoakCheck
{
    public const float SlowestPayment = 15;

    private const string SourcePrefix = "iap_";

    private readonly Dictionary<string, int> _grantsBySource = [];
    private readonly Dictionary<string, double> _waitingSince = [];
    private readonly HashSet<string> _delivered = [];

    /// <summary>The least that the player has had of each thing since the last purchase; a drop may go back to it.</summary>
    private (string Name, int Count)[] _least = [];
    private (string Name, int Count)[] _latest = [];
    private bool _wasGranted;
    private (int Year, int Month)? _goldenSeason;

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    private static (int Year, int Month) Season =>
        (Save.Get(BattlePassSystem.LAST_ENTERED_YEAR_SAVE_KEY, 0), Save.Get(BattlePassSystem.LAST_ENTERED_MONTH_SAVE_KEY, 0));

    public override void BeforeRun()
    {
        _waitingSince.Clear();
        EventManager.RegisterHandler<CreateZuboTransactionEvent>(OnTransaction);
        EventManager.RegisterHandler<GoldenTicketBoughtEvent>(_ => _goldenSeason = Season);

        // A clock that goes forth and back again between two actions leaves the same month, but not the same season.
        EventManager.RegisterHandler<BattlePassCalenderAndRewardsAreSetEvent>(
            set => _goldenSeason = set.IsNewCalenderStarted ? null : _goldenSeason);
    }

    public override void AfterFrame()
    {
        _latest = Belongings.Count();
        _least = _wasGranted || _least is [] ? _latest : [.. _least.Zip(_latest, (a, b) => a.Count < b.Count ? a : b)];
        _wasGranted = false;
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
            _wasGranted = true;
        }
    }
}
