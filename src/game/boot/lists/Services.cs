/*
 * Constructs the game's systems in three lists and supplies what their constructors need: shipped
 * settings, objects found in the current World, and the tables of windows, pop-ups and event
 * managers. World.Current is read while the lists are built, so it has to be in place before they
 * are asked for.
 */
namespace ZuboGames.Boot;

/// <summary>Every service, in the order in which it starts unless someone asks for it sooner.</summary>
public static class Services
{
    /// <summary>
    /// The null-forgiving mark on the notification platform only quiets the compiler; nothing here
    /// checks at run time that the World has one.
    /// </summary>
    public static ISystem[] Boot() =>
    [
        new RemoteConfigurationSystem(),
        new FrameworkSystem(),
        new SaveSystem(),
        new AppSystem(AppSettings.Shipped),
        new LocalNotificationSystem(CommonLocalNotificationData.Shipped, World.Current.Find<IGameNotificationsPlatform>()!),
    ];

    /// <summary>
    /// A World without StoreConditions gets default ones.
    /// </summary>
    public static ISystem[] FirstGroup() =>
    [
        new InAppPurchaseSystem(new StandInStore(World.Current.Find<StoreConditions>() ?? new())),
        new GameStateSystem(),
        new LevelSystem(),
        new WindowSystem(WindowTemplates.All()),
        new PopUpSystem(PopUpTemplates.All()),
        new SoundSystem(SoundBank.Sounds),
        new CameraSystem(),
        new MusicSystem(MusicBank.Tracks),
        new CurrencySystem(),
    ];

    /// <summary>
    /// EventManagers.All hands over factories, so CommonEventSystem decides when each manager is
    /// built.
    /// </summary>
    public static ISystem[] SecondGroup() =>
    [
        new InputSystem(),
        new FeedbackSystem(),
        new TutorialSystem(),
        new VibrationSystem(World.Current.Find<IHaptics>()!),
        new GamePlayPoolSystem(),
        new HealthSystem(),
        new UnlockItemSystem(),
        new BattlePassSystem(),
        new ProfileSystem(),
        new CommonEventSystem(EventManagers.All()),
        new SceneSystem([PermanentScene.Path], [GameScene.Path], GameScene.BuildAssets),
    ];
}
