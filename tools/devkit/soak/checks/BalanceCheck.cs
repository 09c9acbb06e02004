namespace PrismPush.DevKit;

/// <summary>Nothing that the player owns falls below zero, and no price is charged that they cannot pay.</summary>
internal sealed class BalanceCheck(TestGame game) : SoakCheck
{
    private double? _lastChange;
    private string? _overdraft;

    public override void BeforeRun()
    {
        _lastChange = null;
        EventManager.RegisterHandler<CreateZuboTransactionEvent>(OnTransaction);
    }

    public override void AfterFrame()
    {
        if (_lastChange is null)
        {
            _lastChange = 0;
            CurrencySystem.Gold.OnVisibleCurrencyUpdate += (change, _) => _lastChange = change;
        }

        Require(_overdraft is null, $"The balance is negative: {_overdraft}");
    }

    public override void AfterAction()
    {
        (string Name, int Count)[] balances =
        [
            .. Belongings.Count(),
            ("hearts", game.Hearts),
            ("tokens", Math.Min(game.Pass.TokenCount, game.Pass.NewTokenCount)),
            .. Enum.GetValues<ButlerSystem.BoosterType>().Select(kind => ($"{kind} pre-boosters", game.Butler[kind].Count)),
        ];
        foreach (var (name, count) in balances)
        {
            Require(count >= 0, $"The balance is negative: {count} {name}.");
        }
    }

    // The coins stop at zero, so an overdraft shows only as a charge that took less than its price.
    private void OnTransaction(CreateZuboTransactionEvent transaction)
    {
        if (transaction is { CurrencyName: "gold", PriceAmount: < 0 } && _lastChange > transaction.PriceAmount)
        {
            _overdraft = $"{-transaction.PriceAmount} coins were charged for {transaction.Source}, of {-_lastChange}.";
        }
    }
}
