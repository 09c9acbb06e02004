namespace ZuboGames.Systems.Events;

/// <summary>The base of every piece of news that travels on the bus.</summary>
public abstract record CustomEvent;
