namespace ZuboGames.Systems.Save;

/// <summary>The local save has been read; the cloud copy may now be laid over it.</summary>
public sealed record LoadServerDataEvent : CustomEvent
{
    public static LoadServerDataEvent Create() => new();
}

/// <summary>Asks for the cloud copy of the save to be pushed, as the save system does with its writes.</summary>
/// <remarks>A feature asks <see cref="SaveSystem.WriteSoon"/> instead, so that its frame writes once and makes one version.</remarks>
public sealed record SaveServerDataEvent : CustomEvent
{
    public static SaveServerDataEvent Create() => new();
}
