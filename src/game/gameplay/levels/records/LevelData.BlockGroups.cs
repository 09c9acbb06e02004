namespace ZuboGames.Systems.Levels;

public sealed partial class LevelData
{
    /// <summary>The block groups of a level, in the order in which they are built.</summary>
    public sealed record LevelBlockGroupsData(IReadOnlyList<LevelBlockGroupData> BlockGroupDatas)
    {
        public IEnumerable<UnlockItemType> GetUnlockItemTypes() =>
            BlockGroupDatas.SelectMany(group => group.GetUnlockItemTypes()).Distinct();
    }

    /// <summary>One block group, placed as <see cref="BlockShapes"/> says.</summary>
    public sealed record LevelBlockGroupData(Vector3 Position, Vector3 Rotation, BlockGroupType BlockGroupType, int BlockType)
    {
        public bool IsOneWayMovementActive { get; init; }

        public WayDirection WayDirection { get; init; }

        public LevelBlockGroupLevelElementData BlockGroupLevelElementData { get; init; } = new();

        public LevelBlockGroupJoinedGroupData JoinedGroupData { get; init; }

        public LevelBlockGroupJoinedLockGroupData JoinedLockGroupData { get; init; }

        public LevelBlockGroupLayerData LayerData { get; init; }

        /// <summary>The group is an obstacle, and need not leave for the level to be won.</summary>
        public bool IsBlocker { get; init; }

        public bool IsBlockerFixed { get; init; }

        public bool IsBlockerCounterActive { get; init; }

        public int BlockerCounter { get; init; }

        public bool IsRainbow { get; init; }

        public IEnumerable<UnlockItemType> GetUnlockItemTypes() => Present(
            (IsOneWayMovementActive, UnlockItemType.Arrow),
            (LayerData.HasLayer, UnlockItemType.Layer),
            (JoinedGroupData.IsMemberOfJoinedGorup, UnlockItemType.Combined),
            (JoinedLockGroupData.IsMemberOfJoinedGorup, UnlockItemType.CombinedLock),
            (IsBlocker, UnlockItemType.MovingBlocker),
            (Carries(LevelElementType.Ice), UnlockItemType.Ice),
            (Carries(LevelElementType.Star), UnlockItemType.Star),
            (Carries(LevelElementType.Lock), UnlockItemType.Chain),
            (Carries(LevelElementType.TimerBomb), UnlockItemType.Bomb),
            (Carries(LevelElementType.Curtain), UnlockItemType.Curtain),
            (Carries(LevelElementType.Ropes), UnlockItemType.Ropes),
            (Carries(LevelElementType.HiddenColor), UnlockItemType.HiddenColor),
            (Carries(LevelElementType.CountBomb), UnlockItemType.CountBomb));

        /// <summary>The record of the group inside this one: the same shape in the layer's colour, bare and in no set.</summary>
        public LevelBlockGroupData GetLayersBlockLevelGroupData() => this with
        {
            BlockType = LayerData.BlockType,
            BlockGroupLevelElementData = new(),
            JoinedGroupData = default,
            JoinedLockGroupData = default,
            LayerData = default,
        };

        private bool Carries(LevelElementType element) => BlockGroupLevelElementData.LevelElementType == element;
    }

    /// <summary>The element on a group; each kind reads only its own values.</summary>
    public sealed record LevelBlockGroupLevelElementData(LevelElementType LevelElementType = LevelElementType.None)
    {
        public int IceCount { get; init; }

        public int BombCount { get; init; }

        public int HiddenColorCount { get; init; }

        public int LockCount { get; init; }

        public float TimerBombDuration { get; init; }

        public bool CurtainIsClosed { get; init; }

        public RopesData? RopesData { get; init; }

        public int ScissorsColorType { get; init; }
    }

    /// <summary>Groups with one index are glued into one set.</summary>
    public readonly record struct LevelBlockGroupJoinedGroupData(bool IsMemberOfJoinedGorup, int GroupIndex = 0);

    /// <summary>Groups with one index are padlocked into one set.</summary>
    public readonly record struct LevelBlockGroupJoinedLockGroupData(bool IsMemberOfJoinedGorup, int GroupIndex = 0);

    /// <summary>The colour of the group that is left when this one has gone, if there is one.</summary>
    public readonly record struct LevelBlockGroupLayerData(bool HasLayer, int BlockType = 0);
}
