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
}
