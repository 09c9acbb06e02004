namespace ZuboGames.Game.Sets;

/// <summary>Groups that are linked together and dragged as one. When links break, it gives way to its connected parts.</summary>
public abstract class BlockGroupSet(IReadOnlyList<BlockGroup> blockGroups, IReadOnlyList<IBlockLink> links)
    : ListeningComponent, IMovable
{
    private Drag? _drag;

    /// <summary>The members, which never change: a set that loses one is replaced.</summary>
    public IReadOnlyList<BlockGroup> BlockGroups => blockGroups;

    public IReadOnlyList<IBlockLink> Links => links;

    public Vector3 Position => blockGroups[0].Position;

    public void Select()
    {
        _drag = new Drag(blockGroups);
        foreach (var member in blockGroups)
        {
            member.Select();
        }
    }

    public void Move(Vector3 target) => _drag?.Move(target);

    public void Deselect()
    {
        _drag = null;
        var snapOffset = blockGroups[0].SnapOffset;
        foreach (var member in blockGroups)
        {
            member.PutDown(snapOffset);
        }
    }

    /// <summary>Puts the set down and breaks every link of <paramref name="group"/>.</summary>
    public void RemoveBlockGroup(BlockGroup group)
    {
        foreach (var link in links.Where(link => link.HasItem(group)))
        {
            link.Break();
        }

        Rebuild();
    }

    protected abstract BlockGroupSet CreatePart(IReadOnlyList<BlockGroup> members, IReadOnlyList<IBlockLink> partLinks);

    protected override void Build()
    {
        foreach (var member in blockGroups)
        {
            member.Set = this;
        }
    }

    /// <summary>Frees each member that is linked to no other, and makes a new set of each connected part.</summary>
    protected void Rebuild()
    {
        Deselect();
        foreach (var part in Clusters.Of(blockGroups, (a, b) => links.Any(link => link.HasItem(a) && link.HasItem(b))))
        {
            if (part is [var lone])
            {
                lone.Set = null;
            }
            else
            {
                Node.Parent!.Add(Node.Of(CreatePart(part, [.. links.Where(link => part.Exists(link.HasItem))])));
            }
        }

        Node.DestroyNow();
    }
}
