namespace KestroGames.Advertisements;

/// <summary>The units of a full-screen format, best paid first: three price floors, or just the plain unit.</summary>
internal sealed class AdUnitChain(IEnumerable<string> units)
{
    private const string Tag = "Bidfloor test: ";

    private static readonly string[] FloorNames = ["high", "mid", "normal"];

    private readonly List<string> _units = [.. units];
    private readonly HashSet<string> _loaded = [];

    public bool HasFloors => _units.Count > 1;

    public string Head => _units[0];

    /// <summary>How often the walk down the floors has begun.</summary>
    public int CycleId { get; private set; }

    /// <summary>The best unit that has loaded an ad and not used it.</summary>
    public string? BestLoaded => _units.Find(_loaded.Contains);

    public string? Best(Predicate<string> isReady) => _units.Find(isReady);

    public void MarkRequested(string unit) => CycleId += HasFloors && unit == Head ? 1 : 0;

    public void MarkEmpty(string unit) => _loaded.Remove(unit);

    /// <returns>The cheaper unit to load as well, if there is one.</returns>
    public string? MarkLoaded(string unit, string callback)
    {
        _loaded.Add(unit);
        Note($"{callback} ad unit id : {unit}");
        var floor = _units.IndexOf(unit);
        var cheaper = _units.ElementAtOrDefault(floor + 1);
        if (cheaper is not null)
        {
            Note($"{callback} {(floor == 0 ? "high.. request mid" : "mid.. request norm")}");
        }

        return cheaper;
    }

    /// <returns>The unit to try next: the cheaper one, and after the cheapest the best again.</returns>
    public string MarkLoadFailed(string unit, string callback)
    {
        MarkEmpty(unit);
        Note($"{callback} ad unit id : {unit}");
        return After(unit);
    }

    /// <returns>The unit to load in its place.</returns>
    public string MarkDisplayFailed(string unit)
    {
        MarkEmpty(unit);
        return unit == Head ? After(unit) : Head;
    }

    public void NoteShowing(string unit, string operation) => Note($"{operation}, {FloorNames[_units.IndexOf(unit)]}");

    public void Note(string message)
    {
        if (HasFloors)
        {
            NimbelLog.Log(Tag, message);
        }
    }

    private string After(string unit) => _units[(_units.IndexOf(unit) + 1) % _units.Count];
}
