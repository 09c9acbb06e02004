/*
 * Plays the seven-step Lava Quest through a simulated game, from offer to prize, loss or expiry,
 * and checks its crowd and helmet rules directly. A typical test builds a GameSetup, changes
 * remote keys before TestGame.Start, acts by taps, restarts and clock changes, and then reads the
 * quest state, the visible texts, the analytics or the scheduled reminder. Lose, Reports and
 * MinutesToReminder hold the steps that tests share, while Row and Table write the JSON that
 * WithCrowdTable puts into the remote settings. The steps within a test build on each other, since
 * clock and saved state carry over from one to the next.
 */
using static ZuboGames.Game.LavaQuests.LavaQuestStateMachine.State;

namespace PrismPush.Tests;

public sealed class LavaQuestTests
{
    [Fact]
    public void The_quest_is_first_offered_by_the_win_that_reaches_its_level()
    {
        var setup = new GameSetup { Level = 64, AtHome = true, HasLiveEvents = true };
        setup.RemoteKeys["bullseye_system_level"] = 999;
        using var game = TestGame.Start(setup).ClosePopUps();
        // This win takes the player from level 64 to 65, where the quest is still NotEligible even
        // after a restart. The next one reaches 66 and brings the offer.
        game.Play().WinLevel().CollectWin().Drop().Restart().ClosePopUps();
        Assert.Equal((NotEligible, false), (game.LavaQuest.State, game.Sees("LavaQuest")));

        game.Play().WinLevel().CollectWin().Tap("Start").Wait(2).TapOver("Finding players").WaitToSee("100/100");
        game.Tap("Tap to continue").WaitToSee("Share the prize of\n10000 coins with other winners!").Tap("Tap to continue");
        game.WaitToSee("Beat 7 more levels to finish!").LeaveLavaQuest();
        Assert.Equal(["event_started", "event_entered"], Reports(game));
        Assert.True(game.CanTap("LavaQuest"));
    }

    /// <summary>
    /// Dropping the game straight after each win, before anything is collected, proves that the
    /// step and the crowd are already saved by then.
    /// </summary>
    [Fact]
    public void Seven_wins_pay_a_share_once_however_often_the_game_is_dropped()
    {
        // A fixed loss of 20 percent makes the crowds predictable. Survivors are rounded down: 51
        // leaves 40.8, so 40, and 32 leaves 25.6, so 25.
        using var game = TestGame.Start(WithCrowdTable(GameSetup.InLavaQuest(OnProgress), Row(999, percent: 20)));
        foreach (var crowd in new[] { 80, 64, 51, 40, 32, 25, 20 })
        {
            game.LeaveLavaQuest().Play().WinLevel().Drop().Restart().WaitToSee($"{crowd}/100");
        }

        var coins = game.Coins;
        // The crowd of 20 includes the player, hence 19 others and a share of 10000 / 20 = 500
        // coins.
        game.Drop().Restart(after: TimeSpan.FromHours(2)).WaitToSee("The grand prize is shared with\n19 other winners!");
        Assert.False(game.CanTap("Continue"));
        game.Tap("Collect").WaitToSee("Won!");
        Assert.Equal(["reward_claimed 500", "event_finished", "reward_reached 500"], Reports(game));
        Assert.Equal(TimeSpan.FromHours(23, 45).TotalMinutes, MinutesToReminder(game));

        // Restarting after the claim must neither pay again nor show the pop-up again, so the
        // coins stay at exactly one share more.
        game.Drop().Restart().Wait(1);
        Assert.Equal((Won, coins + 500, false), (game.LavaQuest.State, game.Coins, game.Sees("LavaQuest")));
        // The two clock settings enclose the end of the cool-down after a win: 36 seconds before
        // 23 hours the state is still Won, and at 23 hours the quest can be started again.
        Assert.Equal(Won, game.SetClock(game.Setup.Now.AddHours(22.99)).Step().LavaQuest.State);
        game.SetClock(game.Setup.Now.AddHours(23)).Tap("LavaQuest").WaitToSee("Start");
    }

    /// <summary>
    /// The run's day ends while a finished prize is still uncollected. The timer stands at zero,
    /// yet the share of 10000 / 3, rounded down to 3333, can be collected.
    /// </summary>
    [Fact]
    public void A_prize_outwaits_its_day_and_a_second_pop_up_does_not_pay_it_again()
    {
        using var game = TestGame.Start(GameSetup.InLavaQuest(OnProgress, step: 7, crowd: 3));
        game.Quit().Restart(after: TimeSpan.FromHours(30)).WaitToSee("00:00:00");
        var coins = game.Coins;
        // Queues a second progress pop-up behind the one on screen. If it were still shown after
        // the claim, it could offer the prize twice, so the test ends by checking that closing the
        // new offer leaves no pop-up.
        game.Find<PopUpSystem>().AddQueue<LavaQuestProgressPopUp>();

        game.Tap("Collect").WaitToSee("Start");
        Assert.Equal((CanStart, coins + 3333), (game.LavaQuest.State, game.Coins));
        Assert.False(game.Tap("Close").Wait(1).Find<PopUpSystem>().IsShowingPopUp());
    }

    /// <summary>
    /// The four ways of losing must cost the same: the first loss keeps the streak and the crowd,
    /// the second resets the streak to 0 and fails the run.
    /// </summary>
    [Theory]
    [InlineData("give up")]
    [InlineData("retry")]
    [InlineData("restart")]
    [InlineData("leave")]
    public void The_bubble_forgives_one_lost_level_and_the_next_ends_the_run(string way)
    {
        using var game = TestGame.Start(GameSetup.InLavaQuest(OnProgress, step: 3, crowd: 50)).LeaveLavaQuest();
        // Winning from step 3 reaches step 4, the checkpoint that grants the bubble. The crowd is
        // read only after this win, because the win itself shrinks it.
        game.Play().WinLevel().CollectWin().LeaveLavaQuest().Play();
        var crowd = game.LavaQuest.LeftPeopleCount;

        Lose(game, way, warning: "You will lose your quest bubble!");
        Assert.Equal((OnProgress, 4, crowd), (game.LavaQuest.State, game.LavaQuest.WinStreak, game.LavaQuest.LeftPeopleCount));
        (game.IsAtHome ? game : game.GoHome()).LeaveLavaQuest();
        // Ten of twenty rivals is one halving, made for step 4. Had the player's forgiven loss
        // halved them again, five would be left.
        Assert.Equal(10, Enumerable.Range(0, 20).Count(game.LavaQuest.GetRivalHelmetStatus));

        Lose(game.Play(), way, warning: "You will fail the Lava Quest!");
        Assert.Equal((Failed, 0), (game.LavaQuest.State, game.LavaQuest.WinStreak));
        Assert.Equal(["step_reached 4", "step_continue_after_failed 4", "step_failed 4"], Reports(game));
        // The cool-down after a loss is 30 minutes, so the reminder comes one minute after the
        // quest can be offered again.
        Assert.Equal(31, MinutesToReminder(game));
    }

    [Fact]
    public void Without_the_checkpoint_there_is_no_bubble_and_no_word_of_one()
    {
        // The same start as in the bubble test, but with the checkpoint switched off before the
        // game starts, so reaching step 4 must leave CanFail false and show no helmet.
        var setup = GameSetup.InLavaQuest(OnProgress, step: 3, crowd: 50);
        setup.RemoteKeys["lava_quest_checkpoint_enable"] = false;
        using var game = TestGame.Start(setup).Tap("Platform4/Button").WaitToSee("Beat levels without failing to advance!");
        Assert.False(game.Sees("Flag"));

        game.Tap("Info").WaitUntil(() => game.CanTap("Tap to continue"));
        Assert.DoesNotContain(game.Texts, text => text.Contains("bubble"));

        game.Tap("Tap to continue").LeaveLavaQuest().Play().WinLevel().CollectWin().Wait(4);
        Assert.Equal((4, false, false), (game.LavaQuest.WinStreak, game.LavaQuest.CanFail, game.Sees("Helmet")));
    }

    [Fact]
    public void A_continue_and_closing_the_game_in_a_level_leave_the_run_standing()
    {
        using var game = TestGame.Start(GameSetup.InLavaQuest(OnProgress, step: 2, crowd: 60) with { Coins = 5000 });
        // Continue rescues the lost level, and Quit then closes the game in the middle of it.
        // Neither counts as a loss, unlike leaving by the home button, which Lose covers.
        game.LeaveLavaQuest().Play().LoseLevel().Tap("Continue").Wait(1).Quit().Restart().WaitToSee("2/7");
        Assert.Equal(OnProgress, game.LavaQuest.State);
    }

    [Fact]
    public void A_run_expires_after_a_day_in_spite_of_its_bubble_and_a_new_one_starts_afresh()
    {
        var setup = GameSetup.InLavaQuest(OnProgress, step: 5, crowd: 30, hasBubble: true);
        setup.Save[LavaQuestSystem.TutorialShownKey] = true;
        using var game = TestGame.Start(setup);
        // The run lasts 24 hours from the setup's time. It still stands 36 seconds before that,
        // and the next clock change lands exactly on the limit, where the bubble no longer helps.
        Assert.Equal(OnProgress, game.SetClock(setup.Now.AddHours(23.99)).Wait(1).LavaQuest.State);

        game.SetClock(setup.Now.AddDays(1)).WaitToSee("The lava got you!");
        Assert.Equal((false, false), (game.LavaQuest.CanFail, game.Sees("Start")));

        // Thirty minutes is the whole cool-down after a failed run, so Start appears just as it
        // ends. The new run begins at step 0 with a full crowd and keeps nothing of step 5.
        game.JumpClock(TimeSpan.FromMinutes(30)).Tap("Start").Tap("Tap to continue").WaitToSee("0/7").WaitToSee("100/100");
        Assert.Equal(["step_failed 5", "event_started", "event_entered"], Reports(game));
    }

    /// <summary>
    /// Offers follow each other in 24-hour periods counted from the end of the cool-down, not from
    /// the moment the player comes back.
    /// </summary>
    [Fact]
    public void The_offer_runs_in_whole_days_from_the_end_of_the_cool_down()
    {
        using var game = TestGame.Start(GameSetup.InLavaQuest(Failed));
        var cooledAt = game.Setup.Now.UtcDateTime.AddMinutes(30);
        Assert.Equal(Failed, game.Quit().Restart(after: TimeSpan.FromMinutes(29)).LavaQuest.State);

        // With the 29 minutes before, 3 days and 90 minutes have passed since the loss. The
        // cool-down took 30 of them, so the fourth offer is 60 minutes old and its reminder is due
        // in the remaining 23 hours.
        game.Quit().Restart(after: TimeSpan.FromDays(3) + TimeSpan.FromMinutes(61));
        Assert.Equal((CanStart, cooledAt.AddDays(3)), (game.LavaQuest.State, game.LavaQuest.StartedTime));
        Assert.Equal(23 * 60, MinutesToReminder(game));
        Assert.Equal(cooledAt.AddDays(5), game.Drop().Restart().JumpClock(TimeSpan.FromDays(2)).Step().LavaQuest.StartedTime);
    }

    /// <summary>
    /// The progress pop-up is queued while the run is Failed, but its turn comes an hour later,
    /// past the 30-minute cool-down. It must then show the new offer, and closing that must not
    /// bring up another pop-up.
    /// </summary>
    [Fact]
    public void A_fall_whose_turn_comes_after_the_cool_down_gives_way_to_the_new_offer()
    {
        using var game = TestGame.Start(GameSetup.InLavaQuest(Failed));
        var popUps = game.Find<PopUpSystem>();
        popUps.AddQueue<LavaQuestTutorialPopUp>();
        popUps.AddQueue<LavaQuestProgressPopUp>();

        game.JumpClock(TimeSpan.FromHours(1)).Tap("Tap to continue").WaitToSee("Start").Tap("Close").Wait(1);
        Assert.False(popUps.IsShowingPopUp());
    }

    /// <summary>
    /// A loss of 20 percent turns a crowd of 5 into 4: the player and 3 rivals across, with 1 rival
    /// fallen. A crowd of 1 is the player alone, so nobody falls. The rival numbers are the same
    /// whether the player wins or loses.
    /// </summary>
    [Theory]
    [InlineData(80, true, 17, 3)]
    [InlineData(5, true, 3, 1)]
    [InlineData(1, true, 0, 0)]
    [InlineData(80, false, 17, 3)]
    [InlineData(5, false, 3, 1)]
    public void The_platforms_show_who_got_across_and_who_fell(int crowd, bool wins, int rivalsAcross, int splashes)
    {
        var setup = WithCrowdTable(GameSetup.InLavaQuest(OnProgress, step: 1, crowd), Row(999, percent: 20));
        using var game = TestGame.Start(setup).LeaveLavaQuest().Play();
        (wins ? game.WinLevel().CollectWin() : game.LoseLevel().GiveUp()).Wait(5);

        var platform = game.Locate("Platform2");
        var standing = game.FindAll<PlatformAvatarUI>().FindAll(climber => climber.AvatarUI.IsActive);
        // When the player wins, one more avatar stands on the platform beside the rivals.
        Assert.Equal(rivalsAcross + (wins ? 1 : 0), standing.Count);
        Assert.All(standing, climber => Assert.InRange(Vector2.Distance(climber.Root.PixelBounds.Center, platform), 0, 85));
        // A fallen climber is recognised by a root that is still active while its avatar is
        // hidden.
        Assert.Equal(splashes, game.FindAll<PlatformAvatarUI>().Count(each => each.Root.IsActive && !each.AvatarUI.IsActive));
        Assert.True(game.Sees($"{game.LavaQuest.LeftPeopleCount}/100"));
        Assert.Equal(!wins, game.Sees("You fell into the lava!"));
    }

    [Fact]
    public void Each_rival_in_a_crowd_has_a_face_of_its_own_while_faces_last_and_none_has_the_players()
    {
        using var game = TestGame.Start(GameSetup.InLavaQuest(CanStart)).Tap("LavaQuest").Tap("Start").WaitToSee("100/100");
        var crowds = new List<(int Rivals, int Faces, int Players)>();
        // Records three numbers for the pop-up T: the rivals, which are the visible avatars less
        // the player's own, the distinct faces other than the player's, and how often the player's
        // face occurs. A rival with the player's face would raise the last number to 2.
        void Count<T>() where T : Component
        {
            var own = CommonProfileData.GetAvatar(game.Find<ProfileSystem>().AvatarType);
            var faces = game.Find<T>().Node.Tree().OfType<AvatarView>().Where(view => view.IsActive).Select(view => view.Avatar).ToList();
            crowds.Add((faces.Count - 1, faces.Where(face => face != own).Distinct().Count(), faces.Count(face => face == own)));
        }

        Count<LavaQuestStartedPopUp>();
        game.Tap("Tap to continue").WaitToSee("Share the prize of\n10000 coins with other winners!").Tap("Tap to continue");
        Count<LavaQuestProgressPopUp>();

        // One face belongs to the player and is not available to rivals. With 9 faces left, 6
        // rivals would need 6 different ones, while 20 rivals would have to use all 9.
        var faceCount = CommonProfileData.AvatarDictionary.Count - 1;
        Assert.All(crowds, crowd => Assert.Equal((Math.Min(crowd.Rivals, faceCount), 1), (crowd.Faces, crowd.Players)));
    }

    [Fact]
    public void One_info_bubble_is_open_at_a_time()
    {
        const string Players = "Players Left\n64";
        const string Advice = "Beat levels without failing to advance!";
        using var game = TestGame.Start(GameSetup.InLavaQuest(OnProgress, step: 2, crowd: 64));
        Assert.True(game.Tap("Platform1/Button").Wait(1).Sees(Advice));
        // Checked without a wait, because the old bubble takes time to close. The tuple below
        // relies on left-to-right evaluation: its first item waits a second, so the second item
        // sees the settled screen.
        Assert.True(game.Tap("Player/Button").Sees(Advice), "The first bubble should still be shrinking.");
        Assert.Equal((false, true), (game.Wait(1).Sees(Advice), game.Sees(Players)));
        // Tapping the same button again closes its bubble. The line after reopens it and closes it
        // by a tap elsewhere.
        Assert.False(game.Tap("Player/Button").Wait(1).Sees(Players));
        Assert.False(game.Tap("Player/Button").Wait(1).TapOver("Levels").Wait(1).Sees(Players));
    }

    [Fact]
    public void Switched_off_the_quest_shows_nothing_and_a_saved_run_is_not_at_stake()
    {
        var setup = GameSetup.InLavaQuest(OnProgress, step: 2);
        setup.RemoteKeys["lava_quest_enable"] = false;
        using var game = TestGame.Start(setup).Wait(1);
        Assert.False(game.Has<HomeScreenLavaQuest>());

        // With the quest on, closing this window during a run brings up a warning about the quest.
        // Here it must not, although the save holds a run at step 2.
        game.Play().LoseLevel().Tap("GameFailedWindow/Close").Wait(1);
        Assert.DoesNotContain(game.Texts, text => text.Contains("Lava"));
    }

    /// <summary>
    /// The number taken is half the helmets rounded down: 3 lose 1 and keep 2, and a single helmet
    /// is kept. Step 3 lies before the checkpoint, so nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 10)]
    [InlineData(5, 3, 2)]
    [InlineData(4, 1, 1)]
    [InlineData(3, 20, 20)]
    public void From_the_checkpoint_on_each_step_takes_the_helmets_of_half_the_helmeted_rivals(int step, int helmets, int kept)
    {
        using var game = TestGame.Start(GameSetup.InLavaQuest(OnProgress, step: 2));
        var quest = game.LavaQuest;
        // Helmets go to the highest indices, so code that merely looked at the first few rivals
        // would fail. All helmets are cleared first, because the setup may have given some.
        var helmeted = Enumerable.Range(0, LavaQuestSystem.SAVED_RIVAL_HELMET_STATUS_COUNT).Reverse().Take(helmets).ToList();
        quest.SetRivalsHelmetStatus(false);
        helmeted.ForEach(rival => quest.SetRivalHelmetStatus(rival, true));

        quest.CalculateRivalHelmetStatus(step);
        var left = Enumerable.Range(0, LavaQuestSystem.SAVED_RIVAL_HELMET_STATUS_COUNT).Where(quest.GetRivalHelmetStatus).ToList();
        Assert.Equal(kept, left.Count);
        Assert.Subset(helmeted.ToHashSet(), left.ToHashSet());
    }

    /// <summary>
    /// A row applies up to and including its level: 40 uses the first row, 100 the second. Level
    /// 900 lies past the last row and still uses it, and its loss of 100 percent is held at one
    /// survivor.
    /// </summary>
    [Theory]
    [InlineData(40, 100, 90)]
    [InlineData(100, 100, 80)]
    [InlineData(900, 100, 1)]
    [InlineData(900, 3, 1)]
    public void The_crowd_shrinks_by_the_row_of_the_level_and_never_empties(int level, int crowd, int survivors)
    {
        using var game = TestGame.StartEmpty();
        var table = LavaQuestCommonData.BuiltIn.OrRemote(Table(Row(50, percent: 10), Row(100, 20), Row(500, 100)));
        // Step 8 is one past the seven ranges in each row, so a step beyond the table must not
        // fail.
        Assert.Equal(survivors, table.DrawSurvivors(crowd, step: 8, level));
    }

    [Fact]
    public void A_remote_crowd_table_that_cannot_be_used_leaves_the_built_in_one()
    {
        using var game = TestGame.StartEmpty().ExpectError("cant convert");
        // Broken JSON, missing or empty rows and a row with six steps instead of seven are each
        // refused. In the last table one short row discards the whole table, although the row
        // before it is sound.
        string[] tables = ["", "{", "{}", Table(), Table("null"), Table("{}"), Table(Row(50, 10), Row(99, 10, steps: 6))];
        Assert.All(tables, json => Assert.Same(LavaQuestCommonData.BuiltIn, LavaQuestCommonData.BuiltIn.OrRemote(json)));
    }

    [Fact]
    public void The_built_in_table_leaves_five_to_fifteen_winners_at_any_level()
    {
        using var game = TestGame.StartEmpty();
        // Each level from 66 to 1265 plays a full run: the crowd starts at 100 and the survivors
        // of one step enter the next.
        var winners = Enumerable.Range(66, 1200).Select(level => Enumerable.Range(1, 7)
            .Aggregate(100, (crowd, step) => LavaQuestCommonData.BuiltIn.DrawSurvivors(crowd, step, level)));
        Assert.All(winners, count => Assert.InRange(count, 5, 15));
    }

    /// <summary>
    /// Loses the current level in one of four ways and checks that the warning comes before the
    /// loss is accepted. After "give up" and "leave" the game is at home, after "retry" and
    /// "restart" in a level, so callers must allow for both.
    /// </summary>
    private static void Lose(TestGame game, string way, string warning)
    {
        if (way is "give up" or "retry")
        {
            game.LoseLevel().Tap("GameFailedWindow/Close").WaitToSee(warning);
            _ = way == "retry" ? game.Retry() : game.GiveUp();
            return;
        }

        game.TouchBoard();
        _ = way == "restart" ? game.Tap("Restart") : game.Tap("LevelSettings").Tap("HomeButton");
        // The same button label is tapped twice: the first tap brings up the warning, the second
        // accepts the loss.
        var accept = way == "restart" ? "Retry" : "Leave";
        game.Tap(accept).WaitToSee(warning).Tap(accept);
        (way == "restart" ? game.Tap("RetryPopUp/Retry") : game).WaitForLevel();
    }

    /// <summary>
    /// Turns each quest event into its name followed by its integer parameters, such as
    /// "step_reached 4", in the order of logging. Events without the value "lava_quest" are
    /// skipped.
    /// </summary>
    private static IEnumerable<string> Reports(TestGame game) =>
        from report in game.Analytics
        where report.Parameters.StringVals.Values.Contains("lava_quest")
        select string.Join(' ', [report.Name, .. report.Parameters.IntVals.Values.Select(value => $"{value}")]);

    /// <summary>
    /// Sends the game to the background to read its scheduled notifications, then brings it back so
    /// that the test can go on. Single fails the test if there is no quest reminder or more than
    /// one. Rounding hides the seconds that the test itself has used.
    /// </summary>
    private static double MinutesToReminder(TestGame game)
    {
        var reminder = game.GoToBackground().ScheduledNotifications.Single(each => each.Group == "lava_quest");
        return Math.Round((reminder.DeliveryTime - game.ComeToForeground().Now).TotalMinutes);
    }

    /// <summary>
    /// Changes the given setup and returns it, so it must be called before the game starts.
    /// </summary>
    private static GameSetup WithCrowdTable(GameSetup setup, string row)
    {
        setup.RemoteKeys["lava_quest_people_decrease_percentage"] = Table(row);
        return setup;
    }

    private static string Table(params string[] rows) => $$"""{ "_decreasePeopleElements": [{{string.Join(',', rows)}}] }""";

    /// <summary>
    /// Both ends of each range are the same percentage, which leaves a draw nothing to choose and
    /// makes the crowd exact.
    /// </summary>
    private static string Row(int toLevel, int percent, int steps = 7)
    {
        var ranges = Enumerable.Repeat($$"""{ "x": {{percent}}, "y": {{percent}} }""", steps);
        return $$"""{ "_toLevel": {{toLevel}}, "_leftPeopleRanges": [{{string.Join(',', ranges)}}] }""";
    }
}
