namespace ZuboGames.Game.LevelElements;

public sealed partial class Rope
{
    /// <summary>Blend weight 0 is how far the cut rope has fallen.</summary>
    private MeshRenderer _renderer = null!;

    /// <summary>Where the scissors fly to; it leans, so that they come in from the side and are not seen end-on.</summary>
    public Node CutPoint { get; } = new("Cut") { LocalPosition = new(0, 0.3f, 0.2f), LocalEulerAngles = new(-30, 0, 0) };

    protected override void Build()
    {
        var model = new RopeModel(Node.FindAbove<BlockGroup>()!.GroupType, data.RopeIndex);
        _renderer = Node.AddChild(model.Add(Model.Upright(new Node("Approach").Turned(-55).Add(CutPoint)))).Cord;
        _renderer.Material = look.RopeMaterial;
    }
}
