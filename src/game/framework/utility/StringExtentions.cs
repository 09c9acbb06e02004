using System.Text.RegularExpressions;

namespace ZuboGames.Utility.Extentions;

/// <summary>Reads lists of numbers, and turns names from the code into names for analytics.</summary>
public static partial class StringExtentions
{
    /// <summary>The numbers of a list such as "5,3,1", or null if any piece of it is none.</summary>
    public static int[]? ToWholeNumbers(this string list)
    {
        var pieces = list.Split(',');
        return pieces.All(piece => int.TryParse(piece, out _)) ? [.. pieces.Select(int.Parse)] : null;
    }

    /// <summary>"FailedOutOfTime" becomes "failed_out_of_time".</summary>
    public static string ToSnakeCase(this string input) => InnerCapital().Replace(input, "_$1").ToLowerInvariant();

    [GeneratedRegex("(?<!^)([A-Z])")]
    private static partial Regex InnerCapital();
}
