namespace ZuboGames.Game.Grids;

public sealed partial class ColorfulPathItem
{
    private readonly Node _modelParent = new("Model");
    private readonly MeshRenderer _renderer =
        new(new MeshBuilder().Extrude(Figure.Rectangle(1.8f, 1.8f), 0.55f, 0.25f, 0.1f).Build(), look.PathMaterialIn);

    protected override void Build() => Node.With(_collider).Add(_modelParent.With(_renderer));
}
