namespace ZuboGames.Game.Outcome;

/// <summary>The price of each continue within one level; the last holds for all that follow.</summary>
public sealed class ContinuePrices(string commaSeparated)
{
    private static readonly int[] BuiltIn = [500, 900, 1300, 1700];

    private readonly int[] _prices = Parse(commaSeparated);

    public int After(int earlierContinues) => _prices[Math.Clamp(earlierContinues, 0, _prices.Length - 1)];

    private static int[] Parse(string commaSeparated)
    {
        if (commaSeparated.ToWholeNumbers() is { } prices)
        {
            return prices;
        }

        Log.Error("EGO Prices cant convert!");
        return BuiltIn;
    }
}
