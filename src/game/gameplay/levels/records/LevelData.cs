namespace ZuboGames.Systems.Levels;

/// <summary>Everything needed to build one level, in world positions and Euler degrees. Play never changes it.</summary>
public sealed partial class LevelData : ILevel
{
    public required string ID { get; init; }

    /// <summary>The playable columns and rows, without the ring around them.</summary>
    public required Vector2Int GridSize { get; init; }

    /// <summary>The cells without a floor. These alone count from the first playable cell, not from the ring.</summary>
    public IReadOnlyList<Vector2Int> HidedGridCoords { get; init; } = [];

    public IReadOnlyList<GridColorData> GridColorDatas { get; init; } = [];

    public LevelCameraData CameraData { get; init; }

    public LevelDoorsData Doors { get; init; } = new([]);

    public LevelBlockadesData Blockades { get; init; } = new([]);

    public LevelBlockGroupsData BlockGroupsData { get; init; } = new([]);

    public LevelCratesData CratesData { get; init; } = new([]);

    public IReadOnlyList<LevelJoinLockDatas> LevelJoinLockDatasList { get; init; } = [];

    /// <summary>The kinds of feature that the level shows, in the order in which they would be introduced.</summary>
    public IReadOnlyList<UnlockItemType> GetUnlockItemTypes() =>
    [
        .. Doors.GetUnlockItemTypes(),
        .. BlockGroupsData.GetUnlockItemTypes(),
        .. Present(
            (GridColorDatas.Count > 0, UnlockItemType.ColorfulPath),
            (CratesData.LevelCrateDatas.Count > 0, UnlockItemType.CrateGrid)),
    ];

    private static IEnumerable<UnlockItemType> Present(params (bool IsPresent, UnlockItemType Kind)[] kinds) =>
        kinds.Where(each => each.IsPresent).Select(each => each.Kind);

    /// <summary>Where the camera stands, and its vertical field of view in degrees.</summary>
    public readonly record struct LevelCameraData(Vector3 Position, Vector3 Rotation, float Fov);

    public sealed record LevelBlockadesData(IReadOnlyList<LevelBlockadeData> Blockades);

    /// <summary>A solid rectangle on the floor: its centre, and as its scale its width and height in cells.</summary>
    public readonly record struct LevelBlockadeData(
        Vector3 Position, Vector3 Rotation, Vector3 Scale, BlockadeType BlockType, float BlendValue = 0);

    public sealed record LevelCratesData(IReadOnlyList<LevelCrateData> LevelCrateDatas);

    /// <summary>A crate, placed as <see cref="CrateShapes"/> says, and the completions that break it.</summary>
    public sealed record LevelCrateData(Vector3 Position, Vector3 Rotation, CrateType CrateType, int Counter);

    /// <summary>The padlocks of one joined-lock set.</summary>
    public sealed record LevelJoinLockDatas(int GroupIndex, IReadOnlyList<LevelJoinLockData> LevelJoinLockDataList);

    /// <summary>A padlock midway between the two blocks that it joins, which lie along its own x axis.</summary>
    public readonly record struct LevelJoinLockData(Vector3 Position, Vector3 Rotation, int Count);
}
