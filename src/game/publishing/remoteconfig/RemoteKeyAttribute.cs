namespace ZuboGames.Systems.RemoteConfiguration;

/// <summary>Names the remote key that feeds a setting; the setting's own value is the default.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RemoteKeyAttribute(string key) : Attribute
{
    public string Key { get; } = key;

    /// <summary>Whether the value is written to the log when it is copied.</summary>
    public bool Logged { get; init; } = true;
}
