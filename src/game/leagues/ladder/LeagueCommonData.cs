/*
 * Bundles the league tables, the points per won level and the end-of-week texts, and lays remote
 * values over them. OverriddenBy copies the record and decides value by value through ReadTable
 * and ReadWinPoints, so one unusable remote table does not hold back the others. The instance it
 * is called on, BuiltIn included, keeps its own values, and the panel texts are carried over as
 * they are.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>The leagues' tables and their end-of-week texts.</summary>
public sealed record LeagueCommonData(
    AllLeagueIDs AllLeagueIDs,
    SegmentData SegmentData,
    AllLeagueRewards LeagueRewards,
    IReadOnlyList<string> NormalWinPanelDescription,
    IReadOnlyList<string> NormalStandStillPanelDescription,
    IReadOnlyList<string> NormalFailPanelDescription,
    IReadOnlyList<string> LastLeagueWinPanelDescription,
    IReadOnlyList<string> FirstLeagueFailPanelDescription)
{
    public static LeagueCommonData BuiltIn { get; } = Content.ReadJson<LeagueCommonData>("data/leagues.json");

    /// <summary>What a won level is worth, by its hardness.</summary>
    public IReadOnlyList<int> WinPoints { get; private init; } = [1, 1, 1];

    /// <summary>These tables, with each one replaced for which the remote configuration has a sound one.</summary>
    public LeagueCommonData OverriddenBy(RemoteConfigurationSystem remote) => this with
    {
        LeagueRewards = ReadTable(remote.LeagueRewards, LeagueRewards),
        WinPoints = ReadWinPoints(remote.LeagueLevelWinPointReward),
        AllLeagueIDs = ReadTable(remote.LeagueAllLeagueIDs, AllLeagueIDs),
        SegmentData = ReadTable(remote.LeagueSegmentMileStonesData, SegmentData),
    };

    /// <summary>
    /// A remote table is taken whole or not at all, never merged with the local one. The three ways
    /// to fall back return the same table and differ in their log line alone.
    /// </summary>
    private static T ReadTable<T>(string json, T local) where T : class, ILeagueTable
    {
        var name = typeof(T).Name;
        switch (RemoteConfigurationSystem.TryGetJson<T>(json))
        {
            case { IsUsable: true } remote:
                Log.Info($"#LEAGUE SYSTEM#, Remote {name} loaded from remote.");
                return remote;
            case not null:
                Log.Error($"#LEAGUE SYSTEM#, Remote {name} cant convert! Local new level data is being used!");
                return local;
            // Nothing could be read by now, so the raw text tells an unset value from one that
            // yielded no table.
            case null when string.IsNullOrEmpty(json):
                Log.Info($"#LEAGUE SYSTEM#, Remote {name} is null or empty. Local {name} data is being used!!");
                return local;
            default:
                Log.Info($"#LEAGUE SYSTEM#, Local {name} is being used! Remote value is null!");
                return local;
        }
    }

    private IReadOnlyList<int> ReadWinPoints(string list)
    {
        if (list.ToWholeNumbers() is { } points)
        {
            return points;
        }

        Log.Error("#LEAGUE SYSTEM#, LeagueLevelWinPointReward cant convert!");
        return WinPoints;
    }
}
