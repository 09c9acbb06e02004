namespace ZuboGames.Boot;

/// <summary>The way into the game, for every host.</summary>
public static class PrismPushGame
{
    public const string ProductName = "Prism Push";

    /// <summary>Boots the game in a world that its host has furnished; the host then only steps frames.</summary>
    public static void Start(World world)
    {
        world.MakeCurrent();
        DataFiles.MakePrivate();
        world.Provide(world.Find<IHaptics>() ?? new RecordedHaptics());
        world.Provide(world.Find<IAdMediation>() ?? new StandInMediation());
        world.Provide(world.Find<IAdBidder>() ?? new StandInBidder());
        world.Provide(world.Find<IGameNotificationsPlatform>() ?? new NotificationCenter(Time.Clock, show: _ => { }));
        world.Provide(world.Find<IReviewManager>() ?? new StandInReview());
        world.Provide(world.Find<IUrlOpener>() ?? new StandInUrlOpener(browse: _ => { }));
        NimbelCore.AddAdapters(new StandInHelpDesk());
        KestroAdsLoad.FirstSceneLoading();

        Scenes.Define(BootScene.Path, BootScene.Build);
        Scenes.Define(MainScene.Path, MainScene.Build);
        Scenes.Define(PermanentScene.Path, PermanentScene.Build);
        Scenes.Define(GameScene.Path, GameScene.Build);
        Scenes.Lasting.Add(new Canvas(nameof(GameOpenLoading), SortOrders.Opening).With(new GameOpenLoading()));
        NimbelCore.Instance.Launch(bootGame: () => Boot(world));
    }

    /// <summary>Whether the boot has gone as far as the first level's scene, after which the game waits for the player.</summary>
    public static bool HasBooted() => Scenes.FindOpen(GameScene.Path) is not null;

    private static void Boot(World world)
    {
        Scenes.Load(BootScene.Path, SceneMode.Single);

        // The services expect to be told once, at start, that the game is in the foreground.
        world.SetForeground(true);
    }
}
