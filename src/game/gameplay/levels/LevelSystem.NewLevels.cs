namespace ZuboGames.Systems.Levels;

// Lists of new levels: a player who already loops plays a newly shipped list once, then returns to the loop.
public sealed partial class LevelSystem
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const string NEW_LEVELS_LIST_ID_SAVE_KEY = "Zubo.Level.NewLevelsListId";
    public const string NEW_LEVELS_CURRENT_NUMBER_SAVE_KEY = "Zubo.Level.NewLevelsCurrentLevelNumber";
    public const string IS_NEW_LEVEL_LIST_PLAY_ON_SAVE_KEY = "Zubo.Level.IsNewLevelListPlayOn";
    public const string NEW_LEVELS_STARTED_SAVE_KEY = "Zubo.Level.NewLevelsStarted";
    #pragma warning restore CA1707

    private const string SHOULD_SET_NEW_LEVEL_LIST_ID_TO_MINUS_ONE_VERSION_UNDER_130 = "ShouldSetNewLevelListIdToMinusOne1.3.0";
    private const string SHOULD_SET_NEW_LEVEL_LIST_STARTED_VERSION_UNDER_150 = "ShouldSetNewLevelStarted1.5.0";

    /// <summary>A fresh install counts the lists up to this one as behind it.</summary>
    private const int FirstListId = 2;

    private AllLevels.AllLevelDataWithAdditionals[] _newLevelLists = [];

    public int NewLevelsListId
    {
        get => Save.Get(NEW_LEVELS_LIST_ID_SAVE_KEY, FirstListId);
        private set => Save.Set(NEW_LEVELS_LIST_ID_SAVE_KEY, value);
    }

    public bool IsNewLevelListPlayOn
    {
        get => Save.Get(IS_NEW_LEVEL_LIST_PLAY_ON_SAVE_KEY, false);
        set => Save.Set(IS_NEW_LEVEL_LIST_PLAY_ON_SAVE_KEY, value);
    }

    /// <summary>The list supplies the levels; between its activation and the next win it only waits.</summary>
    public bool IsNewListStarted
    {
        get => Preferences.GetInt(NEW_LEVELS_STARTED_SAVE_KEY) > 0;
        set => Preferences.SetInt(NEW_LEVELS_STARTED_SAVE_KEY, value ? 1 : 0);
    }

    private static int NewLevelsCurrentLevelNumber
    {
        get => Save.Get(NEW_LEVELS_CURRENT_NUMBER_SAVE_KEY, 0);
        set => Save.Set(NEW_LEVELS_CURRENT_NUMBER_SAVE_KEY, value);
    }

    private bool IsOnStartedList => IsNewLevelListPlayOn && IsNewListStarted;

    private int LastListId => _newLevelLists.Length - 1;

    private int CurrentListLength => _newLevelLists.ElementAtOrDefault(NewLevelsListId)?.LevelDataWithAdditionals.Count ?? 0;

    #pragma warning disable CA1707 // The game's rules give this name.
    /// <summary>Jumps inside the list being played, for debugging.</summary>
    public void SetNewLevelsIndex_Force(int levelIndex) => NewLevelsCurrentLevelNumber = SearchNewLevels(levelIndex).Index;
    #pragma warning restore CA1707

    private static bool IsMigrationDue(string flag, string belowVersion)
    {
        var isPending = Preferences.GetInt(flag, 1) > 0;
        Preferences.SetInt(flag, 0);
        return isPending && RemoteConfigurationSystem.IsUpdateNeeded(belowVersion, World.Current.Settings.AppVersion);
    }

    private void SetNewLevelPlay()
    {
        if (IsMigrationDue(SHOULD_SET_NEW_LEVEL_LIST_STARTED_VERSION_UNDER_150, "1.6.0") && IsNewLevelListPlayOn)
        {
            IsNewListStarted = true;
        }

        if (IsMigrationDue(SHOULD_SET_NEW_LEVEL_LIST_ID_TO_MINUS_ONE_VERSION_UNDER_130, "1.4.0") && IsPlayerOnLoop)
        {
            NewLevelsListId = -1;
        }

        if (IsNewLevelListPlayOn)
        {
            RepairListPosition();
        }
        else if (NewLevelsListId < LastListId)
        {
            ActivateNextList();
        }
    }

    /// <summary>The lists may have shrunk since the position was saved.</summary>
    private void RepairListPosition()
    {
        if (_newLevelLists.Length == 0)
        {
            IsNewLevelListPlayOn = false;
            return;
        }

        NewLevelsListId = Math.Max(0, NewLevelsListId);
        if (NewLevelsCurrentLevelNumber >= CurrentListLength)
        {
            NewLevelsListId = LastListId;
            IsNewLevelListPlayOn = false;
        }
    }

    private void ActivateNextList()
    {
        if (!IsPlayerOnLoop)
        {
            NewLevelsListId = LastListId;
            return;
        }

        NewLevelsListId++;
        IsNewLevelListPlayOn = true;
        IsNewListStarted = false;
    }

    private void IncreaseNewLevelCounter()
    {
        if (!IsNewListStarted)
        {
            // The level just won still came from the normal order.
            IsNewListStarted = true;
            IncreaseNormalLevelCounter();
        }
        else if (NewLevelsCurrentLevelNumber < CurrentListLength - 1)
        {
            NewLevelsCurrentLevelNumber++;
        }
        else
        {
            NewLevelsCurrentLevelNumber = 0;
            IsNewLevelListPlayOn = NewLevelsListId < LastListId;
            NewLevelsListId = Math.Min(NewLevelsListId + 1, LastListId);
        }
    }

    /// <summary>The entry that a started list supplies from this position on, if any.</summary>
    private LevelDataWithAdditionals? FindNewLevel(int position) =>
        IsOnStartedList ? SearchNewLevels(Math.Max(0, position)).Entry : null;

    /// <summary>Runs on through the later lists; the index is where the search began in the list that answered.</summary>
    private (LevelDataWithAdditionals? Entry, int Index) SearchNewLevels(int index)
    {
        foreach (var entries in _newLevelLists.Skip(NewLevelsListId).Select(list => list.LevelDataWithAdditionals))
        {
            if (entries.Skip(index).FirstOrDefault(IsPlayable) is { } entry)
            {
                return (entry, index);
            }

            index = Math.Max(0, index - entries.Count);
        }

        return (null, index);
    }

    /// <summary>The lengths of the lists that the player has been through.</summary>
    private int CountWinsOnNewLists() => AllLevels.NewAddedLevelsWithAdditional
        .Take(IsNewListStarted ? NewLevelsListId + 1 : NewLevelsListId)
        .Skip(FirstListId + 1)
        .Sum(list => list.LevelDataWithAdditionals.Count);
}
