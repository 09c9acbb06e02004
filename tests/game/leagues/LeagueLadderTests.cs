/*
 * Checks how players move between leagues and which tables decide it. A position is a main league
 * and a division, both from 0, and a step up or down crosses into the neighbouring main league at
 * the end of its divisions. The first tests call the calculations directly, and the later ones
 * start a game with remote tables and read the result from its League. Tables that cannot be used
 * must leave those of LeagueCommonData.BuiltIn in place.
 */
using static ZuboGames.Game.Leagues.LastPromotionType;

namespace PrismPush.Tests;

public sealed class LeagueLadderTests
{
    /// <summary>
    /// Main leagues of 3, 2 and 3 divisions, so a step that assumed equal sizes would land in the
    /// wrong place: down from 2,0 is 1,1 and not 1,2.
    /// </summary>
    private static readonly AllLeagueIDs Uneven = new([new([11, 12, 13]), new([21, 22]), new([31, 32, 33])]);

    /// <summary>
    /// The top and the bottom hold, and main league 7 is first brought back to the last one, 2. Two
    /// weeks cost 2,1 a step but not 1,1, and forty weeks cost no more than one. With Demote after
    /// forty weeks 1,1 goes to 1,0 for the absence and to 0,2 for the result; with Promote after
    /// three, 1,0 goes down to 0,2 and back up.
    /// </summary>
    [Theory]
    [InlineData(0, 2, Promote, 1, 1, 0)]
    [InlineData(2, 2, Promote, 1, 2, 2)]
    [InlineData(7, 0, Promote, 1, 2, 1)]
    [InlineData(2, 0, Demote, 1, 1, 1)]
    [InlineData(0, 0, Demote, 1, 0, 0)]
    [InlineData(1, 1, StandStill, 2, 1, 1)]
    [InlineData(2, 1, StandStill, 2, 2, 0)]
    [InlineData(1, 1, StandStill, 3, 1, 0)]
    [InlineData(1, 1, Demote, 40, 0, 2)]
    [InlineData(1, 0, Promote, 3, 1, 0)]
    public void Staying_away_costs_one_step_before_the_weeks_own(
        int main, int division, LastPromotionType promotion, int weeks, int newMain, int newDivision)
    {
        using var game = TestGame.StartEmpty();
        var sunday = new DateTime(2027, 1, 10, 23, 0, 0);
        // One week means the very next Monday at 01:00, only two hours later: the change of week
        // counts and not the time passed.
        var monday = sunday.AddHours(2).AddDays(7 * (weeks - 1));

        var move = TournamentUtilities.GetLeaguesAfterAllCalculations(promotion, sunday, monday, new(main, division), Uneven);

        Assert.Equal(new(newMain, newDivision), move.To);
    }

    /// <summary>
    /// Rank 0 stands for no rank. The pairs 3 and 4, and 9 and 10, lie on either side of the two
    /// limits.
    /// </summary>
    [Fact]
    public void The_first_three_go_up_the_tenth_goes_down_and_no_rank_stands_still() => Assert.Equal(
        [StandStill, Promote, Promote, StandStill, StandStill, Demote],
        new[] { 0, 1, 3, 4, 9, 10 }.Select(TournamentUtilities.GetNewPromotion));

    [Fact]
    public void Every_league_has_its_own_tournament_name_and_badge_and_prizes_that_analytics_can_hold()
    {
        var data = LeagueCommonData.BuiltIn;
        // Five main leagues of three divisions: step 7 is 2,1. The check on the last of them fails
        // if the built-in table grows or shrinks.
        var leagues = Enumerable.Range(0, 15).Select(step => new LeaguePosition(step / 3, step % 3)).ToList();

        Assert.True(data.AllLeagueIDs.IsLastLeague(leagues[^1]));
        Assert.Distinct(leagues.Select(data.AllLeagueIDs.GetLeagueID));
        Assert.Distinct(leagues.Select(league => league.Name));
        Assert.Distinct(leagues.Select(league => league.Badge));
        Assert.All(
            leagues.SelectMany(league => Enumerable.Range(1, 5).Select(rank => data.LeagueRewards.GetRewardLevel(league, rank))),
            prize => Assert.InRange(prize!.Rewards.Count, 1, 3));
    }

    [Fact]
    public void Remote_tables_replace_the_built_in_ones_and_a_position_beyond_them_uses_their_last_entry()
    {
        // Position 3,2 lies beyond the remote table, whose last main league is 1 with two
        // divisions. It is read as 1,1, which gives id 302, and the one reward group serves for it
        // too.
        var setup = GameSetup.InLeague(main: 3, division: 2) with
        {
            Level = 100,
            RemoteKeys = new()
            {
                ["league_all_league_ids_production"] =
                    """{"_oneMainLeagueIDs":[{"_leagueIDs":[101]},{"_leagueIDs":[301,302]}]}""",
                ["league_segment_milestones_data"] = """{"_segmentLevelMilestonres":[50,100,200]}""",
                ["league_rewards"] = """
                    {"_mainLeagueRewards":[{"_subLeagueRewards":[
                        {"_rewardGroups":[{"_rewards":[{"_rewardType":3,"_count":7}]}]}]}]}
                    """,
            },
        };
        using var game = TestGame.Start(setup).WaitForLeague().ClosePopUps();

        // Level 100 has reached the milestones 50 and 100 but not 200, hence segment 2.
        Assert.Equal((302, 2), (game.League.GetCurrentTournamentId(), game.League.GetCurrentSegment()));
        Assert.Equal([new Reward(RewardType.Hammer, 7)], game.League.GetRewardLevel(1)!.Rewards);

        game.FinishWeekAt(rank: 3).Tap("League").Tap("Continue").Wait(5).WaitForLeague();
        // Rank 3 goes up, but 1,1 is already the last league of the remote table, so the position
        // stays there.
        Assert.Equal(new(1, 1), game.League.Position);
    }

    /// <summary>
    /// Only one key is bad in each row, yet all four values are compared, so a bad table must not
    /// disturb the others. The text that is not JSON is the one row that expects no error.
    /// </summary>
    [Theory]
    [InlineData("league_all_league_ids_production", """{"_oneMainLeagueIDs":[]}""", true)]
    [InlineData("league_all_league_ids_production", """{"_oneMainLeagueIDs":[{"_leagueIDs":[]}]}""", true)]
    [InlineData("league_rewards", "{}", true)]
    [InlineData("league_rewards", """{"_mainLeagueRewards":[{"_subLeagueRewards":[]}]}""", true)]
    [InlineData("league_segment_milestones_data", "[oops", false)]
    [InlineData("league_level_win_points", "2,x,6", true)]
    public void A_remote_value_that_is_of_no_use_leaves_the_built_in_one(string key, string value, bool isError)
    {
        using var game = TestGame.Start(new() { RemoteKeys = { [key] = value } });
        if (isError)
        {
            game.ExpectError("cant convert!");
        }

        var data = game.League.LeagueCommonData;
        // Compares the objects themselves, so a copy or a partly filled table would fail.
        Assert.Same(LeagueCommonData.BuiltIn.AllLeagueIDs, data.AllLeagueIDs);
        Assert.Same(LeagueCommonData.BuiltIn.LeagueRewards, data.LeagueRewards);
        Assert.Same(LeagueCommonData.BuiltIn.SegmentData, data.SegmentData);
        // The value has two good numbers around the x, but they are not used: the list counts as a
        // whole.
        Assert.Equal([1, 1, 1], data.WinPoints);
    }
}
