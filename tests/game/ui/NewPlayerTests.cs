/*
 * Plays the game from its first level with the stored solutions, through level 14 on the board and
 * level 15 from the home screen.
 */
namespace PrismPush.Tests;

public class NewPlayerTests
{
    [Fact]
    public void A_new_player_drags_through_fourteen_levels_to_the_home_screen_and_plays_on_from_there()
    {
        using var game = TestGame.Start(new() { AtHome = null });
        for (var level = 1; level < 15; level++)
        {
            Assert.Equal((false, true), (game.IsAtHome, game.Sees($"LEVEL\n{level}")));
            Solve(game).CollectWin();
        }

        Assert.Equal((true, 5), (game.IsAtHome, game.Hearts));
        Assert.Equal(16, Solve(game.ClosePopUps().Play()).Levels.HighestLevelNumber);
    }

    private static TestGame Solve(TestGame game)
    {
        // A booster's introduction covers the board, so it is claimed and its focus panel tapped
        // away before the solution is played.
        if (game.Wait(2).Sees("New Booster!"))
        {
            game.Tap("Claim").Tap("FocusPanel");
        }

        return game.ClosePopUps().Play(game.Levels.AllLevels.GetFile(game.Levels.CurrentLevel.ID).Solution).WaitForWin();
    }
}
