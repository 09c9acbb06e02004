namespace ZuboGames.Game.LevelElements;

public sealed partial class Scissors
{
    private static readonly Vector3 SnipPosition = new(0, -0.3f, -1.5f);
    private static readonly Vector3 SnipRotation = new(-130, 0, 0);

    private Node _model = null!;

    protected override void Build() => Node.Add(Model.Upright().At(Anchor.XY(), -0.8f).Add(_model = BuildScissors(out _, out _)));

    /// <summary>The blades turn about the origin.</summary>
    private Node BuildScissors(out Node blade1, out Node blade2) => new Node("Scissors").Add(
        blade1 = Node.Of(new MeshRenderer(material: look.Material)),
        blade2 = Node.Of(new MeshRenderer(material: look.Material)));
}
