namespace ZuboGames.Game.Sets;

/// <summary>What holds a block of one group to a block of another.</summary>
public interface IBlockLink
{
    Block Block1 { get; }

    Block Block2 { get; }

    bool IsBroken { get; }

    void Break();

    bool HasItem(BlockGroup group) => !IsBroken && (Block1.BlockGroup == group || Block2.BlockGroup == group);
}
