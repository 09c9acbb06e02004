namespace PrismPush.DevKit.Levels;

/// <summary>The ways in which the generator rolls dice.</summary>
internal static class Dice
{
    public static bool Chance(this Random dice, double odds) => dice.NextDouble() < odds;

    /// <summary>A whole number between two others, both included.</summary>
    public static int Between(this Random dice, int least, int most) => dice.Next(least, Math.Max(least, most) + 1);

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static T[] Shuffled<T>(this Random dice, IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        dice.Shuffle(shuffled);
        return shuffled;
    }
}
