namespace ZuboGames.Game.Sets;

/// <summary>The glue between two touching blocks, in two halves that each stay with their own group.</summary>
public sealed partial class Sticky(Block block1, Block block2) : IBlockLink
{
    private const float BreakDuration = 0.2f;

    private readonly MeshRenderer[] _halves = [AddHalf(block1, block2), AddHalf(block2, block1)];

    public Block Block1 => block1;

    public Block Block2 => block2;

    public bool IsBroken { get; private set; }

    public void Break()
    {
        IsBroken = true;
        BoardEffects.Splat(_halves[0].Node.Position with { Z = -1 }, [.. _halves.Select(half => Wet(half.Material).Color)]);
        foreach (var half in _halves)
        {
            half.DOBlendShape(0, 100, BreakDuration).OnComplete(() => half.Node.SetActive(false));
        }
    }

    /// <summary>A half stands on the seam, with its x axis pointing at the other block.</summary>
    private static MeshRenderer AddHalf(Block own, Block other)
    {
        var group = own.BlockGroup;
        var toOther = group.Node.ToLocal(other.Node.Position) - own.GridPos.ToLocal();
        var angle = float.RadiansToDegrees(MathF.Atan2(toOther.Y, toOther.X));
        var seam = new Node("Seam").At((own.GridPos.ToLocal() + toOther / 2).XY(), 0).Turned(angle);
        var half = BuildHalf(group.ModelRoot.AddChild(seam));
        half.Material = group.M_Renderer.Material;
        group.M_Renderer.MaterialChanged += () => half.Material = group.M_Renderer.Material;
        return half;
    }
}
