namespace ZuboGames.Game.Grids;

/// <summary>The cells of the board: the playable rectangle and the solid ring around it.</summary>
public sealed partial class GridManager(BlocksData blocksData) : Component
{
    private const float HammerPointDepth = -5;

    private readonly Dictionary<Vector2Int, GridElement> _gridElements = [];

    /// <summary>The playable columns and rows.</summary>
    public Vector2Int GridSize { get; private set; }

    public IReadOnlyCollection<GridElement> GridElements => _gridElements.Values;

    private IEnumerable<Vector2Int> ShownCells => GridElements.Where(cell => !cell.IsHided).Select(cell => cell.GridPos);

    /// <param name="hidedGrids">The cells without a floor, counted from the first playable cell.</param>
    public void CreateGrids(
        Vector2Int gridSize, IReadOnlyList<Vector2Int> hidedGrids, IReadOnlyList<GridColorData> gridColorDatas)
    {
        GridSize = gridSize;
        for (var x = 0; x <= gridSize.X + 1; x++)
        {
            for (var y = 0; y <= gridSize.Y + 1; y++)
            {
                var gridPos = new Vector2Int(x, y);
                var isRing = x == 0 || y == 0 || x > gridSize.X || y > gridSize.Y;
                var cell = new GridElement(gridPos, isRing || hidedGrids.Contains(gridPos - Vector2Int.One));
                _gridElements[gridPos] = Node.Place(cell, BoardGeometry.CellToWorld(gridSize, gridPos));
            }
        }

        foreach (var (gridPos, colorType) in gridColorDatas)
        {
            GetGridElement(gridPos).SetColor(colorType, blocksData.GetBlockData(colorType));
        }

        BuildFloor();
    }

    public GridElement GetGridElement(Vector2Int gridPos) => _gridElements[gridPos];

    public GridElement? FindGridElement(Vector2Int gridPos) => _gridElements.GetValueOrDefault(gridPos);

    /// <summary>The board coordinates under a world point, mirrored or not.</summary>
    public Vector2Int GridPosAt(Vector3 worldPoint) => BoardGeometry.WorldToCell(GridSize, Node.ToLocal(worldPoint));

    /// <summary>The world position of a cell's centre, mirrored or not.</summary>
    public Vector3 PositionOf(Vector2Int gridPos) => Node.ToWorld(BoardGeometry.CellToWorld(GridSize, gridPos));

    /// <summary>Half a cell above the middle of the floor, before any mirroring.</summary>
    public Vector3 GetCenterPoint()
    {
        var low = new Vector2Int(ShownCells.Min(cell => cell.X), ShownCells.Min(cell => cell.Y));
        var high = new Vector2Int(ShownCells.Max(cell => cell.X), ShownCells.Max(cell => cell.Y));
        var middle = (BoardGeometry.CellToWorld(GridSize, low) + BoardGeometry.CellToWorld(GridSize, high)) / 2;
        return middle + Vector3.UnitY * BoardGeometry.CellSize / 2;
    }

    /// <summary>Where a booster's model hovers while it waits for its target: near the top of the left edge.</summary>
    public Vector3 GetHammerPoint() =>
        BoardGeometry.CellToWorld(GridSize, new Vector2Int(1, GridSize.Y - 2)) + new Vector3(1, 0, HammerPointDepth);
}
