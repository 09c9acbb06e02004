using Booster = ZuboGames.Game.PopUps.BuyBoosterPopUp.BoosterType;

namespace ZuboGames.Systems.InAppPurchases;

/// <summary>The coins, booster uses and endless life in a product.</summary>
public sealed record Goods(
    int Coins = 0, int Rockets = 0, int TimeFreezes = 0, int Hammers = 0, int Vacuums = 0, int EndlessHours = 0)
{
    public static Goods WithoutRockets(int coins, int ofEachBooster, int endlessHours = 0) =>
        new(coins, Rockets: 0, ofEachBooster, ofEachBooster, ofEachBooster, endlessHours);

    /// <summary>The boosters of which there are any, in the order in which they are granted.</summary>
    public IEnumerable<(Booster Kind, int Count)> Boosters()
    {
        (Booster Kind, int Count)[] all =
        [
            (Booster.Rocket, Rockets),
            (Booster.TimeFreeze, TimeFreezes),
            (Booster.Hammer, Hammers),
            (Booster.ColorVacuum, Vacuums),
        ];
        return all.Where(booster => booster.Count > 0);
    }

    /// <summary>Hands them over with no show: the screen that sold them may be long gone.</summary>
    public void Grant(string source)
    {
        CurrencySystem.Gold.Transact(Coins, isInstant: true, source);
        foreach (var (kind, count) in Boosters())
        {
            BoosterPurchasedEvent.Create(kind, count, delay: 0, randomPos: false, source).Send();
        }

        if (EndlessHours > 0)
        {
            InfinityLifePurchasedEvent.Create(TimeSpan.FromHours(EndlessHours)).Send();
        }
    }
}
