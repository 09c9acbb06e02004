namespace ZuboGames.Systems.GameStates;

/// <summary>Moves each level from ready through playing to won or failed, and counts the games.</summary>
public sealed class GameStateSystem : BaseSystem<GameStateSystem>
{
    private const string GamesStartedKey = "Zubo.Game.GamesStarted";
    private const string GamesWonKey = "Zubo.Game.GamesWon";
    private const string GamesFailedKey = "Zubo.Game.GamesFailed";

    private readonly GameReadyState _ready = new();
    private readonly GamePlayingState _playing = new();
    private readonly GameWonState _won = new();
    private readonly GameFailedState _failed = new();

    public BaseGameState CurrentGameState { get; private set; } = new GameInitialState();

    /// <summary>Why the latest failure came about.</summary>
    public GameEndData? GameEndData { get; private set; }

    public int GamesStarted => Save.Get(GamesStartedKey, 0);

    public int GamesWon => Save.Get(GamesWonKey, 0);

    public int GamesFailed => Save.Get(GamesFailedKey, 0);

    public bool IsGameInitialState => CurrentGameState is GameInitialState;

    public bool IsGameReady => CurrentGameState is GameReadyState;

    public bool IsGamePlaying => CurrentGameState is GamePlayingState;

    public bool IsGameWon => CurrentGameState is GameWonState;

    public bool IsGameFailed => CurrentGameState is GameFailedState;

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    // A level that the player has left runs on under the loading cover, and how it would have ended no longer matters.
    private static bool IsLevelLeft => Zubo.GetSystem<LevelSystem>().IsLoading;

    public void StartGame()
    {
        Save.Set(GamesStartedKey, GamesStarted + 1);
        MoveToState(_playing);
    }

    public void WinGame()
    {
        if (IsLevelLeft)
        {
            return;
        }

        Save.Set(GamesWonKey, GamesWon + 1);
        MoveToState(_won);
    }

    public void FailGame(GameEndData gameEndData)
    {
        if (IsLevelLeft)
        {
            return;
        }

        GameEndData = gameEndData;
        Save.Set(GamesFailedKey, GamesFailed + 1);
        MoveToState(_failed);
    }

    /// <summary>Lets a failed level go on.</summary>
    public void MoveToPlayingState() => MoveToStateInstantly(_playing);

    protected override void Initialize()
    {
        Log.Info("#GAME STATE SYSTEM#, Game state System is initializing...");
        CurrentGameState.Start();
        EventManager.RegisterHandler<LevelLoadedEvent>(OnLevelLoaded);
        Log.Info("#GAME STATE SYSTEM#, Game state System is initialized.");
    }

    protected override void DeInitialize() => EventManager.UnregisterHandler<LevelLoadedEvent>(OnLevelLoaded);

    // The game closed on a win before its window paid; every service has started by now.
    protected override void OnFirstFrame() => WinPrize.PayPending();

    private void OnLevelLoaded(LevelLoadedEvent _) => MoveToState(_ready, force: true);

    // A state is inactive only while it stops, so this drops the moves that are asked for in the middle of another.
    private void MoveToState(BaseGameState nextState, bool force = false)
    {
        if (CurrentGameState.IsStateActive && (force || nextState != CurrentGameState))
        {
            MoveToStateInstantly(nextState);
        }
    }

    private void MoveToStateInstantly(BaseGameState nextState)
    {
        CurrentGameState.Stop();
        CurrentGameState = nextState;
        nextState.Start();
    }
}
