namespace ZuboGames.Game.LevelElements;

/// <summary>The extra rule that a block group can carry; a group has at most one.</summary>
public enum LevelElementType
{
    None,
    Ice,
    Star,
    Key,
    Lock,
    TimerBomb,
    Curtain,
    Scissors,
    Ropes,
    HiddenColor,
    CountBomb,
}
