/*
 * Checks what a player is told to lose on giving up a level, and when that loss takes place. The
 * first test asks GiveUpStakes directly which losses it picks, the second lays them out on a bare
 * panel, and the rest play through failing, continuing and restarting. In those games the win
 * streak is the measure: it survives until the player gets past the warning.
 */
using static ZuboGames.Game.PopUps.GiveUpStakes.ActiveEventsType;

namespace PrismPush.Tests;

public sealed class GiveUpWarningTests
{
    private const string Warning = "You will lose your Streak Gifts!";

    private static GameSetup OnAStreak => new() { Board = BoosterButtonTests.Board, Level = 72, LadderWins = 2, Coins = 5000 };

    [Fact]
    public void Only_the_two_heaviest_losses_are_shown()
    {
        var events = new GiveUpStakes { IsLavaQuestActive = true, IsBullseyeActive = true };

        // Four cases give the order of weight: Rainbow, Butler, the lava quest, Bullseye. A lava
        // quest that can fail takes the place of the plain one, and a streak of 1 is enough to
        // push Bullseye out.
        Assert.Equal([LavaQuestCanFail, Bullseye], (events with { IsLavaQuestCanFail = true }).GetEventFailsCanBeShown());
        Assert.Equal([Butler, LavaQuest], (events with { WinStreak = 1 }).GetEventFailsCanBeShown());
        Assert.Equal([Rainbow, Butler], (events with { WinStreak = 3, IsRainbowSystemCanFail = true }).GetEventFailsCanBeShown());
        // A quest that can fail but is not active puts nothing at stake.
        Assert.Empty(new GiveUpStakes { IsLavaQuestCanFail = true }.GetEventFailsCanBeShown());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_loss_shows_at_full_size_and_two_at_half_size_in_mirrored_places_under_the_header(bool isDouble)
    {
        using var game = TestGame.Start(level: 9);
        var panel = new GiveUpRunLosePanel();
        new Canvas("Sheet", SortOrders.PopUp).Add(panel).Spawn();
        panel.OpenPanel(new() { WinStreak = 5, IsLavaQuestActive = isDouble }, isDouble ? "" : "Out of Time!");
        game.Wait(0.5f);

        var badges = panel.Tree().Where(node => node.Name.EndsWith("Stake", StringComparison.Ordinal)).ToList();
        float[] scales = isDouble ? [0.5f, 0.5f] : [1];
        Assert.Equal(scales, badges.Select(badge => badge.LocalScale.X));
        // With a single badge the first and the last are the same node, which must sit at the
        // centre; with two, each is the other's mirror image.
        Assert.Equal(isDouble ? -badges[0].LocalPosition : Vector3.Zero, badges[^1].LocalPosition);
        // The product is zero if either offset is, so two badges must be apart both sideways and
        // in height. The single case passes by the constant 1.
        Assert.NotEqual(0, isDouble ? badges[0].LocalPosition.X * badges[0].LocalPosition.Y : 1);
        Assert.Equal(!isDouble, game.Sees("Out of Time!"));
    }

    [Fact]
    public void Every_failure_warns_once_and_a_continue_saves_the_streak()
    {
        using var game = TestGame.Start(OnAStreak);
        game.LoseLevel().Tap("GameFailedWindow/Close").WaitToSee(Warning);
        Assert.True(game.Sees("GiveUpHeader") && game.Sees("Level 72"));
        game.Tap("Continue").Wait(1);
        // Losing again does not bring the warning up by itself; it comes when the failure window
        // is closed.
        Assert.Equal((2, false), (game.Butler.GetWinStreak(), game.LoseLevel().Sees(Warning)));

        game.Tap("GameFailedWindow/Close").WaitToSee(Warning).Retry();
        Assert.Equal((0, 120f), (game.Butler.GetWinStreak(), game.WaitForGifts().SecondsLeft));
        // Single also fails on a second event of the same name, so this proves that each was sent
        // once.
        Assert.All(
            ["keep_playing_purchased", "giveup_clicked"],
            name => Assert.Equal(2, game.Analytics.Single(sent => sent.Name == name).Parameters.IntVals["pilot_step_index"]));
    }

    [Fact]
    public void A_quest_and_a_race_in_progress_are_at_stake()
    {
        using var quest = TestGame.Start(GameSetup.InLavaQuest(LavaQuestStateMachine.State.OnProgress) with { AtHome = false });
        quest.LoseLevel().Tap("GameFailedWindow/Close").WaitToSee("You will fail the Lava Quest!");

        using var race = TestGame.Start(GameSetup.OfferedRace());
        // The board is touched first because Restart cannot be tapped before the level is in play.
        race.ClosePopUps().JoinRace().Play().TouchBoard().Tap("Restart").Tap("Retry").WaitToSee("BullseyeStake");
    }

    [Fact]
    public void A_restart_can_be_called_off_at_the_warning_and_ends_the_streak_after_it()
    {
        using var game = TestGame.Start(OnAStreak);
        game.TouchBoard().Tap("Restart").Tap("Retry").WaitToSee(Warning).Tap("Close");
        Assert.Equal(2, game.Butler.GetWinStreak());

        // The first Retry only leads to the warning and the second accepts it. Closing the pop-up
        // that follows goes home, and the streak is lost all the same.
        game.Tap("Restart").Tap("Retry").Tap("Retry").Tap("RetryPopUp/Close").WaitForHome();
        Assert.Equal(0, game.Butler.GetWinStreak());
    }
}
