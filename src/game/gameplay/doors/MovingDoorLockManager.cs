namespace ZuboGames.Game.Doors;

/// <summary>Orders the plain doors into a ring, and moves all the moving locks one step round it together.</summary>
public sealed class MovingDoorLockManager : Component
{
    private List<Door> _ring = [];
    private List<MovingDoorLock> _locks = [];

    public void Initialize(IReadOnlyList<Door> doors, bool inverseDirection)
    {
        _ring =
        [
            .. doors.Where(door => !door.IsSwitchDoor && !door.HasColorChanger && !door.HasSizeChanger)
                .OrderBy(door => door.MovingDoorOrder)
                .ThenBy(GetAngle),
        ];
        if (inverseDirection)
        {
            _ring.Reverse();
        }

        _locks =
        [
            .. from door in doors
               where door.HasMovingDoorLock
               select Node.Place(new MovingDoorLock(door, inverseDirection), door.Node.LocalPosition, door.Node.LocalEulerAngles),
        ];
    }

    /// <summary>All doors are freed before any lock lands, so one may land where another has just been.</summary>
    public void SetMovingDoors()
    {
        if (_locks.Count == 0)
        {
            return;
        }

        _locks.ForEach(bar => bar.CurrentDoor.SetMovingDoorLock(false));
        _locks.ForEach(bar => bar.MoveToDoor(GetNextDoor(bar.CurrentDoor)));
        PlaySoundEvent.Create(SoundType.JumpDoor);
    }

    /// <summary>Clockwise from straight above the middle of the board.</summary>
    private static float GetAngle(Door door) =>
        (MathF.Atan2(door.Node.LocalPosition.X, door.Node.LocalPosition.Y) + MathF.Tau) % MathF.Tau;

    /// <summary>A door outside the ring leads to its start.</summary>
    private Door GetNextDoor(Door door) => _ring[(_ring.IndexOf(door) + 1) % _ring.Count];
}
