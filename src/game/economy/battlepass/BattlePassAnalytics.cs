/*
 * Turns moments in the pass's life into named analytics events. The public methods build their
 * parameters from Tier or Season, add what is particular to the event, and pass it to Send. Values
 * are read from the live pass at the time of the call, so a caller must report before it resets
 * the state being reported.
 */
namespace ZuboGames.Systems.BattlePass;

/// <summary>What analytics is told about the pass.</summary>
public sealed class BattlePassAnalytics(BattlePassSystem pass)
{
    /// <summary>
    /// Sent as a number, 1 for bought and 0 for not.
    /// </summary>
    private int TicketFlag => pass.IsGoldenTicketBought ? 1 : 0;

    public static void RewardClaimed(int level, bool isGolden) =>
        Send("battle_pass_reward_claimed", Tier(level).Set("reward_type", isGolden ? "paid" : "free"));

    public void Activated() => Send("battle_pass_activated", Season());

    public void GoldenTicketActivated(string source) => Send("battle_pass_golden_ticket_activated", Season()
        .Set("consecutive_battle_pass_purchase", $"{pass.WasGoldenTicketBoughtLastSeason}")
        .Set("source", source)
        .Set("battle_pass_type", 0));

    /// <summary>
    /// ReportOnce calls this only for a tier above the highest one reported on that track, so
    /// repeated counts of waiting prizes do not send it again.
    /// </summary>
    public void TierUnlocked(int level, bool isGolden)
    {
        Send("battle_pass_tier_unlocked", Tier(level)
            .Set("reward_type", isGolden ? "golden" : "normal")
            .Set("golden_ticket_activated", TicketFlag));
        Log.Info($"battle_pass_tier_unlocked {(isGolden ? "gold " : "")}tier:{level}");
    }

    public void BankCompleted() =>
        Send("battle_pass_bank_completed", Tier(pass.CurrentLevel).Set("golden_ticket_activated", TicketFlag));

    /// <summary>
    /// Must run before ClearCalender, which sets the level to 1 and empties the bank. The season
    /// number is passed in because the clock is already in a later month. The amount is what the
    /// bank held even without a ticket; the flag tells the two cases apart.
    /// </summary>
    public void SeasonEnded(int seasonNo)
    {
        Send("battle_pass_deactivated", Tier(pass.CurrentLevel, seasonNo));
        Send("battlepass_bank_claimed", Tier(pass.CurrentLevel, seasonNo)
            .Set("golden_ticket_activated", TicketFlag)
            .Set("amount", pass.BonusCaseCoinCount));
    }

    private static void Send(string name, ZuboEvent.Params parameters) => ZuboEventSentEvent.Create(name, parameters).Send();

    /// <summary>
    /// Without a season number, the current one is used.
    /// </summary>
    private static ZuboEvent.Params Tier(int tier, int? seasonNo = null) =>
        ZuboEvent.Params.New().Set("tier", tier).Set("battle_pass_no", seasonNo ?? DateUtilities.GetBattlePassNo());

    private ZuboEvent.Params Season() => Tier(pass.CurrentLevel)
        .Set("battle_pass_start_date", $"{DateUtilities.GetFirstDayInMonth():yyyy/MM/dd}")
        .Set("battle_pass_finish_date", $"{DateUtilities.GetLastDayInMonth():yyyy/MM/dd}")
        .Set("total_steps", pass.Tiers.Count);
}
