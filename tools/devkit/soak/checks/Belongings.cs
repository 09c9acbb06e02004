/*
 * Pairs each item's name with its count: the gold balance cut to an int, then each booster's free
 * uses.
 */
namespace PrismPush.DevKit;

/// <summary>What money buys by the piece.</summary>
internal static class Belongings
{
    public static (string Name, int Count)[] Count() =>
    [
        ("coins", (int)CurrencySystem.Gold.Currency),
        .. Enum.GetValues<BuyBoosterPopUp.BoosterType>()
            .Select(kind => (BoosterInfo.Of(kind).ItemName, StaticMainCanvas.Current.BoosterRow[kind].FreeUseCount)),
    ];
}
