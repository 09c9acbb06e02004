/*
 * Follows the weekly league tournament from joining and scoring to the frozen result and its
 * claim, mostly while requests, answers or the game itself are lost. Scores that cannot be
 * delivered wait in TournamentDataStore, and a timer, which LetRefresh sets off, sends them and
 * moves an ended run on to its result. Tests usually begin with StartJoined, disturb the backend
 * through SocialScript, move the clock past WeekEnd or restart, and then read the status, board or
 * result. Some reach into Preferences or the repository directly to set up stored data or
 * overlapping deliveries.
 */
using static PrismPush.Tests.SocialScript;

namespace PrismPush.Tests;

public class TournamentTests
{
    /// <summary>
    /// Midnight UTC on a Monday: the running week ends and the next begins at this moment.
    /// </summary>
    private static readonly DateTimeOffset WeekEnd = new(2027, 1, 11, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_joined_run_has_a_board_of_thirty_on_which_each_score_shows_once()
    {
        using var game = StartOnline();
        Assert.Equal((false, WeekEnd.UtcDateTime), (game.Status().HasJoined, game.Status().EndTime));
        // The game's clock and the remaining time are read at slightly different moments, hence
        // the tolerance.
        Assert.Equal((WeekEnd - game.Now).TotalSeconds, game.Status().RemainingTime.TotalSeconds, tolerance: 2);
        Assert.Equal("Cannot add score to this tournament.", game.Score(1));

        var board = game.Join().Value;
        Assert.Equal((30, 30, true), (board.Count, board.OwnRank(), game.Status().HasJoined));
        Assert.Equal("Already joined.", game.Join().Error);

        Assert.Null(game.Score(7));
        // The board cannot be fetched, so the client has to add the 7 to the one it holds. The
        // hook stays on for the next score as well, giving 7 + 2 = 9.
        Assert.Equal(7, game.Lose("/get_board").LeagueBoard().OwnScore());
        Assert.Null(game.Score(2));
        Assert.Equal(9, game.LeagueBoard().OwnScore());
        Assert.Equal(1, game.Reconnect().LeagueBoard().OwnRank());
    }

    [Fact]
    public void An_unknown_tournament_is_reported_without_asking_the_backend()
    {
        using var game = StartOnline().ExpectError("There is no tournament!");
        // Statuses compare by value, so this expects one with the id and nothing else filled in.
        Assert.Equal(new ZuboTournamentStatus(7), game.Status(7));
        Assert.Equal("No tournament with id 7", game.Join(7).Error);
        Assert.Equal("No Tournament result found with ID 101", game.Claim());
        Assert.Equal(0, game.Sent("/join") + game.Sent("/claim"));
    }

    [Fact]
    public void Scores_made_offline_survive_a_power_cut_and_count_once()
    {
        using var game = StartJoined();
        game.Backend.TakeDown();
        Assert.Null(game.Score(3));
        // Drop plays the power cut: the 3 queued before it must already be on disk. With the 4
        // that follows, the board shows 7, unconfirmed while the backend is down.
        game.Drop().Restart().WaitForSocial();
        Assert.Null(game.Score(4));
        Assert.Equal((7, false), (game.LeagueBoard().OwnScore(), game.Status().IsConfirmed));

        game.Backend.BringBack();
        game.LetRefresh().LetRefresh();
        // Still 7 after two refreshes: the queue was delivered and added once, then emptied.
        Assert.Equal((7, true), (game.LeagueBoard().OwnScore(), game.Status().IsConfirmed));
        Assert.Empty(TournamentDataStore.GetAllOfflineScoreTournaments());
    }

    [Fact]
    public void A_score_whose_answers_are_lost_counts_once()
    {
        using var game = StartJoined();
        // Contains also matches "/scores", so both the direct score and the first delivery of the
        // queue arrive without the client learning of it. The second delivery is answered, and the
        // backend must still count 3 and not 6 or 9.
        game.Backend.LosesAnswer = path => path.Contains("/score");
        game.Score(3);
        game.LetRefresh().Reconnect().LetRefresh();
        Assert.Equal((3, 2), (game.LeagueBoard().OwnScore(), game.Sent("/scores")));
    }

    [Fact]
    public void A_score_queued_while_the_queue_is_on_its_way_is_kept()
    {
        using var game = StartJoined();
        var run = TournamentManager.GetTournamentById(League)!.TournamentData.Run;
        TournamentDataStore.SaveOfflineScore(run, OfflineScore.MadeNow(1));
        // The first delivery is still under way when the second point is queued, so the next sync
        // sends nothing and the request count stays at 1.
        TournamentRepository.SyncOfflineScores(run);
        TournamentDataStore.SaveOfflineScore(run, OfflineScore.MadeNow(1));
        TournamentRepository.SyncOfflineScores(run);

        Assert.Equal((1, 1), (game.LeagueBoard().OwnScore(), game.Sent("/scores")));
        // The first answer may remove just the point it covered. Clearing the whole queue would
        // leave the total at 1.
        Assert.Equal(2, game.LetRefresh().LeagueBoard().OwnScore());
    }

    [Fact]
    public void A_score_for_a_run_that_has_just_ended_fails_and_drops_its_queue()
    {
        using var game = StartJoined();
        // The failed request is no error to the caller, because the score is queued. Once the week
        // is over the next score is refused and that queue is dropped with it.
        Assert.Null(game.Fake("/score", 500, "").Score(1));
        Assert.Equal("Tournament has ended", game.Reconnect().SetClock(WeekEnd).Score(1));
        Assert.Empty(TournamentDataStore.GetAllOfflineScoreTournaments());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_week_ends_with_a_frozen_result_that_stays_until_claimed(bool isGameOpen)
    {
        using var game = StartJoined();
        game.Score(40);
        if (isGameOpen)
        {
            // From 50 seconds before the end, 81 seconds lead to 31 seconds after it, so the
            // running game crosses the boundary by itself.
            game.SetClock(WeekEnd.AddSeconds(-50)).FastForward(TimeSpan.FromSeconds(81));
        }
        else
        {
            game.Restart(after: TimeSpan.FromDays(30)).WaitForSocial();
        }

        // The new week is already open and not joined, while the old week's result is kept beside
        // it.
        Assert.Equal((TournamentState.Running, false), (game.Status().CurrentState, game.Status().HasJoined));
        var final = game.Result().Value;
        Assert.Equal((1, 40), (final.OwnRank(), final.OwnScore()));
        // The result must be the same two days later, row for row.
        Assert.Equal(final, game.Restart(after: TimeSpan.FromDays(2)).WaitForSocial().Result().Value);

        Assert.Null(game.Claim());
        Assert.NotNull(game.Restart().WaitForSocial().Result().Error);
        Assert.Equal(0, game.Join().Value.OwnScore());
    }

    /// <summary>
    /// Either request is needed to finish the old week, so losing one of them must keep the client
    /// in it: still joined, with no time left, and the same after a restart.
    /// </summary>
    [Theory]
    [InlineData("/mine")]
    [InlineData("/result")]
    public void The_new_week_waits_until_the_old_result_can_be_had(string lostPath)
    {
        using var game = StartJoined();
        game.Lose(lostPath).SetClock(WeekEnd).LetRefresh();
        Assert.Equal((true, TimeSpan.Zero), (game.Status().HasJoined, game.Status().RemainingTime));
        Assert.True(game.Restart().WaitForSocial().Status().HasJoined);
        Assert.True(game.Lose("").Restart().WaitForSocial().Status().HasJoined);

        game.Reconnect().LetRefresh();
        Assert.Equal((false, 30), (game.Status().HasJoined, game.Result().Value.Count));
    }

    [Fact]
    public void A_board_from_midweek_never_passes_for_the_result()
    {
        using var game = StartJoined();
        game.Score(2);
        game.Lose("/get_board").SetClock(WeekEnd).LetRefresh();
        // Without the final board the result is empty, although the client still holds a board
        // from before the end.
        Assert.Empty(game.Result().Value);
        // In the final board 2 points are worth a place between 10 and 30; a higher rank would
        // point to a board from midweek.
        Assert.InRange(game.Reconnect().Result().Value.OwnRank(), 10, 30);
    }

    [Fact]
    public void Stored_answers_undo_neither_a_claim_nor_a_join()
    {
        using var game = StartJoined().ExpectError("Claim tournament failed");
        game.SetClock(WeekEnd).LetRefresh();
        // The claim takes effect at the backend but the game hears of a failure. The repeated
        // claim must then succeed, even though the result cannot be fetched again.
        game.Backend.LosesAnswer = path => path.EndsWith("/claim");
        Assert.NotNull(game.Claim());
        Assert.Null(game.Reconnect().Lose("/result").Claim());
        // The answer stored for "/mine" dates from before this join and cannot be renewed, so it
        // must not undo the join.
        Assert.Null(game.Lose("/mine").Join().Error);
        Assert.True(game.Wait(1).Status().HasJoined);

        // After a sudden stop the client starts from its stored data, which has to remember both
        // the join and the claim.
        game.Lose("").Drop().Restart().WaitForSocial();
        Assert.True(game.Status().HasJoined);
        Assert.NotNull(game.Result().Error);
    }

    [Fact]
    public void Unreadable_stored_data_is_dropped()
    {
        using var game = StartOnline(Online with
        {
            Prepare = _ =>
            {
                // Written before the start: a response cut off after its first character, and an
                // index naming one queue whose ids are not numbers and another with three ids.
                // Both queues must disappear, together with their entries in the index.
                Preferences.SetString("TournamentResponseStoreKey", "{");
                Preferences.SetString(
                    "OfflineScores_KeyIndex", """["OfflineScores_Tournament_a_b", "OfflineScores_Tournament_1_2_3"]""");
                Preferences.SetString("OfflineScores_Tournament_a_b", "[]");
                Preferences.SetString("OfflineScores_Tournament_1_2_3", "[]");
            },
        });
        Assert.True(game.Status().TournamentExists);
        Assert.False(Preferences.HasKey("OfflineScores_Tournament_a_b") || Preferences.HasKey("OfflineScores_Tournament_1_2_3"));
        Assert.Equal("[]", Preferences.GetString("OfflineScores_KeyIndex"));

        // Only the key whose ids do not read as numbers says why it went.
        var parseErrors = game.SdkLog.Where(line => line.StartsWith("Failed to parse tournament key: ", StringComparison.Ordinal));
        Assert.Equal(
            "Failed to parse tournament key: OfflineScores_Tournament_a_b + The input string 'a' was not in a correct format.",
            Assert.Single(parseErrors));
    }

    [Fact]
    public void A_queue_index_that_cannot_be_read_counts_as_empty_until_a_score_is_queued()
    {
        using var game = StartJoined();
        // Broken while the game runs, so the next read of the index meets it: the read returns
        // nothing and adds no line to the log.
        Preferences.SetString("OfflineScores_KeyIndex", "{");
        var logged = game.SdkLog;
        Assert.Empty(TournamentDataStore.GetAllOfflineScoreTournaments());
        Assert.Equal(logged, game.SdkLog);

        // With the backend down the score has to be queued, which writes a readable index again,
        // holding that one queue.
        game.Backend.TakeDown();
        Assert.Null(game.Score(3));
        Assert.Single(TournamentDataStore.GetAllOfflineScoreTournaments());
    }

    [Fact]
    public void The_health_check_and_the_initial_configuration_answer()
    {
        using var game = StartJoined();
        var initial = game.Ask<TournamentInitResponse?>(TournamentManagerOps.GetTournamentInitialConfig).Value!;
        Assert.Equal((15, League), (initial.Tournaments!.Length, initial.PlayerTournaments!.Single().TournamentId));
        Assert.True(game.Ask<bool>((done, _) => TournamentManager.IsOnline(done)).Value);
        // Being offline is an ordinary answer of false here, not a failure.
        Assert.False(game.Lose("").Ask<bool>((done, _) => TournamentManager.IsOnline(done)).Value);
    }

    /// <summary>
    /// Checks the join itself, so a test does not go on without one, and then waits a moment for
    /// what follows the join to settle. The caller owns the game and must dispose of it.
    /// </summary>
    private static TestGame StartJoined()
    {
        var game = StartOnline();
        Assert.Null(game.Join().Error);
        return game.Wait(0.25f);
    }
}
