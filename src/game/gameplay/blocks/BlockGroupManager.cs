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
        var made = groupsData.BlockGroupDatas.Select(data => (Data: data, Group: CreateBlockGroup(data))).ToList();
        foreach (var glued in made.Where(each => each.Data.JoinedGroupData.IsMemberOfJoinedGorup)
            .GroupBy(each => each.Data.JoinedGroupData.GroupIndex, each => each.Group))
        {
            Node.Add(Node.Of(JoinedBlockGroups.Glue([.. glued])));
        }

        foreach (var chained in made.Where(each => each.Data.JoinedLockGroupData.IsMemberOfJoinedGorup)
            .GroupBy(each => each.Data.JoinedLockGroupData.GroupIndex, each => each.Group))
        {
            var locks = joinLockDatas.First(datas => datas.GroupIndex == chained.Key).LevelJoinLockDataList;
            Node.Add(Node.Of(JoinedLockGroup.Chain([.. chained], locks, board.GridManager)));
        }
    }

    /// <summary>Puts one group on the board, at the start of the level or during play.</summary>
    public BlockGroup CreateBlockGroup(LevelData.LevelBlockGroupData data)
    {
        var group = Node.Place(new BlockGroup(board, data), data.Position, data.Rotation);
        if (group.LayerBlockGroup is { } layer)
        {
            _blockGroups.Add(layer);
        }

        _blockGroups.Add(group);
        group.SetToGrid();
        return group;
    }

    public int HowManyBlockGroupsLeft() => _blockGroups.Count(group => !group.Completed);
}
