using System.Diagnostics.CodeAnalysis;

namespace ZuboGames.Utility.Extentions;

/// <summary>Shuffles, random picks and copies of lists.</summary>
public static class ListExtentions
{
    /// <summary>The same seed always gives the same order: the colours of replayed levels depend on it.</summary>
    // A seeded Random is the subtractive generator, whose sequence the platform keeps stable; a test pins it.
    public static void Shuffle<T>(this IList<T> list, int seed) => list.Shuffle(new Random(seed).Next);

    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(Chance.Source);

    public static void Shuffle<T>(this IList<T> list, Random chance) => list.Shuffle(count => Chance.Range(chance, 0, count));

    /// <summary>The item at an index, or at the end that the index lies beyond.</summary>
    public static T Nearest<T>(this IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];

    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[RandomIndex(list.Count)];

    public static T GetRandomAndRemove<T>(this IList<T> list) => list.GetRandomAndRemove(Chance.Source);

    public static T GetRandomAndRemove<T>(this IList<T> list, Random chance)
    {
        var index = Chance.Range(chance, 0, list.Count);
        var picked = list[index];
        list.RemoveAt(index);
        return picked;
    }

    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? Clone<T>(this List<T>? list) => list is null ? null : [.. list];

    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? DeepClone<T>(this List<T>? list) where T : ICloneable => list?.ConvertAll(item => (T)item.Clone());

    private static int RandomIndex(int count) => Chance.Range(0, count);

    private static void Shuffle<T>(this IList<T> list, Func<int, int> drawBelow)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = drawBelow(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
