namespace ZuboGames.Game.Grids;

public sealed partial class GridManager
{
    /// <summary>Runs the frame around the floor, once the doors for which it leaves gaps are in place.</summary>
    public void BuildFrame() => Node.Add(BoardModels.Frame(GridSize, [.. ShownCells],
        GridElements.SelectMany(cell => cell.DoorParts, (cell, part) => (cell.GridPos - part.Door.Inward, part.Door.Inward))));

    private void BuildFloor() => Node.Add(BoardModels.Floor(GridSize, [.. ShownCells]));
}
