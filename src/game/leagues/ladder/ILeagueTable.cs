namespace ZuboGames.Game.Leagues;

/// <summary>A table of the leagues that the remote configuration can replace.</summary>
public interface ILeagueTable
{
    /// <summary>No list is missing, or empty where a look-up needs an entry.</summary>
    bool IsUsable { get; }
}
