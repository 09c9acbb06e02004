namespace ZuboGames.Systems.Publishing;

/// <summary>Counts the seconds played over all runs, until no ad waits for them any more; then it retires for good.</summary>
internal sealed class PlayTimeClock
{
    private const float Retired = float.MaxValue;

    public float Seconds { get; private set; } = Preferences.GetFloat(FrameworkSystem.TOTAL_PLAY_TIME);

    public void Advance(float seconds, float retireAfter)
    {
        if (Seconds == Retired)
        {
            return;
        }

        Seconds += seconds;
        if (Seconds > retireAfter)
        {
            Seconds = Retired;
            Write();
        }
    }

    public void Write() => Preferences.SetFloat(FrameworkSystem.TOTAL_PLAY_TIME, Seconds);
}
