namespace ZuboGames.Game.Grids;

/// <summary>The looks of a blockade: a stretch of the frame, or a block one, two, or three and more cells long.</summary>
public enum BlockadeType
{
    Side,
    First,
    Second,
    Third,
}
