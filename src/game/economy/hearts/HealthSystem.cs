using System.Globalization;

namespace ZuboGames.Systems.Health;

/// <summary>Keeps the hearts, the clock that brings one back every half hour, and the end of endless life.</summary>
public sealed partial class HealthSystem : BaseSystem<HealthSystem>
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const string CURRENT_HEALTH_SAVE_KEY = "Zubo.HealthSystem.CurrentHealth";
    public const string LAST_HEALTH_ADD_TIME_SAVE_KEY = "Zubo.HealthSystem.LastHealthAddTime";
    public const string ENDLESS_LIFE_FINISH_TIME_SAVE_KEY = "Zubo.HealthSystem.EndlessLifeFinishTime";
    public const float HEALTH_REPLENISH_WAIT_DURATION_SECONDS = 1800;
    public const int DEFAULTH_MAX_HEARTH_AMOUNT = 5;
    public const int DEAULTH_GOLDEN_TICKET_BOUGHT_HEARTH_AMOUNT = 8;
    #pragma warning restore CA1707

    private const string Tag = "#HEALTH SYSTEM#, ";
    private const int MostHearts = 1000;
    private static readonly TimeSpan ReplenishInterval = TimeSpan.FromSeconds(HEALTH_REPLENISH_WAIT_DURATION_SECONDS);

    /// <summary>Lags behind the clock until <see cref="GetNewLifeReplenishRemaningTimeAndReplenish"/> is called.</summary>
    public int CurrentHealth => Save.Get(CURRENT_HEALTH_SAVE_KEY, DEFAULTH_MAX_HEARTH_AMOUNT);

    public int DefaulthMaxHearthAmount => Zubo.GetSystem<BattlePassSystem>().IsGoldenTicketBought
        ? DEAULTH_GOLDEN_TICKET_BOUGHT_HEARTH_AMOUNT
        : DEFAULTH_MAX_HEARTH_AMOUNT;

    public bool IsOutOfHealth => CurrentHealth <= 0;

    public bool IsCurrentHealthFull => IsHearthFull(CurrentHealth);

    /// <summary>The player has a heart to spend, or needs none.</summary>
    public bool CanPlay => !IsOutOfHealth || IsEndlessLifeActive();

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    /// <summary>The local time from which the next heart is counted.</summary>
    private static DateTime LastHealthAddTime
    {
        get => ReadTime(LAST_HEALTH_ADD_TIME_SAVE_KEY, Time.LocalNow);
        set => Save.Set(LAST_HEALTH_ADD_TIME_SAVE_KEY, AsText(value));
    }

    /// <summary>In UTC.</summary>
    private static DateTime EndlessLifeFinishTime
    {
        get => ReadTime(ENDLESS_LIFE_FINISH_TIME_SAVE_KEY, DateTime.MinValue);
        set => Save.Set(ENDLESS_LIFE_FINISH_TIME_SAVE_KEY, AsText(value));
    }

    private static TimeSpan TimeToNextHeart => ReplenishInterval - (Time.LocalNow - LastHealthAddTime);

    public bool IsHearthFull(int hearthAmount) => hearthAmount >= DefaulthMaxHearthAmount;

    public bool IsEndlessLifeActive() => GetEndlessFileFinishRemaningTime() > TimeSpan.Zero;

    /// <summary>Zero or less when no endless life is running.</summary>
    public TimeSpan GetEndlessFileFinishRemaningTime() => EndlessLifeFinishTime - Time.UtcNow;

    public void IncreaseHealth()
    {
        if (!IsCurrentHealthFull)
        {
            SetHealth(CurrentHealth + 1);
        }
    }

    public void FillHealth() => Store(DefaulthMaxHearthAmount);

    public void SetHealth(int val)
    {
        if (IsHearthFull(val))
        {
            LastHealthAddTime = Time.LocalNow;
        }

        Store(Math.Clamp(val, 0, MostHearts));
    }

    /// <summary>Starts endless life, or extends the one that is running.</summary>
    public void AddEndlessLife(TimeSpan timeSpan)
    {
        EndlessLifeFinishTime = (IsEndlessLifeActive() ? EndlessLifeFinishTime : Time.UtcNow) + timeSpan;
        EndlessLifeAddedEvent.Create(timeSpan).Send();
    }

    /// <summary>Adds the hearts that the clock has earned, and returns the time to the next; zero when they are full.</summary>
    public TimeSpan GetNewLifeReplenishRemaningTimeAndReplenish()
    {
        while (!IsCurrentHealthFull && TimeToNextHeart <= TimeSpan.Zero)
        {
            // By exactly one interval, so that the rest of the time served counts towards the next heart.
            LastHealthAddTime += ReplenishInterval;
            IncreaseHealth();
        }

        if (!IsCurrentHealthFull)
        {
            return TimeToNextHeart;
        }

        LastHealthAddTime = Time.LocalNow;
        return TimeSpan.Zero;
    }

    public TimeSpan GetLeftTimeToFullHealth()
    {
        if (IsCurrentHealthFull)
        {
            return TimeSpan.Zero;
        }

        var left = TimeToNextHeart + (DefaulthMaxHearthAmount - CurrentHealth - 1) * ReplenishInterval;
        Log.Info($"{Tag}{left} till to full health.");
        return left;
    }

    private static void Store(int hearts)
    {
        Save.Set(CURRENT_HEALTH_SAVE_KEY, hearts);
        HealthUpdateEvent.Create(hearts);
    }

    private static string AsText(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>A missing or unreadable time is replaced by the fallback, so that a clock started from it runs.</summary>
    private static DateTime ReadTime(string key, DateTime fallback)
    {
        if (DateTime.TryParse(Save.Get<object?>(key, null) as string, CultureInfo.InvariantCulture, out var time))
        {
            return time;
        }

        Save.Set(key, AsText(fallback));
        return fallback;
    }

    private void DecreaseHealth()
    {
        // The refill clock starts when the first heart goes missing.
        if (IsCurrentHealthFull)
        {
            LastHealthAddTime = Time.LocalNow;
        }

        Store(CurrentHealth - 1);
    }
}
