/*
 * Checks how rockets and rainbow potions pick groups at random, how a volley of them plays out in
 * time, and that aimed boosters keep the game playable. The first test asks the RandomTargets
 * orders directly; the volley tests go through the board's PreBoostersController and move game
 * time on with Wait. The last one taps its way through many levels, with UseOnRandomCell as a
 * single turn.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace PrismPush.Tests;

public class RandomTargetTests
{
    /// <summary>From left to right: plain, starred, arrowed and iced, iced, layered, ticking, and a single cell.</summary>
    private const string Classes = """
        # A # # # # # # #
        # . . . . . . . #
        # a b c d e f . #
        # a b c d e f g #
        # # # # # # # # #

        a A: red
        b: red star
        c: red vertical ice 2
        d: red ice 2
        e: red inner blue
        f: red timer 90
        g: red
        """;

    /// <summary>
    /// Twenty targets are asked of seven groups, so each order runs until it has no more to give,
    /// and the anchored patterns show what is left out too: ForRocket gives neither f nor g,
    /// ForContinueRocket ends with g, and only ForRainbow reaches f. The letters of a pair such as
    /// (bc|cb) may come either way round.
    /// </summary>
    [Fact]
    public void Each_kind_of_throw_takes_its_classes_in_order_and_no_group_twice()
    {
        using var game = TestGame.Start(new() { Board = Classes });
        // Rows count from the bottom: row 1 is the one where all seven groups have a cell.
        var letters = Enumerable.Range(0, 7).ToDictionary(i => game.GroupAt(i + 1, 1), i => (char)('a' + i));
        string Order(RandomTargets targets) => string.Concat(targets.Choose(game.Groups, 20).Select(group => letters[group]));

        Assert.Matches("^a(bc|cb)de$", Order(RandomTargets.ForRocket));
        Assert.Matches("^a(bc|cb)deg$", Order(RandomTargets.ForContinueRocket));
        Assert.Matches("^(ag|ga)(bc|cb)def$", Order(RandomTargets.ForRainbow));
        Assert.Equal(6, game.Board.PreBoostersController.GetAvailableBlockGroupCountForRocket(20));
    }

    [Fact]
    public void A_volley_lands_a_fifth_of_a_second_apart_and_holds_input_until_its_last_hit()
    {
        using var game = BoosterButtonTests.Play();
        var volley = game.Board.PreBoostersController.DestroyRandomBlocks(3, RocketType.ButlersGift, Vector3.Zero);
        var input = game.Find<InputSystem>();
        // Tuple items are evaluated from left to right, so the lock and the volley are read after
        // the wait. Of 8 blocks, two are gone at 1.3 seconds and the third by 1.5, when the lock
        // ends too.
        Assert.Equal((6, true, false), (game.Wait(1.3f).BlockCount, input.IsLocked, volley.IsCompleted));
        Assert.Equal((5, false, true), (game.Wait(0.2f).BlockCount, input.IsLocked, volley.IsCompleted));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_lost_in_mid_volley_takes_no_hit_and_can_be_touched_again(bool arePotions)
    {
        using var game = BoosterButtonTests.Play();
        var thrower = game.Board.PreBoostersController;
        if (arePotions)
        {
            thrower.TurnToRainbowRandomBlocks(3, Vector3.Zero);
        }
        else
        {
            _ = thrower.DestroyRandomBlocks(3, RocketType.ButlersGift, Vector3.Zero);
        }

        // The level fails before the first hit, and the 2 seconds that follow outlast a whole
        // volley of three, so a late hit would show in the counts.
        game.Wait(0.9f).Find<GameStateSystem>().FailGame(new GameEndData(GameEndType.FailedOutOfTime));
        var rainbows = game.Wait(2).Groups.Count(group => group.IsRainbow);
        Assert.Equal((8, 0, false), (game.BlockCount, rainbows, game.Find<InputSystem>().IsLocked));
    }

    [Fact]
    public void Potions_turn_as_many_groups_rainbow()
    {
        using var game = BoosterButtonTests.Play();
        game.Board.PreBoostersController.TurnToRainbowRandomBlocks(3, Vector3.Zero);
        Assert.Equal(3, game.Wait(2).Groups.Count(group => group.IsRainbow));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Boosters_at_random_across_the_catalogue_never_lock_input_or_leave_a_cleared_board_unwon(int batch)
    {
        BoosterType[] aimed = [BoosterType.Hammer, BoosterType.Minimizer, BoosterType.ColorVacuum, BoosterType.Rocket];
        var random = new Random(batch);
        // Batch 0 plays levels 33, 61 and on to 173, and batch 1 starts at 40: together the four
        // batches take every seventh level from 33 to 194, none twice.
        for (var level = 33 + batch * 7; level <= 200; level += 28)
        {
            using var game = TestGame.Start(new()
            {
                Level = level,
                Save = aimed.ToDictionary(booster => BoosterInfo.Of(booster).FreeUseCountKey, object? (_) => 999),
            }).TouchBoard();
            do
            {
                UseOnRandomCell(game, aimed[random.Next(aimed.Length)], random);
                Assert.False(game.Find<InputSystem>().IsLocked, $"Input is locked on level {level}.");
                var isCleared = game.Groups.TrueForAll(group => group.Completed);
                Assert.True(!isCleared || game.Find<GameStateSystem>().IsGameWon, $"Level {level} is cleared but not won.");
            }
            while (!game.Boosters[BoosterType.Hammer].IsBlocked);

            game.WaitUntil(() => game.Find<GameStateSystem>() is { IsGameWon: true } or { IsGameFailed: true }, seconds: 5);
        }
    }

    private static void UseOnRandomCell(TestGame game, BoosterType booster, Random random)
    {
        var blocks = game.Groups.SelectMany(group => group.Blocks).ToList();
        var pixel = game.Find<CameraSystem>().MainCamera.WorldToScreenPoint(blocks[random.Next(blocks.Count)].Node.Position).XY();
        game.Tap(booster).TapAt(pixel);
        // A booster that is still active with nothing in progress did not take the tapped cell, so
        // its button is tapped again before the wait.
        if (game.Boosters[booster] is AimedBoosterButton { IsActive: true, IsProgressing: false })
        {
            game.Tap(booster);
        }

        game.WaitForBooster().Step(3);
    }
}
