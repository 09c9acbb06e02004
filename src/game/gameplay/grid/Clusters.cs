namespace ZuboGames.Game.Grids;

/// <summary>Sorts things into the parts that hang together.</summary>
public static class Clusters
{
    /// <summary>The connected parts of <paramref name="items"/>, in the order of their first members.</summary>
    public static List<List<T>> Of<T>(IEnumerable<T> items, Func<T, T, bool> areLinked)
    {
        List<List<T>> clusters = [];
        List<T> rest = [.. items];
        while (rest.Count > 0)
        {
            List<T> cluster = [];
            for (var next = 0; next >= 0; next = rest.FindIndex(item => cluster.Exists(member => areLinked(member, item))))
            {
                cluster.Add(rest[next]);
                rest.RemoveAt(next);
            }

            clusters.Add(cluster);
        }

        return clusters;
    }
}
