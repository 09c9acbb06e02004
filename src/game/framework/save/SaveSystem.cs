namespace ZuboGames.Systems.Save;

/// <summary>The table of saved values, written every twenty seconds of game time and whenever the player leaves.</summary>
public sealed class SaveSystem : BaseSystem<SaveSystem>
{
    private const int HIBRIT_SAVE_DURATION = 20;

    private SaveData _saveData = [];
    private bool _isSessionFirstRead = true;
    private Routine? _saveLoop;

    /// <summary>Whether it holds changes that no write has managed to take to disk.</summary>
    public bool IsAheadOfFile { get; private set; }

    /// <summary>A value comes back only as the kind it was stored with: an int is never a long.</summary>
    public T Get<T>(string key, T defaultValue)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("Key is null or empty. Returning default value for requested type.");
            return defaultValue;
        }

        return _saveData.TryGetValue(key, out var value) ? (T)value! : defaultValue;
    }

    /// <summary>Stores a bool, a number, a text or an <see cref="ISavedRecord"/>; the next write takes it to disk.</summary>
    public void Set<T>(string key, T value)
    {
        if (string.IsNullOrEmpty(key) || value is null)
        {
            Log.Warning(string.IsNullOrEmpty(key) ? "Key is null or empty" : "Value is null");
            return;
        }

        if (!SaveSerializer.CanStore(value.GetType()))
        {
            throw new ArgumentException($"A {value.GetType().Name} could not be read back from the save file.", nameof(value));
        }

        _saveData[key] = value;
        IsAheadOfFile = true;
    }

    public void Write() => IsAheadOfFile = !SaveFile.TryWrite(_saveData);

    protected override void Initialize()
    {
        Log.Info("#SAVE SYSTEM#, Save System is initializing...");
        Read();
        RestartSaveLoop();
        Log.Info("#SAVE SYSTEM#, Save System is initialized.");
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            WriteWithPreferences();
        }
        else if (_isSessionFirstRead)
        {
            _isSessionFirstRead = false;
        }
        else
        {
            Read();
            RestartSaveLoop();
        }
    }

    // Those who heard of the pause after this service may have stored something since.
    protected override void OnQuit()
    {
        if (IsAheadOfFile)
        {
            WriteWithPreferences();
        }
    }

    private void Read()
    {
        if (!IsAheadOfFile)
        {
            _saveData = SaveFile.Read();
        }

        LoadServerDataEvent.Create().Send();
    }

    private void WriteWithPreferences()
    {
        Write();
        Preferences.Flush();
    }

    private void RestartSaveLoop()
    {
        _saveLoop?.Stop();
        _saveLoop = StartRoutine(SaveLoop());
    }

    private IEnumerator SaveLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(HIBRIT_SAVE_DURATION);
            WriteWithPreferences();

            // A failed push must not end the local saving.
            Log.Guard(SaveServerDataEvent.Create().Send);
        }
    }
}
