/*
 * Turns bought goods into flying icons, one event per kind. ShopItemUI.Buy creates the record
 * before the purchase starts and plays it on success, so the corners are already stored if the
 * tile has gone by then.
 */
using Booster = ZuboGames.Game.PopUps.BuyBoosterPopUp.BoosterType;

namespace ZuboGames.Game.Shop;

/// <summary>The icons that fly from where a tile stood to their counters. The goods are granted already.</summary>
public sealed record GoodsFlight(Goods Goods, int FlyingCoins, Vector3[] Corners)
{
    public void Play()
    {
        Fly(Art.Coin, FlyingCoins, AnimatedItemTargetType.Curreny);
        foreach (var (kind, count) in Goods.Boosters())
        {
            Fly(BoosterInfo.Of(kind).Icon, count, TargetOf(kind));
        }

        // However many hours were bought, a single heart flies.
        if (Goods.EndlessHours > 0)
        {
            Fly(Art.EndlessHeart, 1, AnimatedItemTargetType.InfinityHealth, randomPos: false);
        }
    }

    /// <summary>
    /// Kinds not named here fly to the vacuum's counter, so a new booster needs its own case.
    /// </summary>
    private static AnimatedItemTargetType TargetOf(Booster booster) => booster switch
    {
        Booster.Rocket => AnimatedItemTargetType.Rocket,
        Booster.TimeFreeze => AnimatedItemTargetType.TimeFreeze,
        Booster.Hammer => AnimatedItemTargetType.Hammer,
        _ => AnimatedItemTargetType.Vacuum,
    };

    private void Fly(Sprite icon, int count, AnimatedItemTargetType target, bool randomPos = true)
    {
        // Tiles that leave FlyingCoins at 0 send no coin event.
        if (count > 0)
        {
            AnimateItemEvent.Create(icon, count, Corners, target, randomPos, AnimateItemEvent.UsualDuration);
        }
    }
}
