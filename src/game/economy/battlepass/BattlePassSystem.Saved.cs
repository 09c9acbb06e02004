/*
 * Exposes the pass's saved state as properties that read and write SaveSystem on every access, so
 * the other parts of BattlePassSystem share it without fields of their own. The setters only set
 * values; Commit is the separate step that writes the file and pushes the cloud copy. Season state
 * is wiped together by ClearCalender, while Leftovers, the tutorial flag and the last entered date
 * are left alone by it and so outlive a season.
 */
namespace ZuboGames.Systems.BattlePass;

// What the pass keeps in the save. Nothing is cached, since a cloud copy may replace it.
public sealed partial class BattlePassSystem
{
    #pragma warning disable CA1707 // The game's rules give these names.
    /// <summary>
    /// These strings identify values in existing saves. Changing one makes its property fall back
    /// to the default, as if the player had never had the value.
    /// </summary>
    public const string TOKEN_COUNT_SAVE_KEY = "Zubo.BattlePassSystem.TokenCount";
    public const string NEW_TOKEN_COUNT_SAVE_KEY = "Zubo.BattlePassSystem.NewTokenCount";
    public const string BATTLE_PASS_CURRENT_LEVEL_SAVE_KEY = "Zubo.BattlePassSystem.CurrentLevel";
    public const string LAST_ENTERED_DAY_SAVE_KEY = "Zubo.BattlePassSystem.LastEnteredDay";
    public const string LAST_ENTERED_MONTH_SAVE_KEY = "Zubo.BattlePassSystem.LastEnteredMonth";
    public const string LAST_ENTERED_YEAR_SAVE_KEY = "Zubo.BattlePassSystem.LastEnteredYear";
    public const string BONUS_CASE_COIN_COUNT_SAVE_KEY = "Zubo.BattlePassSystem.BonusCaseCoinCount";
    public const string IS_GOLDEN_TICKET_BOUGHT_SAVE_KEY = "Zubo.BattlePassSystem.IsGoldenTicketBought";
    public const string IS_TUTORIAL_SHOWN_SAVE_KEY = "Zubo.BattlePassSystem.TutorialShowed";
    public const string IS_PREVIOUS_MONTH_GOLDEN_TICKET_BOUGHT_SAVE_KEY = "Zubo.BattlePassSystem.PreviousMountGoldenTicketBought";
    public const string IS_BONUS_COIN_BANK_FULL_EVENT_SENT_SAVE_KEY = "Zubo.BattlePassSystem.BonusCoinBankFullEventSent";
    /// <summary>
    /// Holds the highest free tier index already reported to analytics, not a count; the golden
    /// track has its own below.
    /// </summary>
    public const string CLAIMABLE_ITEM_LEVEL_SAVE_KEY = "Zubo.BattlePassSystem.ClaimableItemLevel";
    public const string CLAIMABLE_GOLDEN_ITEM_LEVEL_SAVE_KEY = "Zubo.BattlePassSystem.ClaimableGoldenItemLevel";
    public const string UnclaimedRewardsSaveKey = "Zubo.BattlePassSystem.UnclaimedRewards";
    public const string BONUS_CASE_CLAIMED_SAVE_KEY = "BattlePassSystem.BonusCaseClaimed";
    /// <summary>
    /// A prefix: ClaimedKey appends the tier index, so tier 3 of the free track is kept under
    /// "BattlePassSystem.LevelClaimed.3".
    /// </summary>
    public const string LEVEL_CLAIMED_REFIX_SAVE_KEY = "BattlePassSystem.LevelClaimed.";
    public const string LEVEL_CLAIMED_GOLDEN_REFIX_SAVE_KEY = "BattlePassSystem.LevelClaimedGolden.";
    #pragma warning restore CA1707

    /// <summary>
    /// One below the first tier index, so that tier 0 still counts as higher than anything
    /// reported.
    /// </summary>
    private const int NoTier = -1;

    /// <summary>Tokens not yet spent on tiers.</summary>
    public int TokenCount
    {
        get => Save.Get(TOKEN_COUNT_SAVE_KEY, 0);
        private set => Save.Set(TOKEN_COUNT_SAVE_KEY, value);
    }

    /// <summary>Tokens that have been won, but have not yet flown into the home button.</summary>
    public int NewTokenCount
    {
        // GetClaimable already counts these tokens towards reachable tiers, but they pay for
        // nothing until ApplyNewTokens moves them into TokenCount.
        get => Save.Get(NEW_TOKEN_COUNT_SAVE_KEY, 0);
        private set => Save.Set(NEW_TOKEN_COUNT_SAVE_KEY, value);
    }

    /// <summary>How many tiers are open, which is also the index of the next.</summary>
    public int CurrentLevel
    {
        // The default of 0 lasts only until the first season is entered, when ClearCalender sets
        // it to 1. A tier is open when its index is below this value, so at 1 only tier 0 is open
        // and Tiers[1] gives the next price.
        get => Save.Get(BATTLE_PASS_CURRENT_LEVEL_SAVE_KEY, 0);
        private set => Save.Set(BATTLE_PASS_CURRENT_LEVEL_SAVE_KEY, value);
    }

    /// <summary>The coins in the bank.</summary>
    public int BonusCaseCoinCount
    {
        get => Save.Get(BONUS_CASE_COIN_COUNT_SAVE_KEY, 0);
        private set => Save.Set(BONUS_CASE_COIN_COUNT_SAVE_KEY, value);
    }

    public bool IsGoldenTicketBought
    {
        get => Save.Get(IS_GOLDEN_TICKET_BOUGHT_SAVE_KEY, false);
        private set => Save.Set(IS_GOLDEN_TICKET_BOUGHT_SAVE_KEY, value);
    }

    /// <summary>
    /// Filled by ClearCalender from the season that is ending, which is the last one the player
    /// entered.
    /// </summary>
    public bool WasGoldenTicketBoughtLastSeason
    {
        get => Save.Get(IS_PREVIOUS_MONTH_GOLDEN_TICKET_BOUGHT_SAVE_KEY, false);
        private set => Save.Set(IS_PREVIOUS_MONTH_GOLDEN_TICKET_BOUGHT_SAVE_KEY, value);
    }

    public bool TutorialShowed
    {
        get => Save.Get(IS_TUTORIAL_SHOWN_SAVE_KEY, false);
        private set => Save.Set(IS_TUTORIAL_SHOWN_SAVE_KEY, value);
    }

    /// <summary>What ended seasons still owe the player.</summary>
    public UnclaimedRewards Leftovers
    {
        // ClaimUnclaimedItems empties this before it pays, and SetUnclaimedItems adds to it rather
        // than replacing it, so debts from several seasons can pile up.
        get => Save.Get(UnclaimedRewardsSaveKey, UnclaimedRewards.None);
        private set => Save.Set(UnclaimedRewardsSaveKey, value);
    }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    /// <summary>
    /// Keeps the bank's completion from being reported twice in one season.
    /// </summary>
    private static bool IsBankFullEventSent
    {
        get => Save.Get(IS_BONUS_COIN_BANK_FULL_EVENT_SENT_SAVE_KEY, false);
        set => Save.Set(IS_BONUS_COIN_BANK_FULL_EVENT_SENT_SAVE_KEY, value);
    }

    /// <summary>The local date on which the season was last confirmed; zeros for never.</summary>
    private static (int Year, int Month, int Day) LastEntered
    {
        // A zero month means that no season was ever entered: EnterSeason then keeps the tokens of
        // the win that opened the pass, and SetUnclaimedItems finds nothing owed.
        get => (
            Save.Get(LAST_ENTERED_YEAR_SAVE_KEY, 0),
            Save.Get(LAST_ENTERED_MONTH_SAVE_KEY, 0),
            Save.Get(LAST_ENTERED_DAY_SAVE_KEY, 0));
        set
        {
            Save.Set(LAST_ENTERED_YEAR_SAVE_KEY, value.Year);
            Save.Set(LAST_ENTERED_MONTH_SAVE_KEY, value.Month);
            Save.Set(LAST_ENTERED_DAY_SAVE_KEY, value.Day);
        }
    }

    public bool GetLevelClaimed(int level, bool isGolden) => Save.Get(ClaimedKey(level, isGolden), false);

    private static bool GetBonusCaseClaimed() => Save.Get(BONUS_CASE_CLAIMED_SAVE_KEY, false);

    private static void SetBonusCaseClaimed(bool isClaimed) => Save.Set(BONUS_CASE_CLAIMED_SAVE_KEY, isClaimed);

    /// <summary>
    /// Clears both tracks, since each tier has a separate claim for the free and the golden prize.
    /// </summary>
    private static void ResetLevelClaimed(int level)
    {
        Save.Set(ClaimedKey(level, isGolden: false), false);
        Save.Set(ClaimedKey(level, isGolden: true), false);
    }

    private static string ClaimedKey(int level, bool isGolden) =>
        (isGolden ? LEVEL_CLAIMED_GOLDEN_REFIX_SAVE_KEY : LEVEL_CLAIMED_REFIX_SAVE_KEY) + level;

    /// <summary>The cloud copy is laid over the file at the next start, so what must outlast a crash goes to both.</summary>
    private static void Commit() => Save.WriteAndPush();

    /// <summary>
    /// Call it only after SetUnclaimedItems, which still needs the old claims, tokens, ticket and
    /// bank to work out what is owed. The right side of the first assignment is read before either
    /// flag is written, so the old ticket moves to last season before it is cleared. New tokens are
    /// zeroed too, and EnterSeason puts back those of a first season afterwards.
    /// </summary>
    private void ClearCalender()
    {
        (WasGoldenTicketBoughtLastSeason, IsGoldenTicketBought) = (IsGoldenTicketBought, false);
        (TokenCount, NewTokenCount, CurrentLevel) = (0, 0, 1);
        (BonusCaseCoinCount, IsBankFullEventSent) = (0, false);
        SetBonusCaseClaimed(false);
        // Resetting both marks lets the new season report its tiers from index 0 again.
        Save.Set(CLAIMABLE_ITEM_LEVEL_SAVE_KEY, NoTier);
        Save.Set(CLAIMABLE_GOLDEN_ITEM_LEVEL_SAVE_KEY, NoTier);
        // Runs to the fixed upper limit rather than the loaded month's tier count, because the
        // ended season may have had a different number of tiers and a leftover claim would show a
        // new prize as taken.
        for (var level = 0; level < MontlyBattlePassData.MostTiers; level++)
        {
            ResetLevelClaimed(level);
        }

        Log.Info($"{Tag}Calender resetted!");
    }
}
