namespace PrismPush.DevKit;

/// <summary>Counts what a soak met, so that a clean run also tells how much of the game it speaks for.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, SortedDictionary<string, int>> _counts = [];

    public void Count(string heading, string what)
    {
        _counts.TryAdd(heading, []);
        _counts[heading][what] = _counts[heading].GetValueOrDefault(what) + 1;
    }

    public void WriteTo(TextWriter report)
    {
        foreach (var (heading, counts) in _counts)
        {
            report.WriteLine($"{heading}: {string.Join(", ", counts.Select(count => $"{count.Key} {count.Value}"))}");
        }
    }
}
