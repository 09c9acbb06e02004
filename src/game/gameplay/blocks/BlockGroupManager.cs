namespace ZuboGames.Game.Blocks;

/// <summary>Makes the level's groups and their sets, and lists every group made, gone or not.</summary>
public sealed class BlockGroupManager(GameSceneManagers board) : Component
{
    private readonly List<BlockGroup> _blockGroups = [];

    /// <summary>In the order made, an inner layer before its shell.</summary>
    public IReadOnlyList<BlockGroup> BlockGroups => _blockGroups;

    /// <summary>The groups at which the hammer, the vacuum and the rocket can all be aimed.</summary>
    public IEnumerable<BlockGroup> BoosterTargets => _blockGroups
        .Where(group => group is { Completed: false, IsLayer: false, IsUnderCrate: false, IsAvailableForBoosterUse: true });

    public void CreateAndInitializeBlockGroups(
        LevelData.LevelBlockGroupsData groupsData, IReadOnlyList<LevelData.LevelJoinLockDatas> joinLockDatas)
    {
        var glued = new SetsByIndex();
        var chained = new SetsByIndex();
        foreach (var data in groupsData.BlockGroupDatas)
        {
            var group = CreateBlockGroup(data);
            if (data.JoinedGroupData.IsMemberOfJoinedGorup)
            {
                glued.Add(data.JoinedGroupData.GroupIndex, group);
            }

            if (data.JoinedLockGroupData.IsMemberOfJoinedGorup)
            {
                chained.Add(data.JoinedLockGroupData.GroupIndex, group);
            }
        }

        foreach (var (_, members) in glued.Sets)
        {
            Node.Add(Node.Of(JoinedBlockGroups.Glue(members)));
        }

        foreach (var (index, members) in chained.Sets)
        {
            var locks = joinLockDatas.First(datas => datas.GroupIndex == index).LevelJoinLockDataList;
            Node.Add(Node.Of(JoinedLockGroup.Chain(members, locks, board.GridManager)));
        }
    }

    /// <summary>Puts a group on the board during play: what a booster left of another. It joins no set.</summary>
    public BlockGroup CreateAndInitializeBlockGroupsPlayTime(LevelData.LevelBlockGroupData data) => CreateBlockGroup(data);

    public int HowManyBlockGroupsLeft() => _blockGroups.Count(group => !group.Completed);

    private BlockGroup CreateBlockGroup(LevelData.LevelBlockGroupData data)
    {
        var group = Node.Place(new BlockGroup(board, data), data.Position, data.Rotation);
        if (group.LayerBlockGroup is { } layer)
        {
            _blockGroups.Add(layer);
        }

        _blockGroups.Add(group);
        group.SetToGridWithRaycast();
        return group;
    }

    /// <summary>The members of each set, in the order in which the sets and their members first come.</summary>
    /// <remarks>Kept by hand: grouping queries cost a level's first load the compiling of their lookups.</remarks>
    private sealed class SetsByIndex
    {
        private readonly Dictionary<int, List<BlockGroup>> _byIndex = [];

        public List<(int Index, List<BlockGroup> Members)> Sets { get; } = [];

        public void Add(int index, BlockGroup member)
        {
            if (!_byIndex.TryGetValue(index, out var members))
            {
                _byIndex[index] = members = [];
                Sets.Add((index, members));
            }

            members.Add(member);
        }
    }
}
