namespace PrismPush.Tests;

/// <summary>What the tests of the board's rules share.</summary>
internal static class Boards
{
    /// <summary>A game on the given level, with play started and no boosters in its continues.</summary>
    public static TestGame Play(string level) =>
        TestGame.Start(new() { Board = level, RemoteKeys = { ["enable_fail_continue_boosters"] = false } }).TouchBoard();

    /// <summary>
    /// Four one-cell groups a to d, red, blue, green and yellow, on the bottom row, each two cells below its own door A to D.
    /// The legend's lines add to what they are.
    /// </summary>
    public static TestGame PlayLanes(params string[] legend) => Play($"""
        # A B C D #
        # . . . . #
        # . . . . #
        # a b c d #
        # # # # # #

        a A: red
        b B: blue
        c C: green
        d D: yellow
        {string.Join('\n', legend)}
        """);

    /// <summary>Drags the groups of these lanes up to their doors, one after the other.</summary>
    public static TestGame Send(this TestGame game, string lanes) =>
        lanes.Select(lane => lane - 'a' + 1).Aggregate(game, (_, x) => game.Drag($"{x},1 {x},3 {x},1"));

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

    public static Door DoorAt(this TestGame game, int x, int y) =>
        game.Board.GridManager.GetGridElement(new(x, y)).DoorParts[0].Door;

    public static GameEndType WaitForLossReason(this TestGame game) =>
        game.WaitForLoss().Find<GameStateSystem>().GameEndData!.GameEndType;

    /// <summary>Takes a continue without paying, and gives the board time to be judged again.</summary>
    public static TestGame Continue(this TestGame game)
    {
        game.Levels.ContinueLevel();
        return game.Wait(0.6f);
    }

    public static bool IsInPlay(this TestGame game) => game.Find<GameStateSystem>().IsGamePlaying;
}
