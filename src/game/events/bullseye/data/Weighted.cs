namespace ZuboGames.Game.Bullseye;

/// <summary>An entry of a table of chances.</summary>
public interface IWeighted
{
    float Probability { get; }
}

/// <summary>Draws from tables of chances.</summary>
public static class Weighted
{
    /// <summary>The first entry at which the chances add up to the roll; what they leave over goes to the last.</summary>
    public static T Pick<T>(IReadOnlyList<T> table, float roll) where T : IWeighted
    {
        var sum = 0f;
        return table.FirstOrDefault(entry => (sum += entry.Probability) >= roll, table[^1]);
    }
}
