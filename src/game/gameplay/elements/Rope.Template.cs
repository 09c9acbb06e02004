namespace ZuboGames.Game.LevelElements;

public sealed partial class Rope
{
    /// <summary>Blend weight 0 is how far the cut rope has fallen.</summary>
    private readonly MeshRenderer _renderer = new(material: look.RopeMaterial);

    /// <summary>Where the scissors fly to.</summary>
    public Node CutPoint { get; } = Model.Upright().At(0, 0, -0.5f);

    protected override void Build() => Node.Add(Node.Of(_renderer), CutPoint);
}
