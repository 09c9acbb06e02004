/*
 * Decides, for the normal order and for the lists of new levels, whether the remote JSON or the
 * catalogue's own data is played. Each choice falls back to the built-in data when the JSON is
 * empty, gives no value or fails its check, and logs the outcome. The normal order is then rebuilt
 * as a blank at index 0 followed by ids found in the catalogue, while the new lists skip that
 * filter.
 */
using Order = ZuboGames.Systems.Levels.AllLevels.AllLevelDataWithAdditionals;

namespace ZuboGames.Systems.Levels;

/// <summary>Builds the orders that one run plays by, from the catalogue and from what remote configuration replaces.</summary>
internal static class PlayOrders
{
    /// <summary>A blank entry, then the levels of the order that the catalogue knows.</summary>
    public static Order Normal(AllLevels catalogue, string remoteJson)
    {
        List<LevelDataWithAdditionals> entries = [new()];
        // The source's own first entry is dropped, since a fresh blank already holds index 0. An
        // unknown id leaves no gap: blank, A, X, B with X unknown becomes blank, A, B, and B is
        // level 2.
        foreach (var entry in ChooseNormal(catalogue, remoteJson).LevelDataWithAdditionals.Skip(1))
        {
            if (catalogue.IsLevelValid(entry.LevelId))
            {
                entries.Add(entry);
            }
            else
            {
                Log.Warning(
                    $"{LevelSystem.Tag}Level could not add the all leves because id could not be found: ID:{entry.LevelId}!");
            }
        }

        Note($"Runtime all levels created with level count: {entries.Count}!");
        return new() { LevelDataWithAdditionals = entries };
    }

    /// <summary>The built-in lists of new levels, one of which a remote list may replace.</summary>
    public static Order[] NewLevels(AllLevels catalogue, string remoteJson, int remoteIndex)
    {
        var remote = ChooseRemoteNewLevels(remoteJson);
        // An index outside the built-in lists replaces nothing, and a null remote keeps the list
        // at that index, so the number of lists stays the same.
        return [.. catalogue.NewAddedLevelsWithAdditional.Select((list, index) => index == remoteIndex ? remote ?? list : list)];
    }

    private static Order ChooseNormal(AllLevels catalogue, string json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Note("Remote level data with additionals is null or empty. It's loaded from the build alllevels!");
        }
        else if (RemoteConfigurationSystem.TryGetJson<Order>(json) is not { } remote)
        {
            Note("Remote level data with additionals is loaded from the build alllevels! Remote value is null!");
        }
        else if (remote.OffersALevelOf(catalogue))
        {
            Note("Remote level data with additionals loaded from remote.");
            return remote;
        }
        else
        {
            Log.Error($"{LevelSystem.Tag}Remote level data with additionals cant convert!");
        }

        return catalogue.AllLevelDataWithAdditional;
    }

    /// <summary>
    /// Null means that the built-in list stays. Ids are not compared with the catalogue here, only
    /// null entries are ruled out.
    /// </summary>
    private static Order? ChooseRemoteNewLevels(string json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Note("Remote new levels data with additionals is null or empty. Local new level data is being used!!");
        }
        else if (RemoteConfigurationSystem.TryGetJson<Order>(json) is not { } remote)
        {
            Note("Local new level data is being used! Remote value is null!");
        }
        else if (remote.IsWhole)
        {
            Note("Remote new level data with additionals loaded from remote.");
            return remote;
        }
        else
        {
            Log.Error(
                $"{LevelSystem.Tag}Remote new level data with additionals cant convert! Local new level data is being used!");
        }

        return null;
    }

    private static void Note(string message) => Log.Info(LevelSystem.Tag + message);
}
