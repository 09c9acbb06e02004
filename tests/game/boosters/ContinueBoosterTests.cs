/*
 * Tests what a continue adds after the time has run out, in both variants of the remote setting.
 * Play starts a level in one variant, and the local Continue loses it on time, accepts the offer
 * and returns once play has resumed. Repeated calls on one game matter, because the help depends
 * on how many continues came before.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace PrismPush.Tests;

public class ContinueBoosterTests
{
    [Fact]
    public void Later_continues_force_a_free_rocket_hammer_and_vacuum_while_the_clock_waits()
    {
        using var game = Play(variant: 1, hasRocket: true);
        // The first continue brings no booster; the loop below starts with the second.
        Assert.False(Continue(game).Boosters.AnyActiveBooster);

        // The targets lie in different columns, so an earlier booster does not remove the group
        // that a later one needs.
        foreach (var (booster, x) in new[] { (BoosterType.Rocket, 1), (BoosterType.Hammer, 2), (BoosterType.ColorVacuum, 3) })
        {
            var blocks = game.BlockCount;
            // Tapping the forced booster must not put it away, and the freeze must not start
            // beside it.
            Continue(game).Tap(booster).Tap(BoosterType.TimeFreeze).Wait(3).WaitToSee(BoosterInfo.Of(booster).Instruction);
            Assert.Equal(20, game.SecondsLeft);

            game.TapCell(x, 1).WaitForBooster().Wait(1.5f);
            // The clock starts only after the booster has struck, and the use is free: the count
            // stays at 2.
            Assert.Equal((19, 2, 2), (game.SecondsLeft, game.UsesOf(booster), game.UsesOf(BoosterType.TimeFreeze)));
            Assert.True(game.BlockCount < blocks);
        }
    }

    [Fact]
    public void No_rocket_is_offered_or_forced_while_its_button_is_hidden()
    {
        using var game = Play(variant: 1, hasRocket: false);
        Assert.DoesNotContain(Continue(game).RunOutOfTime().Wait(2).Texts, text => text.Contains("Rocket"));
        game.Tap("Continue").Wait(3);
        Assert.False(game.Boosters.AnyActiveBooster);
        // With nothing forced the clock must run at once, which the three seconds show.
        Assert.True(game.SecondsLeft < 20);
    }

    [Fact]
    public void No_booster_is_offered_or_forced_when_no_group_could_be_aimed_at()
    {
        // A shell cannot be taken off while its inner layer would be left on a path of another colour.
        using var game = Play(variant: 1, hasRocket: true, """
            # A B #
            # . . #
            # a . #
            # # # #
            a: red inner blue
            A: red
            B: blue
            path red 1,1
            """);

        // The only group is a shell that cannot be aimed at, so a forced rocket would hold the
        // clock for ever.
        Assert.DoesNotContain(Continue(game).RunOutOfTime().Wait(2).Texts, text => text.Contains("Rocket"));
        Assert.True(game.Tap("Continue").Wait(3).SecondsLeft < 20);
    }

    [Fact]
    public void The_other_variant_fires_one_more_rocket_with_each_continue()
    {
        using var game = Play(variant: 0, hasRocket: false);
        // The continues fire 0, 1, 2 and 3 rockets of one block each: 8, 7, 5, 2.
        var blocksLeft = Enumerable.Range(0, 4).Select(_ => Continue(game).Wait(2).BlockCount).ToList();
        Assert.Equal([8, 7, 5, 2], blocksLeft);
        // A fifth continue would bring four rockets, but the count is limited to the 2 blocks
        // left, and these win the level.
        Assert.Equal(2, game.Levels.GetPossibleAutoRocketCount());
        Continue(game).WaitForWin();
    }

    /// <summary>
    /// A null board falls back to the shared one. The coins are plentiful because one test
    /// continues five times.
    /// </summary>
    private static TestGame Play(int variant, bool hasRocket, string? board = null) => BoosterButtonTests.Play(new()
    {
        Board = board,
        Coins = 100_000,
        RemoteKeys = { ["fail_continue_booster_index"] = variant, ["rocket_booster_enabled"] = hasRocket },
    });

    private static TestGame Continue(TestGame game) =>
        game.RunOutOfTime().Tap("Continue").WaitUntil(() => game.Find<GameStateSystem>().IsGamePlaying);
}
