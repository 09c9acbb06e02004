/*
 * Tests which haptic pulses the game plays and that the player's setting survives a restart. The
 * game runs on a RecordedHaptics, and Pulses reads what it has recorded so far. Cells are counted
 * from 0 at the bottom left of the board text, so 1,1 is group a and 1,3 is its exit A.
 */
namespace PrismPush.Tests;

public sealed class HapticsTests
{
    private const string TwoGroups = """
        # A B #
        # . . #
        # a b #
        # # # #

        a A: red
        b B: blue
        """;

    private static VibrationSystem Vibration => Zubo.GetSystem<VibrationSystem>();

    private static IEnumerable<HapticPreset> Pulses => ((RecordedHaptics)World.Current.Find<IHaptics>()!).Pulses;

    [Fact]
    public void Haptics_start_switched_off_and_stay_as_the_player_leaves_them()
    {
        using var game = TestGame.Start(new() { Board = TwoGroups });
        game.TapCell(1, 1);
        Assert.Empty(Pulses);

        // Switching on returns the new setting and plays one pulse itself, while the tap before it
        // left none.
        Assert.True(Vibration.ChangeVibrationStatus());
        Assert.Equal([HapticPreset.MediumImpact], Pulses);

        game.Restart();
        Assert.True(Vibration.IsVibrationEnabled);
    }

    [Fact]
    public void Picking_up_a_door_exit_and_a_smash_each_have_their_own_pulses()
    {
        using var game = TestGame.Start(new() { Board = TwoGroups });
        // Set directly because ChangeVibrationStatus would add its own MediumImpact, and the
        // pulses are counted below.
        Vibration.IsVibrationEnabled = true;

        game.Drag("1,1 1,3").Wait(1);
        ((IHammerSmashable)game.GroupAt(2, 1)).HammerSmash();

        Assert.Equal((HapticPreset.Selection, HapticPreset.LightImpact), (Pulses.First(), Pulses.Last()));
        Assert.Equal(4, Pulses.Count(pulse => pulse == HapticPreset.MediumImpact));
    }
}
