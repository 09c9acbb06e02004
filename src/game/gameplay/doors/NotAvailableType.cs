namespace ZuboGames.Game.Doors;

/// <summary>Why a group cannot use a door.</summary>
public enum NotAvailableType
{
    /// <summary>Another colour, or nothing more telling.</summary>
    BlockType,
    Star,
    Ice,
    Lock,
    Rope,
    Curtain,
    SwitchDoor,
    MovingDoorLock,
    MovingBlocker,
    SizeAndDirection,
    Crate,
    InLayer,
    DoorColorChanger,
    DoorLock,
    DoorSizeChanger,
    HiddenColor,
    LockJoin,
}
