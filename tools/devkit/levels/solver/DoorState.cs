using static ZuboGames.Systems.Levels.LevelData;

namespace PrismPush.DevKit.Levels;

/// <summary>What changes about a door as pieces leave.</summary>
internal readonly record struct DoorState(
    int Color, int Width, int Ice, int Lock, bool IsOff, bool IsBarred, int SizeIndex, bool IsShrinking, int[] NextColors)
{
    public bool IsOpen => Ice == 0 && Lock == 0 && !IsOff && !IsBarred;

    public static DoorState AtStart(LevelDoorData door) => new(
        door.BlockType,
        door.HasSizeChanger ? door.ChangeSizes[door.CurrentSizeChangeIndex] : door.DoorPartCount,
        door.IceCount,
        door.LockCount,
        door.IsSwitchDoor && door.IsSwitchDoorOff,
        door.HasMovingDoorLock,
        door.CurrentSizeChangeIndex,
        door.SizeChangeWayBackward,
        door.HasColorChanger ? [.. door.ColorChangerBlockTypes, door.BlockType] : []);

    /// <summary>Ice melts first, then a lock wants its keys; only a door that is rid of both switches and changes size.</summary>
    public DoorState AfterAnyExit(LevelDoorData door, bool keyLeft)
    {
        if (Ice > 0 || Lock > 0)
        {
            return Ice > 0 ? this with { Ice = Ice - 1 } : this with { Lock = keyLeft ? Lock - 1 : Lock };
        }

        var switched = this with { IsOff = door.IsSwitchDoor && !IsOff };
        return door.HasSizeChanger ? switched.Resized(door.ChangeSizes) : switched;
    }

    /// <summary>Steps on to the next colour, dropping for good those that no piece could still use.</summary>
    public DoorState Recolored(Predicate<int> isWanted) => Array.FindAll(NextColors, isWanted) is [var next, .. var later]
        ? this with { Color = next, NextColors = [.. later, next] }
        : this with { NextColors = [] };

    /// <summary>A number that differs between any two states of one door.</summary>
    public ulong Key() => (ulong)(Color | Ice << 4 | Lock << 10 | SizeIndex << 16 | NextColors.Length << 20)
        << 3 | (IsOff ? 1UL : 0) | (IsBarred ? 2UL : 0) | (IsShrinking ? 4UL : 0);

    private DoorState Resized(IReadOnlyList<int> sizes)
    {
        var isShrinking = IsShrinking ? SizeIndex > 0 : SizeIndex == sizes.Count - 1;
        var index = SizeIndex + (isShrinking ? -1 : 1);
        return this with { SizeIndex = index, IsShrinking = isShrinking, Width = sizes[index] };
    }
}
