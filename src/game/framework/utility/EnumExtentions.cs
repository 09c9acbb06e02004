namespace ZuboGames.Utility.Extentions;

/// <summary>Helpers for enumerations whose numbers come from a file or from the backend.</summary>
public static class EnumExtentions
{
    public static T KnownOr<T>(this T value, T fallback) where T : struct, Enum => Enum.IsDefined(value) ? value : fallback;
}
