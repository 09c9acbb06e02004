/*
 * Shows the hearts and the time to the next one, and refreshes both for as long as its routine
 * runs. The refill button closes the pop-up, buys a refill or leads to the shop, depending on
 * hearts and gold. The ad button locks the pop-up until one of the callbacks reports how the ad
 * ended.
 */
namespace ZuboGames.Game.PopUps;

/// <summary>Offers a full refill for coins, or one heart for watching an ad.</summary>
public sealed partial class NoHeartPopup : BasePopUp
{
    private static HealthSystem Hearts => Zubo.GetSystem<HealthSystem>();

    private static int RefillCost => Zubo.GetSystem<RemoteConfigurationSystem>().HeartRefillCost;

    protected override void Initialize() => _refillPrice.Text = $"{RefillCost}";

    protected override void OnEnable() => StartRoutine(KeepRefreshing());

    private static void Report(string eventName) => ZuboEventSentEvent.Create(eventName).Send();

    private IEnumerator KeepRefreshing()
    {
        while (true)
        {
            // Called before the reads below, so that a heart it replenishes shows in the same
            // pass.
            var timeLeft = Hearts.GetNewLifeReplenishRemaningTimeAndReplenish();
            _timeLeft.Label.Text = Hearts.IsCurrentHealthFull ? "Full" : HealthPanel.Format(timeLeft);
            _count.Text = $"{Hearts.CurrentHealth}";
            // Waits in real seconds, so the countdown does not depend on game time.
            yield return Wait.RealSeconds(HealthPanel.RefreshSeconds);
        }
    }

    private void RefillButtonAction()
    {
        Report("heartrefill_clicked");

        // Hearts keep refilling while the offer is open.
        if (Hearts.IsCurrentHealthFull)
        {
            OnBackgroundTap();
        }
        else if (CurrencySystem.Gold.Currency >= RefillCost)
        {
            Refill();
        }
        else
        {
            Report("heartrefill_cantafford");
            OnBackgroundTap();
            // The shop is queued first and this offer after it, so the player comes back here with
            // the coins bought.
            InGameShopPopUp.Queue();
            PopUps.AddQueue<NoHeartPopup>();
        }
    }

    private void Refill()
    {
        // Counts the missing hearts before FillHealth, after which the difference would be zero:
        // with 2 of 5 left, 3 fly. The price is the same however many are missing.
        FlyHearts(Hearts.DefaulthMaxHearthAmount - Hearts.CurrentHealth);
        CurrencySystem.Gold.Transact(-RefillCost, isInstant: true, "hearth_refill");
        Hearts.FillHealth();
        OnBackgroundTap();
        Report("heartrefill_purchased");
    }

    private void RewardedButtonAction()
    {
        SetInteractible(false);
        ShowRewardedVideoEvent.Create(
            ShowRewardedVideoEvent.RewardedAdCategory.Level, ShowRewardedVideoEvent.RewardedAdSource.NormalLevel, "health_1",
            RewardedCompleteAction, RewardedFailAction, RewardedFailAction).Send();
    }

    // The heart is due even if the pop-up has gone meanwhile.
    private void RewardedCompleteAction()
    {
        Log.Info("Rewarded Ad Complete");
        Hearts.IncreaseHealth();
        FlyHearts(1);
        // Another pop-up may be current by now, and this one's closing must not run then.
        if (PopUps.Current == this)
        {
            OnBackgroundTap();
        }
    }

    /// <summary>
    /// Serves as both of the last two callbacks, and unlocks the buttons for another try.
    /// </summary>
    private void RewardedFailAction()
    {
        Log.Info("Rewarded Ad Fail");
        SetInteractible(true);
    }

    private void FlyHearts(int count) => AnimateItemEvent.Create(
        Art.Heart, count, _heart.Picture, AnimatedItemTargetType.Health, randomPos: false, AnimateItemEvent.UsualDuration);
}
