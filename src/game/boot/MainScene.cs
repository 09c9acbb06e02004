namespace ZuboGames.Boot;

/// <summary>The scene that is never unloaded: the services, and what they need before the first level.</summary>
public static class MainScene
{
    public const string Path = "Scenes/" + Zubo.MainSceneName;

    public static IEnumerable<Node> Build() =>
    [
        new Canvas("Backdrop", SortOrders.Backdrop).Add(Kit.Backdrop()),
        Node.Of(new ScreenFlow()),
        Node.Of(new AddressablesSystem()),
        Node.Of(new MainSceneSystemContainer(Services.FirstGroup(), Services.SecondGroup())),
        new Canvas(nameof(StaticMainCanvas), SortOrders.Main).With(new StaticMainCanvas()),
    ];
}
