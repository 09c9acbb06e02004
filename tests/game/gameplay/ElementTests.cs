/*
 * Plays the things that can sit on groups, doors and cells, such as ice, locks, ropes, crates and
 * bombs, and pins what makes each of them give way. Most boards come from Boards.PlayLanes, where
 * groups a to d stand in row 1 of lanes 1 to 4, each below its own door, and the legend adds
 * features. Send takes letters and sends those groups to their doors in turn, while HammerSmash
 * removes a group without an exit.
 */
namespace PrismPush.Tests;

public class ElementTests
{
    /// <summary>
    /// Built from the enum, so a new feature without an entry in FeatureLevels.All fails at the
    /// lookup.
    /// </summary>
    public static TheoryData<UnlockItemType> Features => [.. Enum.GetValues<UnlockItemType>()];

    [Theory]
    [MemberData(nameof(Features))]
    public void Each_feature_has_a_level_that_is_won_by_dragging(UnlockItemType feature)
    {
        var file = LevelFile.Parse("feature", FeatureLevels.All[feature]);
        Assert.Contains(feature, file.Level.GetUnlockItemTypes());
        using var game = Boards.Play(FeatureLevels.All[feature]);
        game.Play(file.Solution).WaitForWin().Wait(2);
    }

    [Theory]
    [InlineData("bc", "a: ice 2")]
    [InlineData("bc", "a: hidden 2")]
    [InlineData("b", "a: curtain closed")]
    [InlineData("bcd", "a: lock 2", "b d: key")]
    [InlineData("bcd", "a: ropes red,blue", "b: scissors blue", "c: scissors blue", "d: scissors red")]
    [InlineData("bc", "crate 2 1,1-1,1")]
    [InlineData("bc", "A: ice 2")]
    [InlineData("b", "A: switch off")]
    [InlineData("bcd", "A: lock 2", "b d: key")]
    [InlineData("bc", "A: ice 1 switch off")]
    [InlineData("bc", "A: ice 1 lock 1", "b c: key")]
    [InlineData("cd", "padlock 2 1,1 2,1")]
    public void A_group_cannot_leave_until_just_the_right_others_have(string others, params string[] legend)
    {
        // Before each of the others leaves, a tries and must fail, so the string names exactly
        // enough exits. With lock 2 and keys on b and d, c leaves without helping. With ice 1 and
        // lock 1 on the door, b's exit melts the ice but its key does not also open the lock, so
        // c's key is needed.
        using var game = Boards.PlayLanes(legend);
        var waiting = game.GroupAt(1, 1);
        foreach (var other in others)
        {
            game.Send("a");
            Assert.False(waiting.MovedToDoor);
            game.Send($"{other}");
        }

        game.Send("a");
        Assert.True(waiting.MovedToDoor);
    }

    [Theory]
    [InlineData("a b c: lock 1", "key")]
    [InlineData("a B C: lock 1", "key")]
    [InlineData("a b c: ropes red", "scissors red")]
    public void One_key_or_pair_of_scissors_is_seen_to_open_every_lock_that_waits_for_it(string bonds, string tool)
    {
        using var game = Boards.PlayLanes(bonds, $"d: {tool}");
        var waiting = game.FindAll<LevelElement>().Where(element => element is Lock or Ropes).ToList();
        Assert.Equal(3, waiting.Count);
        game.Send("d");
        Assert.All(game.Groups, group => Assert.True(group.MovementAvailable));
        Assert.All(game.Board.DoorManager.Doors, door => Assert.Null(door.Lock));
        // The locks stop binding at once, but their elements must stay alive for a while so that
        // the opening can be seen.
        Assert.All(waiting, element => Assert.True(element.IsRunning));
        game.Wait(2);
        Assert.All(waiting, element => Assert.False(element.IsRunning));
    }

    [Theory]
    [InlineData("a: lock 4", "b c d: key")]
    [InlineData("a: ropes blue,blue,blue,blue", "b c d: scissors blue")]
    public void A_crate_passes_keys_and_scissors_on_until_it_breaks_and_none_counts_twice(string bond, string tools)
    {
        using var game = Boards.PlayLanes(bond, tools, "crate 2 1,1-1,1");
        var waiting = game.GroupAt(1, 1);
        game.Send("b");
        game.GroupAt(3, 1).HammerSmash();
        game.GroupAt(4, 1).HammerSmash();
        // Three tools against a count of four leave 1. A tool lost under the crate would leave 2,
        // and one counted twice would leave 0.
        Assert.Equal(1, waiting.LevelElement switch { Lock padlock => padlock.Count, Ropes ropes => ropes.Count, _ => 0 });
    }

    [Fact]
    public void A_timer_bomb_under_a_crate_waits_for_the_crate_to_break()
    {
        using var game = Boards.PlayLanes("a: timer 5", "crate 2 1,1-1,1");
        // Sixteen seconds pass without harm to a five-second bomb, because one exit takes the
        // crate only from 2 to 1. The second breaks it and the countdown begins.
        Assert.True(game.Wait(10).Send("b").Wait(6).IsInPlay());
        Assert.Equal(GameEndType.FailedBombExplode, game.Send("c").WaitForLossReason());
    }

    [Fact]
    public void A_vanished_blocker_no_longer_stands_in_a_doors_way()
    {
        using var game = Boards.Play("""
            # A A B #
            # . c . #
            # . . . #
            # a . b #
            # a a . #
            # # # # #

            a A: red
            b B: blue
            c: blocker fixed count 1
            """);
        game.Drag("1,2 1,4");
        // The blocker also shows as r, at 2,4. It stands in lane 2 above the group's block at 2,3,
        // so the group waits until b's exit brings the blocker's count to zero.
        Assert.Equal("rr./rr./..b/...", game.Layout());
        game.Drag("3,2 3,4").TapCell(1, 4).WaitForWin();
    }

    [Fact]
    public void A_shell_leaves_its_inner_group_in_its_cells_and_on_its_axis()
    {
        using var game = Boards.PlayLanes("a: vertical inner blue", "path red 1,3");
        game.Drag("1,1 1,3").Wait(1);
        Assert.Equal("b.../..../.bgy", game.Layout());
        // The drag asks for two columns right as well, but the blue group only goes down: it has
        // the shell's vertical axis.
        game.Drag("1,3 3,2");
        Assert.Equal("..../b.../.bgy", game.Layout());
    }

    [Fact]
    public void A_timer_bomb_runs_from_the_first_touch_stands_in_a_freeze_and_gains_twenty_seconds_on_a_continue()
    {
        using var game = TestGame.Start(new() { Board = FeatureLevels.All[UnlockItemType.Bomb].Replace("timer 30", "timer 12") });
        var bomb = game.Wait(3).Find<TimerBomb>();
        var sounds = game.Record<PlaySoundEvent>();
        game.TouchBoard().Wait(2.5f);
        TimeFreezeStartEvent.Create();
        game.Wait(TimePanel.FreezeDuration);
        // Of 12 seconds 2.5 are used, and the 9.5 left read as 10. The three seconds before the
        // touch and the whole freeze cost nothing.
        Assert.Equal((10, 0), (bomb.SecondsLeft, Ticks()));

        Assert.True(game.Wait(11.8f).IsInPlay());
        Assert.True(game.Wait(0.5f).Find<GameStateSystem>().IsGameFailed);
        Assert.Equal((GameEndType.FailedBombExplode, 9), (game.WaitForLossReason(), Ticks()));

        game.Continue();
        Assert.Equal(20, bomb.SecondsLeft);
        // The bomb leaves with its group, so 25 seconds, more than the 20 granted, pass without a
        // blast.
        game.Drag("1,2 1,4").Wait(25);
        Assert.True(game.IsInPlay());

        int Ticks() => sounds.Count(sound => sound.SoundType == SoundType.TimerBombTick);
    }

    [Fact]
    public void A_count_bomb_counts_only_door_exits_and_every_bomb_gains_two_on_a_continue()
    {
        using var game = Boards.PlayLanes("a: bomb 1", "b: bomb 5");
        game.GroupAt(4, 1).HammerSmash();
        Assert.True(game.Wait(3).IsInPlay());

        Assert.False(game.Send("c").IsInPlay());
        Assert.Equal(GameEndType.FailedCountBombExplode, game.WaitForLossReason());
        // The smash did not count, but c's exit took the bombs to 0 and 4, and two more each makes
        // 2 and 6.
        Assert.Equal([2, 6], game.Continue().FindAll<CountBomb>().Select(bomb => bomb.Count));
        game.Send("ba").WaitForWin();
    }
}
