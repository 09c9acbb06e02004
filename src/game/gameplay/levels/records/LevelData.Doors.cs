namespace ZuboGames.Systems.Levels;

public sealed partial class LevelData
{
    /// <summary>The doors of a level, and whether moving locks walk around them anticlockwise.</summary>
    public sealed record LevelDoorsData(IReadOnlyList<LevelDoorData> Doors, bool InverseMovingDoorDirection = false)
    {
        public IEnumerable<UnlockItemType> GetUnlockItemTypes() => Doors.SelectMany(door => door.GetUnlockItemTypes()).Distinct();
    }

    /// <summary>
    /// One door. It stands in the middle of the floorless cells that it spans at its widest, its y axis pointing into the
    /// board; its parts lie on the playable cells in front of those.
    /// </summary>
    public sealed record LevelDoorData(Vector3 Position, Vector3 Rotation, int DoorPartCount, int BlockType)
    {
        public bool HasStar { get; init; }

        public bool IsSwitchDoor { get; init; }

        public bool IsSwitchDoorOff { get; init; }

        public bool HasIce => IceCount > 0;

        /// <summary>The completions that melt the ice.</summary>
        public int IceCount { get; init; }

        public bool HasMovingDoorLock { get; init; }

        /// <summary>The door's rank in the ring that moving locks walk; doors of one rank follow the clock.</summary>
        public int MovingDoorOrder { get; init; }

        public bool HasColorChanger => ColorChangerBlockTypes.Count > 0;

        /// <summary>The colours that follow the door's own.</summary>
        public IReadOnlyList<int> ColorChangerBlockTypes { get; init; } = [];

        public bool HasLock => LockCount > 0;

        /// <summary>The keys that open the door.</summary>
        public int LockCount { get; init; }

        public bool HasSizeChanger => ChangeSizes.Count > 0;

        /// <summary>The widths that the door walks through, back and forth.</summary>
        public IReadOnlyList<int> ChangeSizes { get; init; } = [];

        public int CurrentSizeChangeIndex { get; init; }

        public bool SizeChangeWayBackward { get; init; }

        /// <summary>The door grows along its own x axis; otherwise against it.</summary>
        public bool ToRight { get; init; }

        public int MaxChangeSize => ChangeSizes.DefaultIfEmpty().Max();

        public IEnumerable<UnlockItemType> GetUnlockItemTypes() => Present(
            (IsSwitchDoor, UnlockItemType.Door),
            (HasIce, UnlockItemType.IceDoor),
            (HasMovingDoorLock, UnlockItemType.MovingDoorLock),
            (HasColorChanger, UnlockItemType.DoorColorChanger),
            (HasLock, UnlockItemType.DoorLock),
            (HasSizeChanger, UnlockItemType.DoorSizeChanger));
    }
}
