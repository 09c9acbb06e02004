/*
 * Works out the figures of a league week without keeping any state: segment, time left, promotion
 * and the move to the next league. GetLeaguesAfterAllCalculations ties the rules together:
 * ShouldDemoteAfterOfflineCalculation decides on the step down for absence, then
 * GetLeaguesAfterUpgrades applies the week's own result to the place that leaves.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>The rules of promotion and demotion, and the other sums of a league week.</summary>
public static class TournamentUtilities
{
    private const int InactiveWeeks = 3;
    private const int InactiveWeeksInLastMainLeague = 2;

    /// <summary>How many milestones a level has reached.</summary>
    public static int GetTournamentSegment(int levelNumber, SegmentData segments) =>
        segments.Milestones.TakeWhile(milestone => milestone <= levelNumber).Count();

    /// <summary>
    /// A waiting result reads as Finished even if time were left, and so does a time left that is
    /// not above zero.
    /// </summary>
    public static string GetLeftTimeString(LeagueSystem league) =>
        !league.IsResultWaiting && league.GetLeftTime() is { Ticks: > 0 } left ? left.GetCountdown() : "Finished";

    /// <param name="rank">0, for a player who is not on the board, stands still.</param>
    public static LastPromotionType GetNewPromotion(int rank) => rank switch
    {
        > 0 and <= LeagueSystem.MIN_PROMOTE_RANK => LastPromotionType.Promote,
        >= LeagueSystem.DEMOTE_RANK => LastPromotionType.Demote,
        _ => LastPromotionType.StandStill,
    };

    /// <summary>Staying away costs one division, however long it lasted.</summary>
    public static LeagueMove GetLeaguesAfterAllCalculations(
        LastPromotionType promotion, DateTime entered, DateTime now, LeaguePosition from, AllLeagueIDs ladder)
    {
        var wasInactive = ShouldDemoteAfterOfflineCalculation(from.Main, entered, now, ladder);
        // The order counts: the week's promotion or demotion starts from this lowered place, so an
        // inactive player who is also demoted goes through Below twice.
        var afterInactivity = wasInactive ? ladder.Below(from) : from;
        return new(promotion, wasInactive, from, afterInactivity, GetLeaguesAfterUpgrades(promotion, afterInactivity, ladder));
    }

    public static LeaguePosition GetLeaguesAfterUpgrades(
        LastPromotionType promotion, LeaguePosition from, AllLeagueIDs ladder) => promotion switch
        {
            LastPromotionType.Promote => ladder.Above(from),
            LastPromotionType.Demote => ladder.Below(from),
            _ => from,
        };

    public static bool ShouldDemoteAfterOfflineCalculation(int mainLeague, DateTime entered, DateTime now, AllLeagueIDs ladder)
    {
        var weeks = entered.GetHowManyWeekPasted(now);
        Log.Info($"#LEAGUE STATE#, How many week pasted: {weeks}");
        // The last main league is stricter: two weeks past cost a division there, while elsewhere
        // two do not and three do.
        return ladder.IsLastMainLeague(mainLeague)
            ? weeks >= InactiveWeeksInLastMainLeague
            : weeks >= InactiveWeeks && mainLeague < ladder.GetMainLeagueAmounts();
    }
}
