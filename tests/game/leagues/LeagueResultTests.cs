/*
 * Plays a league week to its end through the real game loop and checks what the result leaves
 * behind in coins, position and week count. Each test begins with StartWeek, bends the week's end
 * in some way, then lets the game settle before it compares. The mishaps live in Endings as
 * functions from game to game, so one theory can run them all against the same final assertions.
 * The other tests cover results that are missing, late or foreign to the player. Coins are read
 * before the claim, because the claim is what pays.
 */
using static PrismPush.Tests.LeagueScript;
using static ZuboGames.Game.Leagues.LeagueStateMachine.State;

namespace PrismPush.Tests;

/// <summary>A week's result is applied, and its prize paid, exactly once, whatever goes wrong.</summary>
public sealed class LeagueResultTests
{
    /// <summary>
    /// The coins for rank 1 at position (0, 0), which is where StartWeek begins when it gets no
    /// arguments.
    /// </summary>
    private const int FirstPrize = 300;
    /// <summary>
    /// Neither social id belongs to the player, so the final board arrives intact but has no rank
    /// to give them.
    /// </summary>
    private const string StrangersBoard = """{"board_players":[{"social_id":"a","score":9},{"social_id":"b","score":4}]}""";

    /// <summary>
    /// Only the keys travel through xUnit, and the test looks the function up again by key, so a
    /// new entry in Endings becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> Mishaps => [.. Endings.Keys];

    /// <summary>Each takes over in the last seconds of a week that the player leads.</summary>
    private static Dictionary<string, Func<TestGame, TestGame>> Endings => new()
    {
        ["closes the pop-up"] = game => game.LetWeekEnd().Tap("League").WaitToSee("Claim").Tap("Close").Tap("Tap to claim"),
        ["reads the rules first"] = game =>
            game.LetWeekEnd().Tap("League").Tap("Info").Tap("Beat levels to earn points").Tap("Claim").Tap("Tap to claim"),
        ["is away at the end"] = game => Resume(game.Restart(after: TimeSpan.FromDays(2))).ClaimPrize(),
        ["loses power before the tap"] = game =>
            Resume(game.LetWeekEnd().Tap("League").Tap("Claim").Wait(1).Drop().Restart()).ClaimPrize(),
        ["loses power after the tap"] = game => game.LetWeekEnd().Lose("/claim").ClaimPrize().Drop().Reconnect().Restart(),
        ["never hears the claim's answer"] = game =>
        {
            // Here the claim itself goes out and only its answer is lost, so the restarted game
            // may ask for a prize that the backend has already granted.
            game.Backend.LosesAnswer = path => path.EndsWith("/claim");
            return game.LetWeekEnd().ClaimPrize().Wait(1).Restart();
        },
        ["is offline at the end"] = game =>
        {
            game.Backend.TakeDown();
            game.LetWeekEnd().Restart().FastForward(TimeSpan.FromMinutes(1));
            // Without a final board the week stays in progress although its time is up, and the
            // result comes only after the backend returns.
            Assert.Equal(OnProgress, game.League.State);
            game.Backend.BringBack();
            return Resume(game).ClaimPrize();
        },
        ["gets no final board at first"] = game =>
        {
            Assert.Equal(OnProgress, game.Lose("/get_board").LetWeekEnd().League.State);
            return Resume(game.Reconnect()).ClaimPrize();
        },
        ["has a save that missed the join"] = game =>
        {
            // Sets the state back by hand, as if the save had been written before the join. The
            // state must stay CanStart while the board is out of reach, and turn to Won once it
            // arrives.
            game.League.State = CanStart;
            game.Lose("/get_board").Restart(after: TimeSpan.FromDays(1)).Wait(7);
            Assert.Equal(CanStart, game.League.State);
            return Resume(game.Reconnect()).ClaimPrize();
        },
    };

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void The_winner_is_paid_and_promoted_once_when_the_player(string mishap)
    {
        using var game = StartWeek().ExpectTrouble().ClimbAtTheLastMomentTo(rank: 1);
        var before = game.Coins;

        // The extra reconnect, restart and five seconds give a second payment or promotion the
        // chance to happen, so that the assertions below would catch it.
        Endings[mishap](game).WaitForLeague().Reconnect().Restart().WaitForLeague().Wait(5);

        // One promotion leads from (0, 0) to (0, 1); a result applied twice would move the player
        // further or pay more than 300.
        Assert.Equal((before + FirstPrize, new(0, 1)), (game.Coins, game.League.Position));
        // Two weeks are entered in all: the one that was won and the one that follows it.
        Assert.Equal((OnProgress, 2), (game.League.State, game.League.TotalEnteredLeagueAmount));
    }

    [Fact]
    public void A_player_missing_from_the_final_board_stands_still_without_a_prize()
    {
        using var game = StartWeek(main: 1).ClimbAtTheLastMomentTo(rank: 1).Fake("/get_board", 200, StrangersBoard).LetWeekEnd();
        var before = game.Coins;

        game.Tap("League").WaitToSee("Continue");
        // The dash stands where the rank would be, and no row is pinned because the board holds
        // none of the player's.
        Assert.True(game.Sees("-"));
        Assert.False(game.Sees("PinnedRow"));
        game.Reconnect().Tap("Continue").WaitForLeague();

        Assert.Equal((before, new(1, 0)), (game.Coins, game.League.Position));
    }

    [Fact]
    public void A_week_without_a_result_pays_nothing_for_a_passing_lead_and_the_next_one_begins()
    {
        using var game = StartWeek(main: 1).ExpectError("So player goes to standstill state.");
        var before = game.Coins;

        // The backend knows of no result, so leading at rank 1 counts for nothing: position (1, 0)
        // and the coins stay, yet the second week is entered.
        game.Fake("/tournament/result", 200, """{"tournaments":[]}""").FinishWeekAt(rank: 1).WaitForLeague();

        Assert.Equal((before, new(1, 0), 2), (game.Coins, game.League.Position, game.League.TotalEnteredLeagueAmount));
    }

    [Fact]
    public void A_claim_is_repeated_until_it_arrives_and_its_fifth_failure_is_reported()
    {
        using var game = StartWeek().ExpectTrouble().FinishWeekAt(rank: 1).Lose("/claim").ClaimPrize().Tap("Close");

        game.FastForward(TimeSpan.FromSeconds(40));
        // The whole list is compared, so the four failures before the fifth must leave no event of
        // their own.
        Assert.Equal(["league_server_result_error state=ClaimResult cumulative_amount=5"], game.Reported("league_server"));
        Assert.False(game.Sees("League"));

        Assert.Equal(new(0, 1), game.Reconnect().WaitForLeague().League.Position);
    }

    [Fact]
    public void A_result_from_before_the_player_was_eligible_is_claimed_in_silence()
    {
        using var game = StartWeek().ClimbAtTheLastMomentTo(rank: 1);
        // The state is overwritten after the climb, so the backend holds a winning result for a
        // player whom the game regards as not eligible.
        game.League.State = NotEligible;

        game.Restart(after: TimeSpan.FromDays(1)).WaitUntil(() => game.League.IsActive);

        Assert.Equal((NotEligible, default, 1), (game.League.State, game.League.Position, game.Sent("/claim")));
        Assert.Empty(game.Reported("league_"));
    }

    /// <summary>
    /// Waits for the Won state and clears the home screen, so that ClaimPrize can reach the League
    /// button.
    /// </summary>
    private static TestGame Resume(TestGame game) => game.WaitForLeague(Won).ClosePopUps();
}
