/*
 * Turns each reward's type into an action and runs it with the reward's count. Coins go straight
 * to the gold currency, while endless life, boosters and pre-boosters are sent as events that
 * carry the amount and the sender's corners. The record's parameters are shared by all rewards of
 * one call, so a caller that wants each icon to start from its own view makes one grant per
 * reward.
 */
using Booster = ZuboGames.Game.PopUps.BuyBoosterPopUp.BoosterType;
using PreBooster = ZuboGames.Game.Boosters.ButlerSystem.BoosterType;

namespace ZuboGames.Game.Rewards;

/// <summary>Hands rewards to the player: coins directly, everything else through the service that owns it.</summary>
/// <param name="SenderWorldCorners">The corners of what showed the rewards, from where their icons fly.</param>
/// <param name="Source">What analytics is told that they came from.</param>
/// <param name="ShouldWaitPopUpsClosed">Holds back the flights, though not the rewards, until no pop-up is open.</param>
public sealed record RewardGrant(Vector3[] SenderWorldCorners, string Source, bool ShouldWaitPopUpsClosed = false)
{
    private const int FlyingCoins = 10;
    private const float BoosterDelay = 0.5f;

    public void Give(params IEnumerable<Reward> rewards)
    {
        foreach (var (type, count) in rewards)
        {
            // The two booster enums are told apart by the aliases above, which pick the overload
            // of Uses. A type without an arm gives null and is passed over silently, so a new
            // RewardType needs an arm here.
            Action<int>? give = type switch
            {
                RewardType.Coin => GiveCoins,
                RewardType.EndlessLife => GiveEndlessLife,
                RewardType.TimeFreeze => Uses(Booster.TimeFreeze),
                RewardType.Hammer => Uses(Booster.Hammer),
                RewardType.Vacuum => Uses(Booster.ColorVacuum),
                RewardType.Minimizer => Uses(Booster.Minimizer),
                RewardType.Rocket => Uses(Booster.Rocket),
                RewardType.PreBoosterRocket => Uses(PreBooster.Rocket),
                RewardType.PreBoosterTimeIncreaser => Uses(PreBooster.TimeIncreaser),
                RewardType.TimedPreBoosterRocket => Minutes(PreBooster.Rocket),
                RewardType.TimedPreBoosterTimeIncreaser => Minutes(PreBooster.TimeIncreaser),
                _ => null,
            };
            give?.Invoke(count);
        }
    }

    private void GiveCoins(int coins)
    {
        // The transaction is not told of ShouldWaitPopUpsClosed, so the payment does not wait for
        // pop-ups.
        CurrencySystem.Gold.Transact(coins, isInstant: true, Source);
        AnimateItemEvent.Create(
            Art.Coin, FlyingCoins, SenderWorldCorners, AnimatedItemTargetType.Curreny, randomPos: true,
            AnimateItemEvent.UsualDuration, shouldWaitPopUpsClosed: ShouldWaitPopUpsClosed);
    }

    /// <summary>
    /// The count is in minutes here, so 90 gives an hour and a half; Source is not passed on.
    /// </summary>
    private void GiveEndlessLife(int minutes) =>
        InfinityLifePurchasedEvent.Create(TimeSpan.FromMinutes(minutes), SenderWorldCorners, ShouldWaitPopUpsClosed).Send();

    private Action<int> Uses(Booster booster) => uses => BoosterPurchasedEvent
        .Create(booster, uses, SenderWorldCorners, BoosterDelay, randomPos: true, Source, ShouldWaitPopUpsClosed).Send();

    private Action<int> Uses(PreBooster booster) => uses =>
        PreBoosterPurchasedEvent.Create(booster, uses, SenderWorldCorners, Source, ShouldWaitPopUpsClosed).Send();

    /// <summary>
    /// Turns the count into a time span instead of a number of uses: 15 becomes fifteen minutes.
    /// </summary>
    private Action<int> Minutes(PreBooster booster) => minutes => TimedPreBoosterPurchasedEvent
        .Create(booster, TimeSpan.FromMinutes(minutes), SenderWorldCorners, Source, ShouldWaitPopUpsClosed).Send();
}
