using System.Text.RegularExpressions;

namespace ZuboGames.Utility.Extentions;

/// <summary>Turns names from the code into names for analytics.</summary>
public static partial class StringExtentions
{
    /// <summary>"FailedOutOfTime" becomes "failed_out_of_time".</summary>
    public static string ToSnakeCase(this string input) => InnerCapital().Replace(input, "_$1").ToLowerInvariant();

    [GeneratedRegex("(?<!^)([A-Z])")]
    private static partial Regex InnerCapital();
}
