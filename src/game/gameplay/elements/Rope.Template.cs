namespace ZuboGames.Game.LevelElements;

public sealed partial class Rope
{
    /// <summary>Blend weight 0 is how far the cut rope has fallen.</summary>
    private MeshRenderer _renderer = null!;

    /// <summary>Where the scissors fly to.</summary>
    public Node CutPoint { get; } = Model.Upright();

    protected override void Build()
    {
        _renderer = Node.AddChild(new RopeModel(Node.FindAbove<BlockGroup>()!.GroupType, data.RopeIndex).Add(CutPoint)).Cord;
        _renderer.Material = look.RopeMaterial;
    }
}
