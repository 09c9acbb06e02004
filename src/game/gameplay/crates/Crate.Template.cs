namespace ZuboGames.Game.Crates;

public sealed partial class Crate
{
    /// <summary>At the middle of the footprint, so that the crate shakes and swells about it.</summary>
    private readonly Node _pivot = new("Pivot");
    private readonly MeshRenderer _renderer = new(material: new Material(Color.Hex(0xC98A4B)));

    private Node BuildModel()
    {
        var figure = Figure.OfCells(Footprint.Select(cell => (cell.X, cell.Y)), BoardGeometry.CellSize);
        _renderer.Mesh = new MeshBuilder().Extrude(figure, 0.55f, -0.7f, 0.1f).Build();
        _pivot.LocalPosition = Footprint.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.ToLocal()) / Footprint.Count;
        _pivot.Place(_renderer, -_pivot.LocalPosition);
        return _pivot.Add(Node.Of(_countText).At(0, 0, -1));
    }
}
