namespace ZuboGames.Boot;

/// <summary>The first scene. The main scene replaces it; only the boot object and its services live on.</summary>
public static class BootScene
{
    public const string Path = "Scenes/BootScene";

    public static IEnumerable<Node> Build() =>
    [
        Node.Of(new Zubo(Services.Boot())),
    ];
}
