namespace ZuboGames.Game.UnlockItems;

/// <summary>The kinds of level feature that the game introduces to the player, once each.</summary>
public enum UnlockItemType
{
    Arrow,
    Bomb,
    Chain,
    Combined,
    Door,
    Ice,
    Layer,
    Star,
    Curtain,
    Ropes,
    ColorfulPath,
    IceDoor,
    MovingDoorLock,
    MovingBlocker,
    CrateGrid,
    DoorColorChanger,
    DoorLock,
    DoorSizeChanger,
    CombinedLock,
    HiddenColor,
    CountBomb,
}
