namespace ZuboGames.Game.Crates;

/// <summary>The shapes of crates; <see cref="CrateShapes"/> holds their footprints.</summary>
public enum CrateType
{
    #pragma warning disable CA1707 // The game's rules give these names.
    L_1,
    L_2,
    L_3,
    L_4,
    T_1,
    T_2,
    Plus_1,
    Plus_2,
    Rect_1x1,
    Rect_2x1,
    Rect_2x2,
    Rect_3x2,
    Rect_3x3,
    Rect_4x2,
    Rect_4x3,
    Rect_5x2,
    #pragma warning restore CA1707
}
