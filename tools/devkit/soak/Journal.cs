namespace PrismPush.DevKit;

/// <summary>The time that one player has played, and the latest things that happened, for the report of a fault.</summary>
/// <param name="transcript">Is told everything, and the game's log as well.</param>
internal sealed class Journal(Tally tally, TextWriter transcript)
{
    private const int LinesKept = 30;

    private readonly Queue<string> _lines = new();

    public double Seconds { get; private set; }

    public IEnumerable<string> Lines => _lines;

    public void Follow(TestGame game)
    {
        game.Host.Stepped += seconds => Seconds += seconds;
        game.Logged.Written += entry => transcript.WriteLine($"{Seconds,8:0.00}    {entry.Level}: {entry.Message}");
    }

    public void Note(string line)
    {
        var entry = $"{Seconds,8:0.00}  {line}";
        transcript.WriteLine(entry);
        _lines.Enqueue(entry);
        if (_lines.Count > LinesKept)
        {
            _lines.Dequeue();
        }
    }

    /// <summary>Notes something that the closing tally also counts.</summary>
    public void Count(string heading, string what, string detail = "")
    {
        tally.Count(heading, what);
        Note($"{heading}: {what} {detail}");
    }

    /// <summary>Follows the run that has just begun.</summary>
    public void Listen()
    {
        EventManager.RegisterHandler<WindowIsOpeningEvent>(opening => Count("windows", opening.WindowType.Name));
        EventManager.RegisterHandler<GameWonEvent>(_ => Count("levels", "won"));
        EventManager.RegisterHandler<LevelContinueEvent>(_ => Count("levels", "continued"));
        EventManager.RegisterHandler<GameFailedEvent>(
            _ => Count("levels", $"{Zubo.GetSystem<GameStateSystem>().GameEndData!.GameEndType}"));
        EventManager.RegisterHandler<TimeFreezeStartEvent>(_ => Count("boosters", "TimeFreeze"));
        EventManager.RegisterHandler<HammerClickEvent>(_ => Count("boosters", "Hammer"));
        EventManager.RegisterHandler<MinimizerClickEvent>(_ => Count("boosters", "Minimizer"));
        EventManager.RegisterHandler<ColorVacuumClickEvent>(_ => Count("boosters", "ColorVacuum"));
        EventManager.RegisterHandler<RocketClickEvent>(_ => Count("boosters", "Rocket"));
    }
}
