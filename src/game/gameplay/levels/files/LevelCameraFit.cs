namespace ZuboGames.Systems.Levels;

/// <summary>Finds the camera that shows a board as large as fits between the header and the booster row.</summary>
internal static class LevelCameraFit
{
    private const float FieldOfView = 25;
    private const float Tilt = 16;

    // On the 1080 by 1920 canvas, from its middle.
    private const float HalfScreenHeight = 960;
    private const float RoomAboveAndBelow = HalfScreenHeight - 300;
    private const float RoomBeside = 540 - 16;
    private const float LargestCell = 190;

    /// <summary>How far frame and doors reach beyond the playable cells.</summary>
    private const float Rim = 1.1f;

    /// <summary>A board that is replayed upside down is aimed at this far below its middle.</summary>
    private const float MirroredAimOffset = BoardGeometry.CellSize / 2;

    public static LevelData.LevelCameraData For(Vector2Int gridSize)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Tilt));
        var focalLength = HalfScreenHeight / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var half = new Vector2(gridSize.X, gridSize.Y) * BoardGeometry.CellSize / 2 + new Vector2(Rim);
        var top = half.Y + MirroredAimOffset;

        // The camera stands below the middle, so the bottom edge is nearer to it than the top edge.
        float[] limits =
        [
            focalLength * half.X / RoomBeside + half.Y * sin,
            focalLength * half.Y * cos / RoomAboveAndBelow + half.Y * sin,
            focalLength * top * cos / RoomAboveAndBelow - top * sin,
            focalLength * BoardGeometry.CellSize / LargestCell,
        ];
        var distance = limits.Max();
        return new(new(0, -distance * sin, -distance * cos), new(-Tilt, 0, 0), FieldOfView);
    }
}
