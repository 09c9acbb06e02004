/*
 * Keeps the league's lasting progress in the SaveSystem. Each property reads and writes the store
 * directly, with no copy in a field, so a new value is seen by the next read. The place on the
 * ladder and the streaks have private setters and change in ChangeLeague, while the state, the
 * times and the other values can be set from outside the class.
 */
namespace ZuboGames.Game.Leagues;

// What outlives a run.
public sealed partial class LeagueSystem
{
    #pragma warning disable CA1707 // The game's rules give these names.
    /// <summary>
    /// These strings find values that are already saved. Changing one makes its property fall back
    /// to the default, and the player loses that progress.
    /// </summary>
    public const string LEAGUE_STATE_SAVE_KEY = "Zubo.League.State";
    public const string LEAGUE_CURRENT_MAIN_LEAGUE_SAVE_KEY = "Zubo.League.CurrentMainLeague";
    public const string LEAGUE_CURRENT_SECONDARY_LEAGUE_SAVE_KEY = "Zubo.League.CurrentSecondaryLeague";
    public const string LEAGUE_LAST_PROMOTE_TYPE_SAVE_KEY = "Zubo.League.LastPromoteType";
    public const string LEAGUE_TUTORIAL_SHOWN_SAVE_KEY = "Zubo.League.TutorialShown";
    public const string LEAGUE_LAST_STARTED_LEAGUE_TIME_SAVE_KEY = "Zubo.League.LastStartedLeagueTime";
    public const string LEAGUE_CURRENT_FINISH_LEAGUE_TIME_SAVE_KEY = "Zubo.League.CurrentLeagueFinishTime";
    public const string LEAGUE_ENTERED_LEAGUE_SAVE_KEY = "Zubo.League.EnteredLeague";
    public const string LEAGUE_CONSECUTIVE_DEMOTION_COUNTER_SAVE_KEY = "Zubo.League.ConsecutiveDemotionCounter";
    public const string LEAGUE_CONSECUTIVE_PROMOTION_COUNTER_SAVE_KEY = "Zubo.League.ConsecutivePromotionCounter";
    #pragma warning restore CA1707

    public LeagueStateMachine.State State
    {
        // Stored as a number, so renumbering the enum would change what existing saves mean.
        // Without a save, the state is the one numbered 0.
        get => (LeagueStateMachine.State)Save.Get(LEAGUE_STATE_SAVE_KEY, 0);
        set => Save.Set(LEAGUE_STATE_SAVE_KEY, (int)value);
    }

    public int CurrentMainLeague
    {
        get => Save.Get(LEAGUE_CURRENT_MAIN_LEAGUE_SAVE_KEY, 0);
        private set => Save.Set(LEAGUE_CURRENT_MAIN_LEAGUE_SAVE_KEY, value);
    }

    /// <summary>The division within the main league.</summary>
    public int CurrentSecondaryLeague
    {
        get => Save.Get(LEAGUE_CURRENT_SECONDARY_LEAGUE_SAVE_KEY, 0);
        private set => Save.Set(LEAGUE_CURRENT_SECONDARY_LEAGUE_SAVE_KEY, value);
    }

    /// <summary>
    /// Built afresh on each read, so a copy kept from before ChangeLeague still names the old
    /// league. Without a save it is (0, 0), the bottom of the ladder.
    /// </summary>
    public LeaguePosition Position => new(CurrentMainLeague, CurrentSecondaryLeague);

    /// <summary>How the last finished week ended.</summary>
    public LastPromotionType LastPromotion
    {
        // With no week finished yet this reads as StandStill, so GetPrize goes by rank and does
        // not withhold the prize as it does for Demote.
        get => (LastPromotionType)Save.Get(LEAGUE_LAST_PROMOTE_TYPE_SAVE_KEY, (int)LastPromotionType.StandStill);
        set => Save.Set(LEAGUE_LAST_PROMOTE_TYPE_SAVE_KEY, (int)value);
    }

    public bool IsTutorialShown
    {
        get => Save.Get(LEAGUE_TUTORIAL_SHOWN_SAVE_KEY, false);
        set => Save.Set(LEAGUE_TUTORIAL_SHOWN_SAVE_KEY, value);
    }

    /// <summary>When the player last entered a week.</summary>
    public DateTime LastStartedLeagueTime
    {
        get => Save.GetUnixTime(LEAGUE_LAST_STARTED_LEAGUE_TIME_SAVE_KEY);
        set => Save.SetUnixTime(LEAGUE_LAST_STARTED_LEAGUE_TIME_SAVE_KEY, value);
    }

    /// <summary>
    /// Separate from the in-memory end time that GetLeftTime counts down to; setting one leaves the
    /// other as it was.
    /// </summary>
    public DateTime CurrentLeagueEndTime
    {
        get => Save.GetUnixTime(LEAGUE_CURRENT_FINISH_LEAGUE_TIME_SAVE_KEY);
        set => Save.SetUnixTime(LEAGUE_CURRENT_FINISH_LEAGUE_TIME_SAVE_KEY, value);
    }

    /// <summary>How many weeks the player has entered.</summary>
    public int TotalEnteredLeagueAmount
    {
        get => Save.Get(LEAGUE_ENTERED_LEAGUE_SAVE_KEY, 0);
        set => Save.Set(LEAGUE_ENTERED_LEAGUE_SAVE_KEY, value);
    }

    /// <summary>
    /// Can rise twice in one ChangeLeague, for inactivity and for the rank: from 1 to 2 and then 3.
    /// A promotion or a standstill sets it back to 0.
    /// </summary>
    public int ConsecutiveDemotionCounter
    {
        get => Save.Get(LEAGUE_CONSECUTIVE_DEMOTION_COUNTER_SAVE_KEY, 0);
        private set => Save.Set(LEAGUE_CONSECUTIVE_DEMOTION_COUNTER_SAVE_KEY, value);
    }

    /// <summary>
    /// Raised before it is reported, so a first promotion is sent as 1. A demotion by rank or a
    /// standstill clears it.
    /// </summary>
    public int ConsecutivePromotionCounter
    {
        get => Save.Get(LEAGUE_CONSECUTIVE_PROMOTION_COUNTER_SAVE_KEY, 0);
        private set => Save.Set(LEAGUE_CONSECUTIVE_PROMOTION_COUNTER_SAVE_KEY, value);
    }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();
}
