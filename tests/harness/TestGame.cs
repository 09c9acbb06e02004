namespace PrismPush.Harness;

/// <summary>A scripted player, who plays the real game in the headless host.</summary>
/// <remarks>
/// Each feature adds its own words in a file named TestGame.Feature.cs. Every action leaves this game's world current, so
/// the game's static services can be read straight after it. A logged error fails the script unless it was expected.
/// </remarks>
public sealed partial class TestGame : IDisposable
{
    private bool _hasFailed;

    private TestGame(GameSetup setup)
    {
        Setup = setup;
        Host = new HeadlessHost(setup);
        OnCreated?.Invoke(this);
    }

    /// <summary>Is told of each game that this thread starts, before its first frame.</summary>
    [field: ThreadStatic]
    public static Action<TestGame>? OnCreated { get; set; }

    public GameSetup Setup { get; }

    public HeadlessHost Host { get; }

    /// <inheritdoc cref="HeadlessHost.World"/>
    public World World => Host.World;

    /// <summary>The latest run has got as far as its first screen.</summary>
    public bool HasStarted { get; private set; }

    public string DataFolder => Host.DataFolder;

    public RecordedLog Logged => Host.Log;

    /// <summary>The names of the clips played so far, oldest first.</summary>
    public IReadOnlyList<string> Sounds => Host.Voices.ConvertAll(voice => voice.Clip.Name);

    /// <summary>Starts the game on a data folder of its own.</summary>
    public static TestGame Start(GameSetup? setup = null)
    {
        var game = new TestGame(setup ?? new GameSetup());
        try
        {
            game.Host.Open();
            game.WriteSave();
            game.Setup.Prepare?.Invoke(game);
            return game.Boot();
        }
        catch
        {
            game.Host.Dispose();
            game._ownBackend?.Dispose();
            throw;
        }
    }

    /// <summary>Starts a world with no game in it, for a script that builds its own nodes.</summary>
    public static TestGame StartEmpty(GameSetup? setup = null) => Start((setup ?? new GameSetup()) with { Boot = _ => { } });

    /// <summary>Makes this game's world current, for a script that plays two games in turn.</summary>
    public TestGame Enter()
    {
        World.MakeCurrent();
        return this;
    }

    /// <summary>The first <typeparamref name="T"/> on an active node, which must exist.</summary>
    public T Find<T>() where T : class
    {
        Enter();
        return Scenes.Find<T>() ?? throw Failure($"There is no active {typeof(T).Name}.");
    }

    /// <summary>Every <typeparamref name="T"/> on an active node.</summary>
    public List<T> FindAll<T>() where T : class
    {
        Enter();
        return Scenes.FindAll<T>();
    }

    public bool Has<T>() where T : class => FindAll<T>().Count > 0;

    /// <summary>Says that an error containing this text is logged, sooner or later, and is no fault.</summary>
    public TestGame ExpectError(string text)
    {
        Logged.Expect(text);
        return this;
    }

    /// <summary>The exception with which to end the script, which tells what the game showed and logged.</summary>
    public ScriptFailedException Failure(string message)
    {
        _hasFailed = true;
        var errors = Logged.UnexpectedErrors.Take(5).Select(error => $"Logged: {error}");
        string[] view = Host.IsRunning ? [$"On the screen: {string.Join(" | ", Texts)}"] : [];
        return new ScriptFailedException(string.Join(Environment.NewLine, [message, .. view, .. errors]));
    }

    public void Dispose()
    {
        Host.Dispose();
        _ownBackend?.Dispose();
        if (_hasFailed)
        {
            return;
        }

        if (Logged.UnexpectedErrors.Count > 0)
        {
            throw Failure("The game logged errors that the script did not expect.");
        }

        if (Logged.MissingErrors is [var missing, ..])
        {
            throw Failure($"The expected error \"{missing}\" was never logged.");
        }
    }

    private TestGame Boot()
    {
        HasStarted = false;
        ConnectBackend();
        if (Setup.Boot is { } boot)
        {
            boot(World);
            return Step();
        }

        ProvideCatalogue();
        World.Provide(Setup.Store);
        ProvideAds();
        PreparePrompts();
        PrismPushGame.Start(World);

        // A gift is offered as the services start, and game time stands until the script claims it.
        if (WaitUntil(() => Zubo.HasInstance).Has<NimbelDialog>())
        {
            return Step(10);
        }

        WaitForFirstScreen();
        HasStarted = true;
        return this;
    }

    private void WriteSave()
    {
        var save = new Dictionary<string, object?>(Setup.Save);
        AddLevelTo(save);
        AddCoinsTo(save);
        AddHeartsTo(save);
        AddSeasonTo(save);
        AddLeaderboardHintTo(save);
        AddBoosterHintsTo(save);
        AddStreaksTo(save);
        if (save.Count > 0 && !SaveFile.TryWrite(new SaveData(save)))
        {
            throw Failure("The prepared save could not be written.");
        }
    }
}
