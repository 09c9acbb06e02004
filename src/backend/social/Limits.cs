/*
 * Checks names, texts and numbers, returning an accepted value unchanged so that a check can stand
 * where the value is used, and throwing a 400 Refusal otherwise.
 */
namespace PrismPush.Backend.Social;

/// <summary>Refuses values that no honest game would send.</summary>
internal static class Limits
{
    public const int MaxNameLength = 32;
    public const int MaxTextLength = 256;
    public const int MaxScoreAtOnce = 10_000;
    public const int MaxTotalScore = 100_000_000;

    public static string Name(string name) =>
        name.Length is > 0 and <= MaxNameLength ? name : throw Refusal.BadRequest("The name is empty or too long.");

    /// <summary>
    /// Null passes and becomes an empty string; 256 characters pass and 257 are refused.
    /// </summary>
    public static string Text(string? text, string what) =>
        text is not { Length: > MaxTextLength } ? text ?? "" : throw Refusal.BadRequest($"The {what} is too long.");

    public static int Score(int score) => Number(score, 0, MaxScoreAtOnce, "score");

    public static int Total(int total) => Number(total, 0, MaxTotalScore, "total score");

    /// <summary>
    /// Both ends are allowed: a score of 10,000 passes, 10,001 does not.
    /// </summary>
    public static int Number(int number, int min, int max, string what) =>
        number >= min && number <= max ? number : throw Refusal.BadRequest($"The {what} is out of range.");
}
