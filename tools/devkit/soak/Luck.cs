/*
 * Extends Random with the soak's draws, from whole-number odds to weighted picks, taken from the
 * instance they are called on.
 */
namespace PrismPush.DevKit;

/// <summary>The soak's ways of deciding.</summary>
internal static class Luck
{
    extension(Random random)
    {
        public bool OneIn(int times) => random.Next(times) == 0;

        public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

        public T AnyOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T Weighted<T>(params IReadOnlyList<(float Weight, T Choice)> choices)
        {
            var left = random.Between(0, choices.Sum(each => each.Weight));
            // With weights 5, 3, 2 and a draw of 6, left falls to 1, then -2: the second wins. The
            // last covers rounding.
            return choices.FirstOrDefault(each => (left -= each.Weight) < 0, choices[^1]).Choice;
        }
    }
}
