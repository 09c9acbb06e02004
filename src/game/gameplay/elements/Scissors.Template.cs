namespace ZuboGames.Game.LevelElements;

public sealed partial class Scissors
{
    private const float RestingGape = 17;

    private Node _model = null!;

    protected override void Build() => Node.Add(Model.Prop(Anchor, _model = BuildScissors(out _, out _).At(0, -0.08f)));

    /// <summary>The blades turn about the origin, and point along the scissors' own -y.</summary>
    private Node BuildScissors(out Node blade1, out Node blade2) => new Node("Scissors").Turned(140).Add(
        blade1 = BuildBlade(side: -1),
        blade2 = BuildBlade(side: 1),
        BuildRivet(),
        new Node { LocalEulerAngles = new Vector3(180, 0, 0) }.Add(BuildRivet()));

    /// <summary>There is one on each side, since the scissors turn over as they fly.</summary>
    private Node BuildRivet() => Model.Part(PropModels.Bead, look.RopeMaterial).At(0, 0, -0.2f).Scaled(0.9f);

    private Node BuildBlade(int side) => new Node("Blade").At(0, 0, side * 0.04f).Turned(side * RestingGape).Add(
        new Node { LocalScale = new Vector3(side, 1, 1) }.Turned(180 - side * RestingGape).Add(
            Model.Part(PropModels.ScissorHandle, look.RopeMaterial with { Contour = Color.White }),
            Model.Part(PropModels.ScissorBlade, Finishes.Prop)));
}
