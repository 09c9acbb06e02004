/*
 * Ties the hearts to the course of a level, to grants of endless life and to the notification for
 * full hearts. Initialize first adds the hearts that the clock has earned, then registers the
 * handlers. Loading a level resets the two flags, showing the board settles whether endless life
 * covers it, and the start of play takes the heart.
 */
namespace ZuboGames.Systems.Health;

// A heart is taken when play begins and given back by a win or a continue, so every other way out of a level costs it.
public sealed partial class HealthSystem
{
    /// <summary>
    /// A wait of this length or less gets no notification, and one scheduled before is removed.
    /// </summary>
    private static readonly TimeSpan ShortestNotice = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Set by loading a level. After play has begun, it tells whether that start took a heart,
    /// which is what a continue gives back.
    /// </summary>
    private bool _lifeDecreaseAtPlaying;

    /// <summary>The board was shown under endless life, and so neither takes nor returns a heart.</summary>
    public bool StartedWithEndlessLife { get; private set; }

    protected override void Initialize()
    {
        Log.Info($"{Tag}Health System is initializing...");
        GetNewLifeReplenishRemaningTimeAndReplenish();
        Listen<LevelLoadedEvent>(OnLevelLoaded);
        Listen<LevelBoardShownEvent>(OnLevelBoardShown);
        Listen<GamePlayingEvent>(OnGamePlaying);
        Listen<LevelContinueEvent>(OnLevelContinue);
        Listen<GameWonEvent>(OnGameWon);
        Listen<InfinityLifePurchasedEvent>(OnInfinityLifePurchased);
        Listen<HealthUpdateEvent>(_ => ScheduleFullHeartNotification());
        Log.Info($"{Tag}Health System is initialized.");
    }

    private void OnLevelLoaded(LevelLoadedEvent _) => (_lifeDecreaseAtPlaying, StartedWithEndlessLife) = (true, false);

    /// <summary>
    /// Read once and kept, so endless life that runs out during the level does not change how its
    /// win is treated.
    /// </summary>
    private void OnLevelBoardShown(LevelBoardShownEvent _) => StartedWithEndlessLife = IsEndlessLifeActive();

    private void OnGamePlaying(GamePlayingEvent _)
    {
        // The flag can only fall here, and stays down until the next level loads. A player with
        // one heart drops to 0, a continue brings back 1, and the next start of play takes it
        // again.
        _lifeDecreaseAtPlaying &= !StartedWithEndlessLife && !IsOutOfHealth;
        if (_lifeDecreaseAtPlaying)
        {
            DecreaseHealth();
        }
    }

    // Play begins anew after a continue, and takes this heart again.
    private void OnLevelContinue(LevelContinueEvent _)
    {
        if (_lifeDecreaseAtPlaying)
        {
            IncreaseHealth();
        }
    }

    private void OnGameWon(GameWonEvent _)
    {
        if (!StartedWithEndlessLife)
        {
            IncreaseHealth();
        }
    }

    private void ScheduleFullHeartNotification()
    {
        const LocalNotificationData.NotificationType HeartFulled = LocalNotificationData.NotificationType.HeartFulled;
        var notifications = Zubo.GetSystem<LocalNotificationSystem>();
        // With 3 of 5 hearts and 10 minutes to the next, this is 10 + 30 = 40 minutes. Full hearts
        // give zero, which leads to the removal below.
        var left = GetLeftTimeToFullHealth();
        if (left > ShortestNotice)
        {
            notifications.RemovePreviousScheduledOneAndSendNewNotification(HeartFulled, left);
        }
        else
        {
            notifications.RemovePreviousScheduledNotification(HeartFulled);
        }
    }

    private void OnInfinityLifePurchased(InfinityLifePurchasedEvent grant)
    {
        AddEndlessLife(grant.TimeSpan);
        if (grant is { ShouldAnimate: true, SenderWorldCorners: { } corners })
        {
            AnimateItemEvent.Create(
                Art.EndlessHeart, 1, corners, AnimatedItemTargetType.InfinityHealth, randomPos: false,
                AnimateItemEvent.UsualDuration, shouldWaitPopUpsClosed: grant.ShouldWaitPopUpsClosed);
        }
    }
}
