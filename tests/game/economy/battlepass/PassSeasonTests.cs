/*
 * Moves the clock across month ends to check that unclaimed battle pass prizes are offered and
 * paid once, and that a new season then starts from nothing. Games begin in January 2027 with
 * ShortSeason, and SetClock(NextSeason) or Restart(after:) turns the month. Further tests cover
 * the button's countdown, the reminders read through Reminders, and the loading of month data,
 * where unusable remote data falls back to BattlePassAllData.Shipped.
 */
using static PrismPush.Tests.PassSetups;

namespace PrismPush.Tests;

public class PassSeasonTests
{
    /// <summary>
    /// The four tiers take 25 of the 45 tokens, and the other 20 put 400 coins into the bank. Free
    /// tier 1 is claimed beforehand, so 1, 4 and 8 are left. The ticket adds the bank and the
    /// golden 20,000, 40,000 and 80,000, but not the golden 10,000 of tier 0. Closing the dialog
    /// pays just as CLAIM does.
    /// </summary>
    [Theory]
    [InlineData(false, "CLAIM", 1 + 4 + 8)]
    [InlineData(true, "Dialog/Close", 1 + 4 + 8 + 140_000 + 400)]
    public void A_new_month_pays_what_was_left_unclaimed_and_starts_afresh(bool hasTicket, string button, int leftovers)
    {
        using var game = TestGame.Start(ShortSeason(tokens: 45, hasTicket: hasTicket));
        var before = game.ClosePopUps().OpenPass().TapPrize(1).Coins;
        game.SetClock(NextSeason).WaitToSee("CLAIM").Wait(1);
        Assert.False(game.Has<BattlePassPopup>());

        game.Tap(button);
        var bank = Assert.Single(game.SentAs("battlepass_bank_claimed")).IntVals;
        Assert.Equal(leftovers, game.Coins - before);
        // The report describes the season that ended, and names 400 for the bank even without the
        // ticket, when those coins are not paid.
        Assert.Equal((4, 26, 400), (bank["tier"], bank["battle_pass_no"], bank["amount"]));
        Assert.Equal((1, 0, 0), (game.Pass.CurrentLevel, game.Pass.TokenCount, game.Pass.BonusCaseCoinCount));
        Assert.Equal((false, hasTicket), (game.Pass.IsGoldenTicketBought, game.Pass.WasGoldenTicketBoughtLastSeason));
        Assert.Equal(RewardStatu.Locked, game.Pass.GetRewardStatu(1, isGolden: false));
    }

    [Fact]
    public void A_month_that_turns_during_play_is_announced_after_the_level()
    {
        using var game = TestGame.Start(ShortSeason(tokens: 5));
        game.ClosePopUps().Play().TouchBoard().SetClock(NextSeason).Wait(7);
        // The season has already changed, since the tokens are gone, but its announcement has to
        // wait until the level is over.
        Assert.Equal((0, false), (game.Pass.TokenCount, game.Has<BattlePassNewSeasonPopUp>()));

        // Read once the win's own coins are in, so the difference holds only the leftovers of
        // tiers 0 and 1, which 5 tokens open.
        var before = game.WinLevel().CollectWin().WaitToSee("CLAIM").Coins;
        Assert.Equal(1 + 2, game.Tap("CLAIM").Coins - before);
    }

    [Fact]
    public void Leftovers_outlast_crashes_and_further_seasons_and_are_paid_once()
    {
        // These 15 tokens are still uncollected when the month ends, yet they have to count and
        // open tiers 0 to 2 for the leftovers.
        using var game = TestGame.Start(ShortSeason(newTokens: 15) with { AtHome = false });
        game.Quit().SetClock(NextSeason).Restart().WaitToSee("CLAIM").Drop();
        game.Restart().WaitToSee("CLAIM");
        Assert.Empty(game.SentAs("battle_pass_activated"));

        game.Drop().Restart(after: TimeSpan.FromDays(30)).Tap("CLAIM");
        // A second claim must pay nothing. The expected sum is 1 + 2 + 4 from the first season and
        // one more tier 0 coin, owed by a later season because that tier needs no tokens.
        game.Pass.ClaimUnclaimedItems(new Vector3[4]);
        Assert.Equal(1 + 2 + 4 + 1, game.Coins);

        game.Drop().Restart().Wait(6);
        Assert.Equal((8, false), (game.Coins, game.Has<BattlePassNewSeasonPopUp>()));
    }

    [Fact]
    public void Without_the_ticket_a_filled_bank_alone_leaves_nothing_to_claim()
    {
        using var game = TestGame.Start(ShortSeason(tokens: 45));
        game.ClosePopUps().OpenPass().TapPrize(0).TapPrize(1).TapPrize(2).TapPrize(3);
        // The taps above took all 15 free coins, and the bank pays only with the ticket, so GO
        // shows instead of CLAIM. After 365 days it is January again, so a season has to be told
        // apart by its year as well as its month.
        game.Restart(after: TimeSpan.FromDays(365)).Tap("GO").WaitForPass();
        Assert.Equal((15, 1), (game.Coins, game.Pass.CurrentLevel));
    }

    /// <summary>
    /// Two units show, rounded down: 3 days, 5 hours and 11 minutes read as 3d 5h. The last case
    /// starts a minute before the end and waits for half of it to pass, which fits into the 40
    /// seconds allowed.
    /// </summary>
    [Theory]
    [InlineData("2027-01-28T18:49Z", "3d 5h")]
    [InlineData("2027-01-31T18:49Z", "5h 10m")]
    [InlineData("2027-01-31T23:59Z", "0m 30s")]
    public void With_nothing_to_claim_the_button_counts_down_to_the_end_of_the_month(string now, string caption)
    {
        var setup = ShortSeason() with { Now = DateTimeOffset.Parse(now) };
        // Tier 0 is open without tokens, so it has to be marked as claimed, or a prize would be
        // waiting.
        setup.Save[BattlePassSystem.LEVEL_CLAIMED_REFIX_SAVE_KEY + 0] = true;
        using var game = TestGame.Start(setup);
        game.WaitToSee(caption, seconds: 40);
    }

    /// <summary>
    /// Once its hour has passed, a reminder moves on a week, but only within the season. At 16:05
    /// on Tuesday the 5th it goes to the 12th. On Friday the 29th the next Tuesday falls in
    /// February, so there is none.
    /// </summary>
    [Theory]
    [InlineData("2027-01-04T09:00Z", "05 16:00", "08 16:00")]
    [InlineData("2027-01-05T14:00Z", "05 15:59", "08 16:00")]
    [InlineData("2027-01-05T16:05Z", "12 16:00", "08 16:00")]
    [InlineData("2027-01-29T15:30Z", null, "29 16:00")]
    [InlineData("2027-01-30T09:00Z", null, null)]
    public void Waiting_prizes_are_recalled_on_the_seasons_next_tuesday_and_friday(string now, string? tuesday, string? friday)
    {
        using var game = TestGame.Start(ShortSeason() with { Now = DateTimeOffset.Parse(now) });
        Assert.Equal((tuesday, friday), Reminders(game));
    }

    [Fact]
    public void The_reminders_are_cancelled_when_nothing_waits()
    {
        using var game = TestGame.Start(ShortSeason());
        game.ClosePopUps().OpenPass().TapPrize(0).Restart();
        Assert.Equal((null, null), Reminders(game));
    }

    /// <summary>
    /// One bad month spoils the whole table, as where a month with a tier is followed by one with
    /// none. A tier written as {} is accepted, while a null tier or a null reward group is not.
    /// </summary>
    [Theory]
    [InlineData("nonsense", false)]
    [InlineData("{}", true)]
    [InlineData("""{"_montlyBattlePassDatas":[]}""", true)]
    [InlineData("""{"_montlyBattlePassDatas":[null]}""", true)]
    [InlineData("""{"_montlyBattlePassDatas":[{"_dayCountForMonth":31}]}""", true)]
    [InlineData("""{"_montlyBattlePassDatas":[{"_rewardLevels":[{}]},{"_rewardLevels":[]}]}""", true)]
    [InlineData("""{"_montlyBattlePassDatas":[{"_rewardLevels":[null]}]}""", true)]
    [InlineData("""{"_montlyBattlePassDatas":[{"_rewardLevels":[{"rewardGroup":null}]}]}""", true)]
    public void Remote_months_that_cannot_be_played_give_way_to_the_shipped_ones(string remote, bool isReadButUnplayable)
    {
        using var game = TestGame.StartEmpty();
        if (isReadButUnplayable)
        {
            // What is not JSON at all reads as no value, as for every remote record.
            game.ExpectError("#BATTLE PASS SYSTEM#, Remote data cant convert!");
        }

        Assert.Same(BattlePassAllData.Shipped, BattlePassAllData.Load(remote));
    }

    [Theory]
    [InlineData(35, true)]
    [InlineData(36, false)]
    public void A_remote_month_may_have_only_as_many_tiers_as_a_new_season_clears(int tiers, bool isTaken)
    {
        using var game = TestGame.StartEmpty();
        if (!isTaken)
        {
            game.ExpectError("Remote data cant convert!");
        }

        var levels = string.Join(',', Enumerable.Repeat("{}", tiers));
        var remote = $$"""{"_montlyBattlePassDatas":[{"_rewardLevels":[{{levels}}]}]}""";
        Assert.Equal(isTaken, BattlePassAllData.Load(remote) != BattlePassAllData.Shipped);
    }

    [Theory]
    [InlineData(2027, 2)]
    [InlineData(2028, 2)]
    [InlineData(2027, 4)]
    [InlineData(2027, 1)]
    public void Five_wins_a_day_finish_a_shipped_season_and_four_do_not(int year, int month)
    {
        using var game = TestGame.Start();
        var (season, days) = (BattlePassAllData.Shipped.GetCorrectMonthData(month, year), DateTime.DaysInMonth(year, month));
        // Wins start at level 36, and each brings 1 token plus the level's hardness. In February
        // 2027 five a day make 140 wins, levels 36 to 175, and must reach tier 31; four a day make
        // 112 and must end between tiers 20 and 30.
        int ReachWith(int winsADay) => season.GetReachableLevel(
            level: 1, tokens: Enumerable.Range(36, winsADay * days).Sum(level => 1 + (int)game.Levels.GetHardness(level)));

        Assert.Equal((days, 31), (season.DayCountForMounth, ReachWith(5)));
        Assert.InRange(ReachWith(4), 20, 30);
        Assert.DoesNotContain(
            season.RewardLevels, tier => tier.RewardGroup.Rewards.Count == 0 || tier.RewardGroupGolden.Rewards.Count == 0);
    }

    /// <summary>
    /// Picks the reminders by id, 3 for Tuesday and 4 for Friday, after sending the game to the
    /// background. An id that is not scheduled gives null, and one scheduled twice throws. The
    /// format drops seconds, so 15:59 covers that whole minute.
    /// </summary>
    private static (string? Tuesday, string? Friday) Reminders(TestGame game)
    {
        var scheduled = game.GoToBackground().ScheduledNotifications;
        string? TimeOf(int id) =>
            scheduled.Where(each => each.Id == id).Select(each => $"{each.DeliveryTime:dd HH:mm}").SingleOrDefault();
        return (TimeOf(3), TimeOf(4));
    }
}
