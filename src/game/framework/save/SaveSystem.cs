namespace ZuboGames.Systems.Save;

/// <summary>
/// The table of saved values, written every twenty seconds of game time, whenever the player leaves, and at the end of any
/// frame that changed what a player earns or spends.
/// </summary>
/// <remarks>
/// Each of these writes pushes the cloud copy with the table, in the same flush of the preferences, because the next start
/// lays that copy over the table: a copy older than the table would take back the part of it that the copy holds.
/// </remarks>
public sealed class SaveSystem : BaseSystem<SaveSystem>
{
    private const int HIBRIT_SAVE_DURATION = 20;

    /// <summary>How long a write that failed waits, in real time, before it is tried again.</summary>
    private const float RetrySeconds = 2;

    private SaveData _saveData = [];
    private Lazy<SaveData> _backup = new(() => []);
    private bool _isSessionFirstRead = true;
    private Routine? _saveLoop;
    private bool _isWriteDue;
    private bool _isBackupBehind;
    private float _retryIn;

    /// <summary>Whether it holds changes that no write has managed to take to disk.</summary>
    public bool IsAheadOfFile { get; private set; }

    /// <summary>Why the latest write failed, in words for the player; null while writes succeed.</summary>
    public string? WriteFailure { get; private set; }

    /// <summary>Every key that holds a value.</summary>
    public IEnumerable<string> Keys => _saveData.Keys;

    /// <summary>A value comes back only as the kind it was stored with: an int is never a long.</summary>
    /// <remarks>One of another kind is damage, and gives way to the backup's value of this kind, else to the default.</remarks>
    public T Get<T>(string key, T defaultValue)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("Key is null or empty. Returning default value for requested type.");
            return defaultValue;
        }

        if (!_saveData.TryGetValue(key, out var value) || (value is null && defaultValue is null))
        {
            return defaultValue;
        }

        return value is T typed ? typed : Repair(key, value, defaultValue);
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

        var isChange = !_saveData.TryGetValue(key, out var old) || !Equals(old, value);
        _saveData[key] = value;
        IsAheadOfFile = true;
        _isBackupBehind |= isChange;
        _isWriteDue |= isChange && WrittenAtOnce.Covers(key);
    }

    /// <summary>Writes the table, and the preferences, which hold its backup. A failure is tried again until one succeeds.</summary>
    public void Write() => Write(isPushed: false);

    /// <summary>Writes the table and pushes its cloud copy, as <see cref="Write()"/> and a push one after the other would.</summary>
    /// <remarks>
    /// The copy is written to the preferences with the table's backup, before it is uploaded, so that they reach the disk once
    /// where a write and then a push would write them twice, the first time with a copy that is already out of date.
    /// It is for a caller that must know at once whether its change reached the disk; the others ask for
    /// <see cref="WriteSoon"/>, so that a frame writes once and makes one cloud version.
    /// </remarks>
    public void WriteAndPush() => Write(isPushed: true);

    /// <summary>
    /// Has the table and the preferences written, and the cloud copy pushed, at the end of this frame, with all else that the
    /// frame changed: for a change that must outlast a crash although no key of <see cref="WrittenAtOnce"/> changed with it.
    /// </summary>
    public void WriteSoon() => _isWriteDue = true;

    /// <summary>Renews the table's backup in the preferences, if the table has changed, for a flush with a new copy.</summary>
    /// <remarks>
    /// The next start lays the copy over the table, so the preferences must never reach the disk with a copy newer than the
    /// backup in them: a kill before the table's own write would then keep the copy's part of a change and lose the rest.
    /// </remarks>
    public void RenewBackup()
    {
        if (_isBackupBehind)
        {
            SaveFile.RenewBackup(_saveData);
            _isBackupBehind = false;
        }
    }

    // One write takes all the changes of a frame. The next start lays the cloud copy over the file, so it goes along.
    protected override void OnLateUpdate()
    {
        if (_isWriteDue && (WriteFailure is null || (_retryIn -= Time.UnscaledDeltaTime) <= 0))
        {
            Write(isPushed: true);
        }
    }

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
            WriteAndPush();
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
        if (IsAheadOfFile || Preferences.IsAheadOfFile)
        {
            WriteAndPush();
        }
    }

    /// <summary>Replaces a value of the wrong kind in the table, so that the next write takes the repair along.</summary>
    private T Repair<T>(string key, object? damaged, T defaultValue)
    {
        var kinds = $"{key} holds a {damaged?.GetType().Name ?? "null"} where a {typeof(T).Name} belongs";
        IsAheadOfFile = true;
        if (_backup.Value.GetValueOrDefault(key) is T backedUp)
        {
            Log.Warning($"SAVE SYSTEM, {kinds}: it takes its backup's value.");
            _saveData[key] = backedUp;
            return backedUp;
        }

        Log.Warning($"SAVE SYSTEM, {kinds}: it takes its default.");
        _saveData.Remove(key);
        return defaultValue;
    }

    private void Read()
    {
        if (!IsAheadOfFile)
        {
            _saveData = SaveFile.Read();
            _backup = SaveFile.KeepBackup();
        }

        LoadServerDataEvent.Create().Send();
    }

    private void Write(bool isPushed)
    {
        var tableError = SaveFile.Write(_saveData);
        _isBackupBehind = false;
        if (isPushed)
        {
            Log.Guard(SaveServerDataEvent.Create().Send);
        }

        var error = tableError ?? Preferences.Flush();
        IsAheadOfFile = tableError is not null;
        (_isWriteDue, _retryIn) = (error is not null, RetrySeconds);
        if (error is not null && WriteFailure is null)
        {
            Log.Warning($"Writing error: {error.Message}");
        }
        else if (error is null && WriteFailure is not null)
        {
            Log.Info("#SAVE SYSTEM#, Writing again.");
        }

        WriteFailure = error is null ? null : FailedWrite.Describe(error);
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
            WriteAndPush();
        }
    }
}
