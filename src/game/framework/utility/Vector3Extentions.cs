namespace ZuboGames.Utility.Extentions;

/// <summary>Flattens points and squares up angles.</summary>
public static class Vector3Extentions
{
    public static Vector3 ZeroZ(this Vector3 vector) => vector with { Z = 0 };

    /// <summary>Moves each Euler angle to the nearest right angle; a tie goes to the even one.</summary>
    public static Vector3 Nearest90(this Vector3 angles) => Vector3.Round(angles / 90) * 90;
}
