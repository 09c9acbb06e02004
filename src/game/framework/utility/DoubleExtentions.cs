/*
 * Divides an amount by a power of 1000 and appends that power's suffix.
 */
using System.Globalization;

namespace ZuboGames.Utility.Extentions;

/// <summary>Writes large amounts briefly.</summary>
public static class DoubleExtentions
{
    private const int KeptCharacters = 4;
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>
    /// The first entry belongs to 1000 to the power 1; after "q" come "aa" to "zz", enough for the
    /// largest double.
    /// </summary>
    private static readonly string[] CURRENCY_ABBREVATIONS =
        ["k", "m", "b", "t", "q", .. Letters.SelectMany(_ => Letters, (first, second) => $"{first}{second}")];

    /// <summary>999 stays "999"; 1,234 becomes "1.23k" and 123,456 becomes "123k".</summary>
    public static string AbbrivateNum(this double num)
    {
        if (num < 1000 || !double.IsFinite(num))
        {
            return num.ToString("N0", CultureInfo.InvariantCulture);
        }

        var thousands = (int)(Math.Log(num) / Math.Log(1000));
        // 123,456 gives "123.46", cut to "123." and trimmed to "123"; 12,345 gives "12.35", cut to
        // "12.3".
        var digits = (num / Math.Pow(1000, thousands)).ToString("0.00", CultureInfo.InvariantCulture);
        return digits[..KeptCharacters].Trim('.') + CURRENCY_ABBREVATIONS[thousands - 1];
    }
}
