namespace ZuboGames.Boot;

/// <summary>What outlives every level, but wakes only after all the services have started.</summary>
public static class PermanentScene
{
    public const string Path = "Scenes/PermanentScene";

    public static IEnumerable<Node> Build() =>
    [
        Node.Of(new ParticlePoolManager(PoolControllers.Build)),
        new Canvas("FlyingItems", SortOrders.FlyingItems).With(new AnimatedItemWindow()),
        new Canvas("SaveFailureNotice", SortOrders.Toast).Add(RectNode.Of(new SaveFailureNotice())),
        Node.Of(new RateUsHandler(World.Current.Find<IReviewManager>()!)),
    ];
}
