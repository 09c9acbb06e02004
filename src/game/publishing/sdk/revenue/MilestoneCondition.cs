/*
 * Splits a condition at || first and at && within each part, so && binds tighter, and brackets are
 * not understood. With level 12, ltv 0.2 and timespend 70, the condition level >= 10 && ltv > 0.5
 * || timespend > 60 fails in its first part but holds through its second.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace NimbelSDK;

/// <summary>Judges conditions such as <c>level >= 10 &amp;&amp; ltv > 0.5 || timespend > 60</c>.</summary>
internal static partial class MilestoneCondition
{
    /// <summary>A comparison that cannot be read, or that names no variable, does not hold.</summary>
    public static bool Holds(string condition, IReadOnlyDictionary<string, double> variables) =>
        condition.Split("||").Any(either => either.Split("&&").All(comparison => Compare(comparison, variables)));

    private static bool Compare(string comparison, IReadOnlyDictionary<string, double> variables)
    {
        // A failed match leaves its groups empty, so the name is not found and the parse below is
        // not reached.
        var parts = Comparison().Match(comparison).Groups;
        if (!variables.TryGetValue(parts["name"].Value, out var value))
        {
            return false;
        }

        var limit = double.Parse(parts["limit"].Value, CultureInfo.InvariantCulture);
        // The pattern admits six signs, so the last arm can only mean !=.
        return parts["sign"].Value switch
        {
            "<" => value < limit,
            "<=" => value <= limit,
            ">" => value > limit,
            ">=" => value >= limit,
            "==" => value == limit,
            _ => value != limit,
        };
    }

    [GeneratedRegex(@"^\s*(?<name>\w+)\s*(?<sign>[<>]=?|[=!]=)\s*(?<limit>-?[0-9]+(\.[0-9]+)?)\s*$")]
    private static partial Regex Comparison();
}
