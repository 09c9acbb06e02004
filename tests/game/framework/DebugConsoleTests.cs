/*
 * Drives the debug console through its own controls and checks what each action does to the game.
 * The console exists only when the remote key "open_sr_debugger" is on, which Start and several
 * setups take care of. Enter types a number into an option and Run taps an action, both after
 * scrolling to the control. An action closes the console, so tests open it again before the next
 * one.
 */
namespace PrismPush.Tests;

public sealed class DebugConsoleTests
{
    [Fact]
    public void The_shipped_game_has_no_console()
    {
        using var game = TestGame.Start();
        Assert.False(game.PressKey(SpecialKey.F1).Has<StandInSheet>() || game.Sees("OpenConsole"));
    }

    /// <summary>
    /// A jump ends at home unless "ToHomeSceneValue" is tapped first to switch that off. Either way
    /// the typed level becomes the highest one, from home and from a level alike.
    /// </summary>
    [Theory]
    [InlineData(7, false, true)]
    [InlineData(7, true, true)]
    [InlineData(33, false, false)]
    [InlineData(33, true, false)]
    public void Any_level_is_reached_by_typing_its_number(int level, bool fromHome, bool toHome)
    {
        using var game = Start(fromHome);
        Enter(game.PressKey(SpecialKey.F1), "LevelIndex", level);
        (toHome ? game : game.Tap("ToHomeSceneValue")).Tap("Load Level").WaitForLevel();
        Assert.Equal((level, toHome), (game.Levels.HighestLevelNumber, game.IsAtHome));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jump_past_its_level_unlocks_the_leaderboard_tab(bool isAtHome)
    {
        using var game = Start(isAtHome);
        Enter(game.PressKey(SpecialKey.F1), "LevelIndex", 137).Tap("Load Level").WaitForLevel().Wait(2);
        Assert.Contains("Ranks", game.Texts);
    }

    [Fact]
    public void A_jump_leaves_the_hint_of_the_first_level_behind()
    {
        using var game = TestGame.Start(new() { RemoteKeys = { ["open_sr_debugger"] = true } });
        // The hint is fetched before the jump, because the check concerns this very object and not
        // one found in the new level.
        var hint = game.Wait(1).Find<CustomHandTutorial>();
        Enter(game.PressKey(SpecialKey.F1), "LevelIndex", 5).Tap("Load Level").WaitForLevel().Wait(1);
        Assert.False(hint.IsVisible);
    }

    [Fact]
    public void A_jump_closes_the_pop_ups_of_the_level_it_leaves_and_the_new_home_screen_shows_its_own()
    {
        var setup = GameSetup.InLavaQuest(LavaQuestStateMachine.State.OnProgress, step: 1);
        setup.RemoteKeys["open_sr_debugger"] = true;
        using var game = TestGame.Start(setup).LeaveLavaQuest().OpenLevelStart();
        Enter(game.PressKey(SpecialKey.F1), "LevelIndex", 44).Tap("Load Level").WaitForHome();

        // The level-start pop-up of level 67 would have stayed on top, and its Play would have started a level that is gone.
        var popUps = game.Find<PopUpSystem>();
        Assert.Equal((true, 0), (popUps.IsVisible<LavaQuestProgressPopUp>(), popUps.QueueCount()));
    }

    [Fact]
    public void A_level_is_failed_in_the_chosen_way_or_won()
    {
        using var game = Start();
        // A tap on the fail type moves it to the bomb explosion before the level is failed.
        game.TouchBoard().Tap("OpenConsole").Tap("FailTypeValue").Tap("Fail Game");
        Assert.Equal(GameEndType.FailedBombExplode, game.Find<GameStateSystem>().GameEndData?.GameEndType);

        game.Retry().Tap("OpenConsole").Tap("Win Game").CollectWin();
        // Failing and retrying leave the player at level 5, so the one win gives 6.
        Assert.Equal(6, game.Levels.HighestLevelNumber);
    }

    [Fact]
    public void Numbers_are_clamped_and_reach_their_services()
    {
        using var game = Start();
        // Enter alone applies the hearts, limited to 1000, and leaves the console open. The index
        // needs its own action and is limited from 7 to 3.
        Enter(game.Tap("OpenConsole"), "Health", 5000);
        Run(Enter(game, "SuperLightBallIndex", 7), "Set Super Light Ball Index");
        Run(Enter(game.Tap("OpenConsole"), "SecondsLaterToShow", 600), "Send Notification");

        Assert.Equal((1000, 3), (game.Hearts, game.Find<RemoteConfigurationSystem>().SuperLightBallPrizeIndex));
        Assert.Single(game.GoToBackground().ScheduledNotifications);
    }

    [Fact]
    public void A_race_score_moves_the_player_up_the_running_race()
    {
        var setup = GameSetup.OfferedRace();
        setup.RemoteKeys["open_sr_debugger"] = true;
        using var game = TestGame.Start(setup).JoinRace();
        Run(Enter(game.Tap("OpenConsole"), "PlayerScore", 999), "Set Bullseye Player Score");
        var rank = game.Find<HomeScreenBullseye>().Node.Tree().OfType<Badge>().Single(badge => badge.Name == "Rank");
        // The badge is not updated at once, so the test waits for rank 1 before it opens the race.
        game.WaitUntil(() => rank.Label.Text == "1");
        game.Tap("Race").WaitToSee("999");
    }

    [Fact]
    public void An_action_that_cannot_be_done_is_dropped_and_the_console_opens_again()
    {
        using var game = TestGame.Start(
            new() { RemoteKeys = { ["open_sr_debugger"] = true, ["enable_bullseye_system"] = false } });
        // With the bullseye event switched off there is no race to score in. The action must do
        // nothing, and the console must still open for the following ones.
        Run(game.Tap("OpenConsole"), "Set Bullseye Player Score");
        Run(game.Tap("OpenConsole"), "Load New Level").WaitForLevel();
        game.Tap("OpenConsole").Tap("Load Level").WaitForHome();
        Assert.Equal(1, game.Levels.HighestLevelNumber);
    }

    private static TestGame Start(bool isAtHome = false) =>
        TestGame.Start(new() { Level = 5, AtHome = isAtHome, RemoteKeys = { ["open_sr_debugger"] = true } });

    /// <summary>
    /// Tapping the value opens it for typing, and Enter confirms it. The console has to be open
    /// already.
    /// </summary>
    private static TestGame Enter(TestGame game, string option, int value) =>
        Run(game, $"{option}Value").Type($"{value}").PressKey(SpecialKey.Enter);

    /// <summary>
    /// The short wait lets the console settle, and scrolling brings controls outside the visible
    /// part within reach of the tap.
    /// </summary>
    private static TestGame Run(TestGame game, string control) => game.Wait(0.3f).ScrollTo(control).Tap(control);
}
