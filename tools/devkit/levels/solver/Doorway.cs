using static ZuboGames.Systems.Levels.LevelData;

namespace PrismPush.DevKit.Levels;

/// <summary>What never changes about a door: the cells in front of it, and the axis along which it is passed.</summary>
internal sealed class Doorway
{
    public Doorway(LevelDoorData door, Vector2Int gridSize)
    {
        var turns = BoardGeometry.QuarterTurns(door.Rotation);
        var inward = Vector2Int.Up.Turned(turns);
        var along = (door.ToRight ? Vector2Int.Right : Vector2Int.Left).Turned(turns);
        var toFirstPart = new Vector3(inward.X, inward.Y, 0) - new Vector3(along.X, along.Y, 0) * (door.DoorPartCount - 1) / 2;
        var first = BoardGeometry.WorldToCell(gridSize, door.Position + toFirstPart * BoardGeometry.CellSize);
        Door = door;
        Axis = inward.X == 0 ? Axes.Vertical : Axes.Horizontal;
        Parts = [.. Enumerable.Range(0, door.DoorPartCount).Select(part => Bits.IndexOf(first + along * part))];
    }

    public LevelDoorData Door { get; }

    public Axes Axis { get; }

    /// <summary>The cells in front of the door; one that has narrowed keeps the first of them.</summary>
    public int[] Parts { get; }

    /// <summary>Whether moving locks stop at this door.</summary>
    public bool IsPlain => Door is { IsSwitchDoor: false, HasColorChanger: false, HasSizeChanger: false };

    /// <summary>The angle from straight above the board's middle to the door, clockwise.</summary>
    public double Bearing => (Math.Atan2(Door.Position.X, Door.Position.Y) + Math.Tau) % Math.Tau;

    /// <summary>The column or row in which a cell would pass the door.</summary>
    public int LaneOf(int cell) => Axis == Axes.Vertical ? cell % Bits.Row : cell / Bits.Row;

    /// <summary>The cells from one cell straight to the door, or null when the door at this width misses its lane.</summary>
    public CellSet? RunFrom(int cell, int width)
    {
        var part = Array.FindIndex(Parts, 0, width, each => LaneOf(each) == LaneOf(cell));
        if (part < 0)
        {
            return null;
        }

        var run = CellSet.Zero;
        for (var at = Math.Min(cell, Parts[part]); at <= Math.Max(cell, Parts[part]); at += Axis == Axes.Vertical ? Bits.Row : 1)
        {
            run |= Bits.At(at);
        }

        return run;
    }
}
