namespace PrismPush.Desktop;

/// <summary>A clock that runs at the real pace from a chosen time.</summary>
internal sealed class ShiftedClock(DateTimeOffset start) : TimeProvider
{
    private readonly long _started = System.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => start + GetElapsedTime(_started);
}
