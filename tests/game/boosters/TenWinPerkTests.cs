/*
 * Follows the perk that ten wins bring, from its opening and tutorial through its prizes to its
 * loss. Setup builds a game at home with a given number of wins, and its remote keys choose
 * between two forms of the perk: the super light ball is always enabled, and the rainbow goes
 * before it when both are on. The tests then tap through the screens and read the counter, the
 * board, the clock and the analytics.
 */
namespace PrismPush.Tests;

public sealed class TenWinPerkTests
{
    private static GameSetup Setup(int wins, bool isRainbow = true, int level = 80, int prizeIndex = 0) => new()
    {
        Board = BoosterButtonTests.Board,
        Level = level,
        AtHome = true,
        PerkWins = wins,
        RemoteKeys =
        {
            ["enable_rainbow_system"] = isRainbow,
            ["rainbow_count"] = 2,
            ["enable_super_light_ball_system"] = true,
            ["super_light_ball_prize_index"] = prizeIndex,
            ["enable_League_system"] = false,
        },
    };

    /// <summary>
    /// A loss at nine wins leaves the counter at 9/10; once the perk is active, a loss takes it to
    /// 0/10. Level 80 is the tenth win, 81 is won with the perk and 82 is lost, so the last number
    /// of the events goes from 0 to 1. Cutting the perk's name off the event names lets both forms
    /// share one expected list.
    /// </summary>
    [Theory]
    [InlineData(true, "rainbow")]
    [InlineData(false, "superlightball")]
    public void The_tenth_win_starts_the_perk_and_the_next_loss_ends_it(bool isRainbow, string name)
    {
        using var game = TestGame.Start(Setup(wins: 9, isRainbow));
        game.Play().LoseLevel().GiveUp().WaitToSee("9/10").Play().WinLevel().WaitToSee("Active!").CollectWin();
        Assert.True(game.Wait(3).Sees("9/10"));
        game.Tap("Great!").WaitUntilGone("9/10").Tap("Perk").Tap("StartLevel").WaitForGifts().WinLevel().CollectWin();

        game.Play().WaitForGifts().LoseLevel().Tap("GameFailedWindow/Close").WaitToSee("GiveUpRunLosePanel");
        game.GiveUp().WaitToSee("0/10");
        var told = game.Analytics.Where(sent => sent.Name.StartsWith(name))
            .Select(sent => $"{sent.Name[name.Length..]} {string.Join(' ', sent.Parameters.IntVals.Values)}");
        Assert.Equal(["_activated 80", "_used 81 0", "_used 82 1", "_lost 82 1"], told);
        Assert.False(TenWinPerk.Enabled!.IsActivePopupShowed);
    }

    /// <summary>
    /// Without a prize the board has 8 blocks and 120 seconds. Index 0 takes 2 blocks and index 2
    /// takes 3, while 1 adds 20 seconds and 3 adds 30; 4 and -1 are out of range, log an error and
    /// pay nothing. The rainbow row keeps all 8 blocks although its prize index is 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 2, 8, 120)]
    [InlineData(false, 0, 0, 6, 120)]
    [InlineData(false, 1, 0, 8, 140)]
    [InlineData(false, 2, 0, 5, 120)]
    [InlineData(false, 3, 0, 8, 150)]
    [InlineData(false, 4, 0, 8, 120)]
    [InlineData(false, -1, 0, 8, 120)]
    public void An_active_perk_pays_the_configured_prize_alone(bool isRainbow, int index, int rainbows, int blocks, float seconds)
    {
        using var game = TestGame.Start(Setup(wins: 10, isRainbow, prizeIndex: index));
        if (index is < 0 or > 3)
        {
            game.ExpectError($"no prize with index {index}");
        }

        game.Tap("Great!").Play().WaitForGifts();
        Assert.Equal((rainbows, blocks), (game.Groups.Count(group => group.IsRainbow), game.BlockCount));
        // The comparison is exact, so the clock must not have run while the gifts were handed out.
        Assert.Equal(seconds, game.SecondsLeft);
    }

    [Fact]
    public void A_prize_stage_forced_from_the_debug_console_is_paid_from_the_next_level_start()
    {
        using var game = TestGame.Start(Setup(wins: 10, isRainbow: false, prizeIndex: 0));
        game.Enter();
        DebugOptions.Current.SuperLightBallIndex = 3;
        DebugOptions.Current.SetSuperLightBallIndex();

        game.Tap("Great!").Play().WaitForGifts();
        // The forced index 3 replaces the configured 0: 30 seconds more, and no blocks taken.
        Assert.Equal((8, 150f), (game.BlockCount, game.SecondsLeft));
    }

    [Fact]
    public void The_perk_opens_at_its_level_with_a_tutorial_that_cannot_be_skipped()
    {
        using var game = TestGame.Start(Setup(wins: 0, level: 74) with { IsNewToStreaks = true });
        // The right side plays and wins level 74, and runs only if the perk is not yet on the home
        // screen. That win is not counted, so the win of level 75 later shows 1/10.
        Assert.False(game.Sees("Perk") || game.Play().WinLevel().Wait(4).Sees("PerkGameWonPanel"));

        Assert.False(game.CollectWin().WaitToSee("Rainbow Potion").Wait(2).CanTap("OK"));
        game.Tap("Info").Tap("Tap to continue").Tap("OK").Tap("Perk").Tap("StartLevel").WinLevel().WaitToSee("1/10");
        Assert.False(game.CollectWin().Wait(1).Has<RainbowLevelStartPopup>());
    }

    [Fact]
    public void The_perks_info_opens_its_tutorial_even_while_a_quest_joined_on_the_way_waits_with_its_board()
    {
        var setup = Setup(wins: 0, level: 74) with { IsNewToStreaks = true };
        setup.Save[LavaQuestSystem.StateKey] = (int)LavaQuestStateMachine.State.CanStart;
        setup.Save[LavaQuestSystem.StartedTimeKey] = setup.Now.ToUnixTimeSeconds();
        using var game = TestGame.Start(setup);
        game.ClosePopUps().Tap("LavaQuest").Tap("Start").Tap("Tap to continue").Tap("Tap to continue").LeaveLavaQuest();

        // The quest, joined after the home screen was made, asks for its board after the perk has asked for its news.
        game.Play().WinLevel().CollectWin().WaitToSee("Rainbow Potion").Wait(2).Tap("Info");
        Assert.True(game.Find<PopUpSystem>().IsVisible<RainbowTutorialPopup>());
        game.Tap("Tap to continue").Tap("OK").WaitFor<LavaQuestProgressPopUp>();
    }

    [Fact]
    public void Closing_the_game_in_a_level_ends_an_active_perk()
    {
        using var game = TestGame.Start(Setup(wins: 10));
        game.Tap("Great!").Play().TouchBoard().Quit().Restart().WaitToSee("0/10");
        // Single demands exactly one event, so a loss reported both on quitting and on the restart
        // would fail.
        Assert.Single(game.Analytics, sent => sent.Name == "rainbow_lost");
    }
}
