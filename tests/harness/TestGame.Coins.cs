/*
 * Seeds the save with the setup's coin balance, if one is given, and reads the game's current
 * balance back in whole coins.
 */
namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>The player's balance; without it, what a new player gets.</summary>
    public int? Coins { get; init; }
}

public sealed partial class TestGame
{
    public int Coins
    {
        get
        {
            Enter();
            return (int)CurrencySystem.Gold.Currency;
        }
    }

    private void AddCoinsTo(Dictionary<string, object?> save)
    {
        if (Setup.Coins is { } coins)
        {
            // TryAdd lets a balance already in the save win over the setup's.
            save.TryAdd("Zubo.Currency.GOLD", (double)coins);
        }
    }
}
