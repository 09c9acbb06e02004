namespace ZuboGames.Systems.Levels;

/// <summary>Keeps the player's progress through the catalogue, chooses each next level and has it loaded.</summary>
public sealed partial class LevelSystem : BaseSystem<LevelSystem>
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const string CURRENT_LEVEL_NUMBER_SAVE_KEY = "Zubo.Level.CurrentLevelNumber";
    public const string HIGHEST_LEVEL_NUMBER_SAVE_KEY = "Zubo.Level.HighestLevelNumber";
    public const string LEVEL_SYSTEM_IS_GAME_PLAYING_SAVE_KEY = "Zubo.Level.IsGamePlaying";
    public const string PREVIOUSLY_PLAYED_LEVEL_IDS = "Zubo.Level.PreviouslyPlayedLevelIds";
    #pragma warning restore CA1707

    internal const string Tag = "#LEVEL SYSTEM#, ";

    private readonly HashSet<string> _reportedRefusals = [];
    private LevelLoader _levelLoader = null!;
    private CompletedPreviousLevelsIds _completedPreviousLevelsIds = new();

    /// <summary>The shipped catalogue, unless the host brings its own.</summary>
    public AllLevels AllLevels { get; } = World.Current.Find<AllLevels>() ?? AllLevels.Shipped;

    /// <summary>The normal order of this run: a blank entry, so that entry n is the n-th level.</summary>
    public AllLevels.AllLevelDataWithAdditionals CurrentAllLevelDataWithAdditionals { get; private set; } = new();

    /// <summary>The level chosen last; null until the first load.</summary>
    public LevelData CurrentLevel { get; private set; } = null!;

    /// <summary>The level was reloaded for another try, and play has not begun yet.</summary>
    public bool Restarted { get; set; }

    /// <summary>The player's place in the normal order.</summary>
    public int NormalCurrentLevelNumber
    {
        get => Save.Get(CURRENT_LEVEL_NUMBER_SAVE_KEY, 1);
        private set => Save.Set(CURRENT_LEVEL_NUMBER_SAVE_KEY, value);
    }

    /// <summary>The level number that the player sees: one more than all wins.</summary>
    public int HighestLevelNumber
    {
        get => Save.Get(HIGHEST_LEVEL_NUMBER_SAVE_KEY, 1);
        private set => Save.Set(HIGHEST_LEVEL_NUMBER_SAVE_KEY, value);
    }

    /// <summary>A level is under way; still set at start-up, it tells that the game was left in the middle of one.</summary>
    /// <remarks>It tells whether the heart taken for the level is lost, so it reaches the disk with the heart.</remarks>
    public bool IsGamePlaying
    {
        get => Preferences.GetInt(LEVEL_SYSTEM_IS_GAME_PLAYING_SAVE_KEY) > 0;
        set
        {
            if (value != IsGamePlaying)
            {
                Preferences.SetInt(LEVEL_SYSTEM_IS_GAME_PLAYING_SAVE_KEY, value ? 1 : 0);
                Save.WriteSoon();
            }
        }
    }

    public CompletedPreviousLevelsIds PreviouslyCompletedLevelsIds
    {
        get => Save.Get(PREVIOUSLY_PLAYED_LEVEL_IDS, new CompletedPreviousLevelsIds());
        private set => Save.Set(PREVIOUSLY_PLAYED_LEVEL_IDS, value);
    }

    public bool IsLoading => _levelLoader.IsLoading;

    public bool IsPlayerOnLoop => NormalCurrentLevelNumber < HighestLevelNumber;

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    private static RemoteConfigurationSystem Remote => Zubo.GetSystem<RemoteConfigurationSystem>();

    private IReadOnlyList<LevelDataWithAdditionals> Order => CurrentAllLevelDataWithAdditionals.LevelDataWithAdditionals;

    /// <summary>Where the order starts again after its end, kept inside the order whatever is configured.</summary>
    private int LoopLevelIndex => Math.Clamp(Remote.LoopLevelIndex, 0, Order.Count - 1);

    public void ConfigureAndLoadLevel()
    {
        ContinueLevelCount = 0;
        SetLevel();
        _levelLoader.LoadLevel(CurrentLevel);
        Log.Info($"{Tag}Normal: {NormalCurrentLevelNumber}, Highest: {HighestLevelNumber}, Is Player On Loop: {IsPlayerOnLoop}, "
            + $"New Level List On: {IsNewLevelListPlayOn}, New Level Started: {IsNewListStarted}, "
            + $"New New Level List Id: {NewLevelsListId}, New Level Number: {NewLevelsCurrentLevelNumber}");
    }

    /// <summary>Moves on after a win, and saves at once.</summary>
    public void IncreaseLevel()
    {
        IsGamePlaying = false;
        _completedPreviousLevelsIds.Add(CurrentLevel.ID, Remote.PreviousLevelHistoryLength);
        PreviouslyCompletedLevelsIds = _completedPreviousLevelsIds;
        if (IsNewLevelListPlayOn)
        {
            IncreaseNewLevelCounter();
        }
        else
        {
            IncreaseNormalLevelCounter();
        }

        HighestLevelNumber++;
        Save.WriteAndPush();
    }

    /// <summary>The hardness of the level that was won last.</summary>
    public Hardness LastWonHardness => PreviouslyCompletedLevelsIds.LevelIds is [.., var id] ? GetHardness(id) : Hardness.Normal;

    /// <summary>The level that would be played this many wins from now.</summary>
    public LevelData GetNextLevel(int currentLevelOffset) => AllLevels.GetLevel(GetNextLevelId(currentLevelOffset));

    /// <summary>The hardness of the level that the player will know by this number.</summary>
    public Hardness GetHardness(int levelNumber) => GetHardness(GetNextLevelId(levelNumber - HighestLevelNumber));

    public Hardness GetHardness(string levelId)
    {
        var onNewList = IsOnStartedList ? _newLevelLists.Select(list => list.GetLevel(levelId)) : [];
        var entry = onNewList.FirstOrDefault(each => each is not null) ?? CurrentAllLevelDataWithAdditionals.GetLevel(levelId);
        return (Hardness)(entry?.Hardness ?? 0);
    }

    #pragma warning disable CA1707 // The game's rules give this name.
    /// <summary>Jumps to a level, for debugging; the caller then loads it.</summary>
    public void SetLevelIndex_Force(int levelIndex)
    {
        _completedPreviousLevelsIds = new();
        HighestLevelNumber = levelIndex;
        NormalCurrentLevelNumber = GetConvertedNormalLevelIndex(levelIndex);
    }
    #pragma warning restore CA1707

    public void LevelLoaded(ILevel level, object? levelRef = null)
    {
        if (IsGamePlaying)
        {
            ConsecutiveWinStreak = 0;
        }

        IsGamePlaying = false;
        LevelLoadedEvent.Create(level, levelRef).Send();
    }

    public void LevelUnLoaded() => LevelUnloadedEvent.Create().Send();

    protected override void Build() => _levelLoader = Node.Attach(new LevelLoader());

    protected override void Initialize()
    {
        if (IsGamePlaying)
        {
            CountLoss();
            StartRoutine(EndPerkOnceBuilt());
            IsGamePlaying = false;
        }

        _completedPreviousLevelsIds = PreviouslyCompletedLevelsIds;
        Log.Info($"{Tag}Level system is initializing...");
        if (AllLevels.OrderRefusal is { } refusal)
        {
            Log.Error(Tag + refusal);
        }

        CurrentAllLevelDataWithAdditionals = PlayOrders.Normal(AllLevels, Remote.AllLevelDataWithAdditionals);
        _newLevelLists = PlayOrders.NewLevels(AllLevels, Remote.NewLevelDataWithAdditionals, Remote.NewLevelDataIndex);
        NormalCurrentLevelNumber = GetConvertedNormalLevelIndex(NormalCurrentLevelNumber);
        SetNewLevelPlay();
        AllLevels.ReadAhead(LevelsAhead());
        EventManager.RegisterHandler<GamePlayingEvent>(OnGamePlaying);
        EventManager.RegisterHandler<LoseOneLifeReturnHomeEvent>(OnLevelAbandoned);
        EventManager.RegisterHandler<RestartClickedEvent>(OnLevelAbandoned);
        EventManager.RegisterHandler<GameFailedRestartedEvent>(OnLevelAbandoned);
        EventManager.RegisterHandler<GameFailedGaveUpEvent>(OnLevelAbandoned);
        Log.Info($"{Tag}Level system is initialed.");
    }

    protected override void DeInitialize()
    {
        EventManager.UnregisterHandler<GamePlayingEvent>(OnGamePlaying);
        EventManager.UnregisterHandler<LoseOneLifeReturnHomeEvent>(OnLevelAbandoned);
        EventManager.UnregisterHandler<RestartClickedEvent>(OnLevelAbandoned);
        EventManager.UnregisterHandler<GameFailedRestartedEvent>(OnLevelAbandoned);
        EventManager.UnregisterHandler<GameFailedGaveUpEvent>(OnLevelAbandoned);
    }

    /// <summary>
    /// The ids that the home screen's trail and the next level are likely to be chosen from: the started list's from the
    /// player's place on, then the normal order's, with room for levels that are passed over.
    /// </summary>
    private List<string> LevelsAhead()
    {
        const int Count = 12;
        var onNewList = IsOnStartedList
            ? _newLevelLists.Skip(NewLevelsListId).SelectMany(list => list.LevelDataWithAdditionals).Skip(NewLevelsCurrentLevelNumber)
            : [];
        var normal = Order.Count > 1
            ? Enumerable.Range(Math.Max(1, NormalCurrentLevelNumber), Count).Select(index => Order[Wrap(index)])
            : [];
        return [.. onNewList.Take(Count).Concat(normal).Select(entry => entry?.LevelId).OfType<string>().Distinct()];
    }

    private void OnGamePlaying(GamePlayingEvent _)
    {
        IsGamePlaying = true;
        Restarted = false;
    }

    private void SetLevel()
    {
        var entry = FindNewLevel(NewLevelsCurrentLevelNumber);
        if (entry is null)
        {
            NormalCurrentLevelNumber = GetConvertedNormalLevelIndex(NormalCurrentLevelNumber);
            entry = Order[NormalCurrentLevelNumber];

            // A started list with nothing left to play is over; one that was only just activated keeps waiting.
            IsNewLevelListPlayOn &= !IsNewListStarted;
        }

        CurrentLevel = AllLevels.GetLevel(entry.LevelId);
    }

    private string GetNextLevelId(int offset) =>
        FindNewLevel(NewLevelsCurrentLevelNumber + offset)?.LevelId
        ?? Order[GetConvertedNormalLevelIndex(NormalCurrentLevelNumber + offset)].LevelId;

    private void IncreaseNormalLevelCounter() =>
        NormalCurrentLevelNumber = NormalCurrentLevelNumber < Order.Count - 1 ? NormalCurrentLevelNumber + 1 : LoopLevelIndex;

    /// <summary>The first place from this one on whose level was not won lately; the place itself when all were.</summary>
    private int GetConvertedNormalLevelIndex(int levelNumber)
    {
        var start = Wrap(Math.Max(1, levelNumber));
        return Enumerable.Range(start, Order.Count).Select(Wrap)
            .FirstOrDefault(index => IsPlayable(Order[index]), Math.Max(1, start));
    }

    private int Wrap(int index) =>
        index < Order.Count ? index : LoopLevelIndex + (index - Order.Count) % (Order.Count - LoopLevelIndex);

    private bool IsPlayable(LevelDataWithAdditionals entry) => AllLevels.IsLevelValid(entry.LevelId)
        && !_completedPreviousLevelsIds.DoesContain(entry.LevelId)
        && IsReadable(entry.LevelId);

    /// <summary>A level whose file cannot be read is passed over as a missing one is, and said so once a run.</summary>
    private bool IsReadable(string id)
    {
        if (AllLevels.IsReadable(id))
        {
            return true;
        }

        if (_reportedRefusals.Add(id))
        {
            Log.Error($"{Tag}Level is skipped, since its file cannot be read: {AllLevels.RefusalOf(id)}");
        }

        return false;
    }
}
