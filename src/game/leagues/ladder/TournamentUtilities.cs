namespace ZuboGames.Game.Leagues;

/// <summary>The rules of promotion and demotion.</summary>
public static class TournamentUtilities
{
    /// <summary>The worst rank that is still promoted.</summary>
    public const int MIN_PROMOTE_RANK = 3;

    /// <summary>The best rank that is demoted.</summary>
    public const int DEMOTE_RANK = 10;

    private const int InactiveWeeks = 3;
    private const int InactiveWeeksInLastMainLeague = 2;

    /// <param name="rank">0, for a player who is not on the board, stands still.</param>
    public static LastPromotionType GetNewPromotion(int rank) => rank switch
    {
        > 0 and <= MIN_PROMOTE_RANK => LastPromotionType.Promote,
        >= DEMOTE_RANK => LastPromotionType.Demote,
        _ => LastPromotionType.StandStill,
    };

    /// <summary>Staying away costs one division, however long it lasted.</summary>
    public static LeagueMove GetLeaguesAfterAllCalculations(
        LastPromotionType promotion, DateTime entered, DateTime now, LeaguePosition from, AllLeagueIDs ladder)
    {
        var wasInactive = ShouldDemoteAfterOfflineCalculation(from.Main, entered, now, ladder);
        var afterInactivity = wasInactive ? ladder.Below(from) : from;
        return new(promotion, wasInactive, from, afterInactivity, GetLeaguesAfterUpgrades(promotion, afterInactivity, ladder));
    }

    private static LeaguePosition GetLeaguesAfterUpgrades(
        LastPromotionType promotion, LeaguePosition from, AllLeagueIDs ladder) => promotion switch
        {
            LastPromotionType.Promote => ladder.Above(from),
            LastPromotionType.Demote => ladder.Below(from),
            _ => from,
        };

    private static bool ShouldDemoteAfterOfflineCalculation(int mainLeague, DateTime entered, DateTime now, AllLeagueIDs ladder)
    {
        var weeks = entered.GetHowManyWeekPasted(now);
        Log.Info($"#LEAGUE STATE#, How many week pasted: {weeks}");
        return ladder.IsLastMainLeague(mainLeague)
            ? weeks >= InactiveWeeksInLastMainLeague
            : weeks >= InactiveWeeks && mainLeague < ladder.GetMainLeagueAmounts();
    }
}
