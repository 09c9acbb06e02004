namespace ZuboGames.Utility.Extentions;

/// <summary>Interpolation between amounts too large for a float.</summary>
public static class FloatExtentions
{
    public static double Lerp(this float value, double start, double end) => start + (end - start) * Math.Clamp(value, 0, 1);
}
