namespace ZuboGames.Game.Grids;

public sealed partial class GridManager
{
    private void BuildFloor()
    {
        var floor = Figure.OfCells(ShownCells.Select(cell => (cell.X, cell.Y)), BoardGeometry.CellSize);
        var renderer = new MeshRenderer(new MeshBuilder().Face(floor, 0.55f).Build(), new Material(Color.Hex(0x2E2273)));
        Node.Place(renderer, BoardGeometry.CellToWorld(GridSize, Vector2Int.Zero));
    }
}
