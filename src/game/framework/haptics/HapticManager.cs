/*
 * While enabled, it turns block group events into pulses, which VibrationSystem drops if haptics
 * are off or unsupported. Picking up and putting down feel the same; completing a group gives one
 * light pulse without a door, or a timed series with one.
 */
namespace ZuboGames.Systems.Vibration;

/// <summary>Lets the player feel groups being picked up, put down and sent off the board.</summary>
public sealed class HapticManager : ListeningComponent
{
    private const int DoorPulses = 4;
    private const float SecondsBetweenDoorPulses = 0.15f;

    private Routine? _doorPulses;

    protected override void OnEnable()
    {
        Listen<BlockGroupSelectedEvent>(OnHoldChanged);
        Listen<BlockGroupDeselectEvent>(OnHoldChanged);
        Listen<BlockGroupCompletedEvent>(OnGroupCompleted);
    }

    private static void Pulse(HapticPreset preset) => Zubo.GetSystem<VibrationSystem>().TriggerHapticIfEnabled(preset);

    /// <summary>
    /// Pulses come at about 0, 0.15, 0.3 and 0.45 seconds.
    /// </summary>
    private static IEnumerator PulseThroughDoor()
    {
        for (var i = 0; i < DoorPulses; i++)
        {
            Pulse(HapticPreset.MediumImpact);
            yield return Wait.Seconds(SecondsBetweenDoorPulses);
        }
    }

    private static void OnHoldChanged(CustomEvent _) => Pulse(HapticPreset.Selection);

    private void OnGroupCompleted(BlockGroupCompletedEvent completed)
    {
        if (completed.Door is null)
        {
            Pulse(HapticPreset.LightImpact);
            return;
        }

        // A second group through a door restarts the series, so two never overlap.
        _doorPulses?.Stop();
        _doorPulses = StartRoutine(PulseThroughDoor());
    }
}
