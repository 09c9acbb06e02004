using System.Globalization;

namespace ZuboGames.Systems.Publishing;

/// <summary>The schema of the cloud copy. It holds nothing itself: each member reads and writes one local key.</summary>
/// <remarks>The names are those of the JSON; keys, kinds and defaults must agree with the features that own them.</remarks>
public sealed partial class ServerSaveData : INimbelStorage
{
    private readonly OrderedDictionary<string, StorageMember> _members = [];

    public ServerSaveData()
    {
        BindInstall();
        BindLevels();
        BindCoinsAndHearts();
        BindUnlocks();
        BindBattlePass();
        BindProfile();
        BindLiveEvents();
        BindPreBoosters();
        BindLeagues();
        BindPerks();
        BindBoosters();
        Bind("WinPrize", () => WinPrize.SavedText, text => WinPrize.SavedText = text);
    }

    public IReadOnlyDictionary<string, StorageMember> Members => _members;

    /// <summary>The table's backup goes with the copy, which the next start lays over the table.</summary>
    public void OnKeeping() => Save.RenewBackup();

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    private static string AsText(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    private void Bind<T>(string name, Func<T?> read, Action<T>? write = null) =>
        _members.Add(name, StorageMember.Of(read, write));

    private void Saved<T>(string name, string key, T fallback) => Saved(name, key, fallback: () => fallback, limit: null);

    private void Saved<T>(string name, string key, Func<T> fallback, Func<T, T>? limit = null) =>
        Bind<T>(name, () => Save.Get(key, fallback()), value => Save.Set(key, limit is null ? value : limit(value)));

    private void Preferred(string name, string key, int fallback) =>
        Bind(name, () => Preferences.GetInt(key, fallback), value => Preferences.SetInt(key, value));

    private void Preferred(string name, string key, bool fallback) =>
        Bind(name, () => Preferences.GetInt(key, fallback ? 1 : 0) > 0, value => Preferences.SetInt(key, value ? 1 : 0));

    private void Preferred(string name, string key, float fallback) =>
        Bind(name, () => Preferences.GetFloat(key, fallback), value => Preferences.SetFloat(key, value));
}
