namespace ZuboGames.Game.Blocks;

/// <summary>Plays one burst for each block of a leaving group, as that block reaches the door.</summary>
internal sealed class ParticleTrigger(Door door, BlockGroup group)
{
    /// <summary>How far in front of the door a block's centre is when its edge has gone in.</summary>
    private const float Reach = 1.7f;

    private readonly List<Block> _waiting = [.. group.Blocks];

    public void BurstArrivals()
    {
        foreach (var block in _waiting.FindAll(block => door.DepthOf(block.Node.Position) < Reach))
        {
            _waiting.Remove(block);
            var atDoor = block.Node.Position + door.Outward * door.DepthOf(block.Node.Position);
            BoardEffects.BlockBurst(atDoor, door.Outward, group.M_Renderer.Material);
        }
    }
}
