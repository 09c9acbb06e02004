namespace ZuboGames.Platform.Haptics;

/// <summary>A desktop has nothing to shake, so this stand-in keeps a record of the latest pulses.</summary>
public sealed class RecordedHaptics : IHaptics
{
    private const int KeptPulses = 256;

    private readonly Queue<HapticPreset> _pulses = new();

    public bool IsSupported => true;

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<HapticPreset> Pulses => _pulses;

    public void Play(HapticPreset preset)
    {
        if (_pulses.Count == KeptPulses)
        {
            _pulses.Dequeue();
        }

        _pulses.Enqueue(preset);
    }
}
