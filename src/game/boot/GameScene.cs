namespace ZuboGames.Boot;

/// <summary>The scene that holds one level, and is loaded afresh for the next.</summary>
public static class GameScene
{
    public const string Path = "Scenes/GameScene";

    public static IEnumerable<Node> Build()
    {
        var board = new GameSceneManagers();
        return
        [
            Node.Of(board),
            new Canvas("PreBoosters", SortOrders.LevelStart).With(new PreBoostersCanvas(board.PreBoostersController)),
        ];
    }

    /// <summary>Joins the scene once it has loaded.</summary>
    public static Node BuildAssets() => new Node("GameSceneAssets").With(new HapticManager());
}
