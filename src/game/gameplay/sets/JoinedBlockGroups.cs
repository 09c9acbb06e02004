namespace ZuboGames.Game.Sets;

/// <summary>Groups glued together wherever they touch. They still leave through doors, one at a time.</summary>
public sealed class JoinedBlockGroups : BlockGroupSet
{
    private JoinedBlockGroups(IReadOnlyList<BlockGroup> members, IReadOnlyList<IBlockLink> stickies) : base(members, stickies) { }

    public static JoinedBlockGroups Glue(IReadOnlyList<BlockGroup> members) => new(members,
    [
        .. from member in members.Index()
           from other in members.Skip(member.Index + 1)
           from block1 in member.Item.Blocks
           from block2 in other.Blocks
           where block1.BoardPos.IsBeside(block2.BoardPos)
           select new Sticky(block1, block2),
    ]);

    protected override BlockGroupSet CreatePart(IReadOnlyList<BlockGroup> members, IReadOnlyList<IBlockLink> partLinks) =>
        new JoinedBlockGroups(members, partLinks);
}
