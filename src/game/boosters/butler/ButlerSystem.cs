/*
 * Keeps a stock for each of two pre-boosters and works out the player's step on a win-streak
 * ladder. Remote configuration, read once in the constructor, selects the ladder mode, the
 * pre-booster-only mode or neither; the ladder takes precedence when both are switched on. Grants
 * arrive as events, which change the matching stock and then send its icon flying. The step is not
 * stored but computed on each call from the level system and a saved start level.
 */
namespace ZuboGames.Game.Boosters;

/// <summary>Keeps the two pre-boosters, and the ladder on which each win in a row brings a larger gift of them.</summary>
public sealed partial class ButlerSystem : CommonEventManager
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const int MAX_STREAK = 5;
    public const string ROCKET = "pre_booster_rocket", TIME_INCREASER = "pre_booster_time_increaser";
    #pragma warning restore CA1707
    /// <summary>
    /// These two keys name saved values. Renaming one would make a player's stored progress
    /// unreachable, and the getters would fall back to their defaults.
    /// </summary>
    public const string OnboardingShownDegreeKey = "Zubo.ButlerSystem.OnboardingShownDegree";
    public const string WinStreakStartLevelKey = "Zubo.ButlerSystem.WinStreakStartLevel";
    private const string Tag = "#BUTLER SYSTEM#, Butler System is ";

    private readonly IReadOnlyList<WinStreakPrizeStage> _ladder;

    public ButlerSystem(IReadOnlyList<WinStreakPrizeStage> ladder)
    {
        Log.Info($"{Tag}initializing...");
        _ladder = ladder;
        var remote = Zubo.GetSystem<RemoteConfigurationSystem>();
        ButlerWithWinStreakEnabled = remote.EnableButlerSystem;
        ButlerOnlyPreboostersEnabled = remote.EnableOnlyPreBoostersSystem && !ButlerWithWinStreakEnabled;

        // In every mode: what is won or bought while both are off must be there when one is switched on.
        EventManager.RegisterHandler<PreBoosterPurchasedEvent>(OnPreBoosterPurchased);
        EventManager.RegisterHandler<TimedPreBoosterPurchasedEvent>(OnTimedPreBoosterPurchased);
        if (IsEnabledWithAtLeastOneFeature)
        {
            Log.Info($"{Tag}initialized with {(ButlerWithWinStreakEnabled ? "win streak" : "only pre-booster")} enabled.");
        }
    }

    public static ButlerSystem Current => Zubo.GetSystem<CommonEventSystem>().GetEventManager<ButlerSystem>();

    /// <summary>
    /// Fixed for the life of this instance: a later change of the remote configuration has no
    /// effect on it.
    /// </summary>
    public bool ButlerWithWinStreakEnabled { get; }

    public bool ButlerOnlyPreboostersEnabled { get; }

    public bool IsEnabledWithAtLeastOneFeature => ButlerWithWinStreakEnabled || ButlerOnlyPreboostersEnabled;

    public PreBoosterStock Rocket { get; } = new(PreBoosterInfo.Of(BoosterType.Rocket));

    public PreBoosterStock TimeIncreaser { get; } = new(PreBoosterInfo.Of(BoosterType.TimeIncreaser));

    public OnboardingDegree ButlerOnboardingShownValue
    {
        get => (OnboardingDegree)Preferences.GetInt(OnboardingShownDegreeKey);
        set => Preferences.SetInt(OnboardingShownDegreeKey, (int)value);
    }

    /// <summary>The level at which the ladder was introduced; only later wins climb it.</summary>
    public int ButlerWinStreakStartLevel
    {
        // Until a start level is saved, the default makes the difference in GetWinStreak negative,
        // which clamps to 0, so no win counts towards the ladder.
        get => Preferences.GetInt(WinStreakStartLevelKey, int.MaxValue);
        set => Preferences.SetInt(WinStreakStartLevelKey, value);
    }

    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    private static PopUpSystem PopUps => Zubo.GetSystem<PopUpSystem>();

    public PreBoosterStock this[BoosterType kind] => kind == BoosterType.TimeIncreaser ? TimeIncreaser : Rocket;

    /// <summary>The step of the ladder that the player stands on, from 0 to <see cref="MAX_STREAK"/>.</summary>
    public int GetWinStreak()
    {
        // Wins from before the ladder was introduced must not count. With start level 10, highest
        // level 12 and 7 wins in a row, this is 2, and so is the step; at highest level 30 it is
        // 5, and the step is 5 too. Being at least 0, it is also a valid upper bound for the
        // second clamp, which would throw on a negative one.
        var winsSinceStart = Math.Clamp(Levels.HighestLevelNumber - ButlerWinStreakStartLevel, 0, MAX_STREAK);
        return ButlerWithWinStreakEnabled ? Math.Clamp(Levels.ConsecutiveWinStreak, 0, winsSinceStart) : 0;
    }

    /// <summary>
    /// Steps count from 1 and the list from 0, so step 3 reads index 2. A streak beyond the ladder
    /// gets its last stage, and one of 0 or less the empty stage. A positive streak needs a ladder
    /// with at least one stage.
    /// </summary>
    public WinStreakPrizeStage GetWinStreakPrizeStage(int winStreak) =>
        winStreak <= 0 ? WinStreakPrizeStage.Empty : _ladder[Math.Min(winStreak, _ladder.Count) - 1];

    public WinStreakPrizeStage GetCurrentWinStreakPrizeStage() => GetWinStreakPrizeStage(GetWinStreak());

    public void BuyPreBooster(BoosterType boosterType, int amount, string source) => this[boosterType].Buy(amount, source);

    /// <summary>
    /// Tests only for the ladder mode, so the other pop-up is queued even when both modes are off;
    /// whether to queue at all is up to the caller.
    /// </summary>
    public void QueueLevelStartPopUp()
    {
        if (ButlerWithWinStreakEnabled)
        {
            PopUps.AddQueue<ButlerPopUp>();
        }
        else
        {
            PopUps.AddQueue<OnlyPreboostersLevelStartPopUp>();
        }
    }

    public override void Dispose()
    {
        // Mirrors the registrations in the constructor, which are made in every mode. A handler
        // left registered would go on adding grants to the stocks of a disposed manager.
        EventManager.UnregisterHandler<PreBoosterPurchasedEvent>(OnPreBoosterPurchased);
        EventManager.UnregisterHandler<TimedPreBoosterPurchasedEvent>(OnTimedPreBoosterPurchased);
        base.Dispose();
    }

    private static void Fly(PreBoosterInfo booster, int icons, Vector3[] from, bool waitsForPopUps) => AnimateItemEvent.Create(
        booster.Icon, icons, from, booster.FlightTarget, randomPos: true, AnimateItemEvent.UsualDuration,
        shouldWaitPopUpsClosed: waitsForPopUps);

    private void OnPreBoosterPurchased(PreBoosterPurchasedEvent grant)
    {
        // The stock changes before the flight is requested, so the grant does not depend on the
        // animation, which may wait for pop-ups to close.
        BuyPreBooster(grant.BoosterType, grant.Amount, grant.Source);
        Fly(PreBoosterInfo.Of(grant.BoosterType), grant.Amount, grant.SenderWorldCorners, grant.ShouldWaitPopUpsClosed);
    }

    private void OnTimedPreBoosterPurchased(TimedPreBoosterPurchasedEvent grant)
    {
        var stock = this[grant.BoosterType];
        stock.AddTime(grant.TimeSpan);
        // A span of time has no count to show, so one icon flies, whereas a grant of 3 uses sends
        // 3.
        Fly(stock.Info, icons: 1, grant.SenderWorldCorners, grant.ShouldWaitPopUpsClosed);
    }
}
