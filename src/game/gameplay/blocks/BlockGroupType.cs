namespace ZuboGames.Game.Blocks;

/// <summary>The shapes of block groups; <see cref="BlockShapes"/> holds their cells.</summary>
public enum BlockGroupType
{
    One,
    Two,
    Three,
    L,
    ReverseL,
    ShortL,
    Plus,
    TwoSquare,
    ShortT,
    Z,
    ReverseZ,
    U,
}
