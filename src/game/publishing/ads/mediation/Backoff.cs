namespace KestroGames.Advertisements;

/// <summary>Spaces out the retries of one format by going round a list of periods.</summary>
internal sealed class Backoff(IReadOnlyList<int> periods)
{
    private int _index;

    public void Reset() => _index = 0;

    /// <summary>A routine on real time, so that ads also load while the game is paused.</summary>
    public IEnumerator WaitThen(Action retry)
    {
        yield return Wait.RealSeconds(periods[_index]);
        _index = (_index + 1) % periods.Count;
        retry();
    }
}
