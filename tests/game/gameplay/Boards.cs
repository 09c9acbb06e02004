namespace PrismPush.Tests;

/// <summary>What the tests of the board's rules share.</summary>
internal static class Boards
{
    /// <summary>A game on the given level, with play started.</summary>
    public static TestGame Play(string level) => TestGame.Start(new() { Board = level }).TouchBoard();

    /// <summary>Collects every event of one kind from now on.</summary>
    public static List<T> Record<T>(this TestGame game) where T : CustomEvent
    {
        List<T> heard = [];
        game.Enter();
        EventManager.RegisterHandler<T>(heard.Add);
        return heard;
    }

    /// <summary>The filled cells, top row first and a slash between rows, each as its colour's initial.</summary>
    public static string Layout(this TestGame game)
    {
        var grid = game.Board.GridManager;
        return string.Join('/', Enumerable.Range(1, grid.GridSize.Y).Reverse().Select(y => string.Concat(
            Enumerable.Range(1, grid.GridSize.X).Select(x => grid.GetGridElement(new(x, y)).Block?.BlockGroup is { } group
                ? "rbgy"[group.BlockType]
                : '.'))));
    }

    public static Door DoorAt(this TestGame game, int x, int y) => game.Board.GridManager.GetGridElement(new(x, y)).DoorParts[0].Door;

    public static GameEndType WaitForLossReason(this TestGame game) =>
        game.WaitForLoss().Find<GameStateSystem>().GameEndData!.GameEndType;

    /// <summary>Takes a continue without paying, puts the failed window away, and gives the board time to be judged again.</summary>
    public static TestGame Continue(this TestGame game)
    {
        game.Levels.ContinueLevel();
        return game.Wait(1);
    }

    public static bool IsInPlay(this TestGame game) => game.Find<GameStateSystem>().IsGamePlaying;
}
