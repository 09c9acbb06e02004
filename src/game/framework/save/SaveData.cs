namespace ZuboGames.Systems.Save;

/// <summary>The table of saved values, each of which keeps the kind it was stored with.</summary>
public sealed class SaveData(params IEnumerable<KeyValuePair<string, object?>> entries) : Dictionary<string, object?>(entries);
