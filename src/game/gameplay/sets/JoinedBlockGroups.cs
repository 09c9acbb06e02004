namespace ZuboGames.Game.Sets;

/// <summary>Groups glued together wherever they touch. They still leave through doors, one at a time.</summary>
public sealed class JoinedBlockGroups : BlockGroupSet
{
    private JoinedBlockGroups(IReadOnlyList<BlockGroup> members, IReadOnlyList<IBlockLink> stickies) : base(members, stickies) { }

    /// <remarks>In plain loops: a query over pairs of blocks costs a level's first glued load the compiling of its iterators.</remarks>
    public static JoinedBlockGroups Glue(IReadOnlyList<BlockGroup> members)
    {
        List<IBlockLink> stickies = [];
        for (var first = 0; first < members.Count; first++)
        {
            for (var second = first + 1; second < members.Count; second++)
            {
                foreach (var block1 in members[first].Blocks)
                {
                    foreach (var block2 in members[second].Blocks)
                    {
                        if (block1.BoardPos.IsBeside(block2.BoardPos))
                        {
                            stickies.Add(new Sticky(block1, block2));
                        }
                    }
                }
            }
        }

        return new(members, stickies);
    }

    protected override BlockGroupSet CreatePart(IReadOnlyList<BlockGroup> members, IReadOnlyList<IBlockLink> partLinks) =>
        new JoinedBlockGroups(members, partLinks);
}
