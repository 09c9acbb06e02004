namespace PrismPush.Harness;

// Playing the board. Cells are board coordinates as in a level file: y up, and the ring at 0.
public sealed partial class TestGame
{
    /// <summary>Long enough for a group that has reached its door to give up its cells.</summary>
    private const float PauseAfterDrag = 0.15f;

    /// <summary>A held piece that moves less than this in a frame has arrived, or is blocked.</summary>
    private const float AtRest = 0.005f;

    public GameSceneManagers Board => Find<GameSceneManagers>();

    /// <summary>The groups still on the board, inner layers and blockers included.</summary>
    public List<BlockGroup> Groups => [.. Board.BlockGroupManager.BlockGroups.Where(group => !group.MovedToDoor)];

    /// <summary>The group that fills a cell.</summary>
    public BlockGroup GroupAt(int x, int y) =>
        Board.GridManager.GetGridElement(new(x, y)).Block?.BlockGroup ?? throw Failure($"No group stands on {x},{y}.");

    /// <summary>The pixel that shows a cell's centre, or a point between cells, however the board is mirrored.</summary>
    public Vector2 PixelOf(float x, float y)
    {
        var grid = Board.GridManager;
        var point = BoardGeometry.CellToWorld(grid.GridSize, Vector2Int.Zero) + new Vector3(x, y, 0) * BoardGeometry.CellSize;
        return Find<CameraSystem>().MainCamera.WorldToScreenPoint(grid.Node.ToWorld(point)).XY();
    }

    public TestGame TapCell(int x, int y) => WaitForInput().TapAt(PixelOf(x, y));

    /// <summary>Starts play without moving anything, by a tap on the frame.</summary>
    public TestGame TouchBoard() => TapCell(0, (Board.GridManager.GridSize.Y + 1) / 2);

    /// <summary>Presses the first of some cells such as "1,1 3,1 3,4", pulls to each of the others, and lets go.</summary>
    public TestGame Drag(string cells) => Drag(
    [
        .. from cell in cells.Split(' ')
           let xy = cell.Split(',')
           select new Vector2Int(int.Parse(xy[0]), int.Parse(xy[1])),
    ]);

    public TestGame Drag(IReadOnlyList<Vector2Int> cells)
    {
        WaitForInput().Press(PixelOf(cells[0].X, cells[0].Y));
        foreach (var cell in cells.Skip(1))
        {
            PullTo(cell.X, cell.Y);
        }

        return Release().Wait(PauseAfterDrag);
    }

    /// <summary>Moves the pressed pointer, and waits until what it holds has followed as far as it can.</summary>
    public TestGame PullTo(float x, float y)
    {
        var held = Board.InputsHandler.SelectedBlockGroup;
        MoveTo(PixelOf(x, y));
        for (Vector3? before = null; held is { IsSelected: true } && !((held.Position - before)?.Length() < AtRest); Step())
        {
            before = held.Position;
        }

        return this;
    }

    /// <summary>Plays the drags that a level file gives as its solution.</summary>
    public TestGame Play(IEnumerable<SolutionDrag> solution) => solution.Aggregate(this, (game, drag) => game.Drag(drag.Cells));

    /// <summary>Wins any level at once: starts play, smashes everything with a free hammer, and lets the board judge.</summary>
    public TestGame WinLevel()
    {
        TouchBoard().WaitUntil(() => Find<GameStateSystem>().IsGamePlaying);
        while (Groups.Find(group => !group.Completed && !group.IsLayer) is { } group)
        {
            (group.Crate ?? (IHammerSmashable)group).HammerSmash();
        }

        return WaitForWin();
    }

    public TestGame WaitForWin() => WaitUntil(() => Find<GameStateSystem>().IsGameWon);

    public TestGame WaitForLoss() => WaitUntil(() => Find<GameStateSystem>().IsGameFailed);

    private TestGame WaitForInput() => WaitUntil(() => Find<InputSystem>() is { IsEnabled: true, IsLocked: false });
}
