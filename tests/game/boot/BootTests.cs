/*
 * Pins down what a started game consists of: its services, live features and pop-up templates, and
 * the rules for starting and removing a service. Most tests start a game and compare the running
 * state in Zubo with a list written here, by way of Names. CountingSystem is a service that the
 * boot does not know, used to count starts and stops.
 */
namespace PrismPush.Tests;

public sealed class BootTests
{
    [Fact]
    public void The_services_are_listed_in_their_order_and_all_start()
    {
        const string Order =
            "RemoteConfiguration Framework Save App LocalNotification " +
            "InAppPurchase GameState Level Window PopUp Sound Camera Music Currency " +
            "Input Feedback Tutorial Vibration GamePlayPool Health UnlockItem BattlePass Profile CommonEvent Scene";
        using var game = TestGame.Start();
        var listed = Names([.. Services.Boot(), .. Services.FirstGroup(), .. Services.SecondGroup()]);

        Assert.Equal(Order.Split(' '), listed);
        // Both sides are sorted, so this checks that the same services have started, not in which
        // order.
        Assert.Equal(listed.Order(), Names(Zubo.Started).Order());
        Assert.False(SceneSystem.IsSceneOpen(BootScene.Path));
    }

    [Fact]
    public void The_live_features_are_built_in_their_order()
    {
        using var game = TestGame.Start();
        Assert.Equal(
            ["Butler", "LavaQuest", "Bullseye", "SuperLightBall", "Rainbow", "League", "MonthlyLeaderboard"],
            Names(Zubo.GetSystem<CommonEventSystem>().Managers));
    }

    /// <summary>
    /// Except leaves the concrete pop-up types that no template names, so a new pop-up without a
    /// template fails here under its own type.
    /// </summary>
    [Fact]
    public void Every_kind_of_pop_up_has_a_template() => Assert.Empty(typeof(Zubo).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BasePopUp)) && !type.IsAbstract)
        .Except(PopUpTemplates.All().Select(template => template.Type)));

    [Fact]
    public void A_service_asked_for_early_starts_once_and_is_gone_when_destroyed()
    {
        using var game = TestGame.Start();
        Assert.Throws<InvalidOperationException>(Zubo.GetSystem<CountingSystem>);

        var service = new Node().Spawn().Attach(new CountingSystem());
        // Init is called by hand, ahead of the service's own start; the count of 1 below shows
        // that Initialize does not run again.
        Zubo.GetSystem<CountingSystem>().Init();
        service.DestroyNow();

        Assert.Equal((1, 1), (service.Starts, service.Stops));
        Assert.Throws<InvalidOperationException>(Zubo.GetSystem<CountingSystem>);
    }

    [Fact]
    public void A_second_boot_object_removes_itself_and_leaves_the_first_at_work()
    {
        using var game = TestGame.Start().ExpectError("Another instance of 'Zubo' already exists!");
        // The second object gets an empty list of services and must be destroyed as soon as it is
        // attached, with the expected error logged.
        Assert.True(new Node().Spawn().Attach(new Zubo([])).IsDestroyed);
        Assert.True(Zubo.HasInstance);
    }

    [Fact]
    public void The_version_of_the_first_install_outlives_updates()
    {
        using var game = TestGame.Start();
        Assert.Equal(game.World.Settings.AppVersion, Preferences.GetString("Zubo.DownloadedVersion"));

        // Stands for an older first install: the restart must keep this value and not write the
        // current version over it.
        Preferences.SetString("Zubo.DownloadedVersion", "1.0.0");
        game.Restart();
        Assert.Equal("1.0.0", Preferences.GetString("Zubo.DownloadedVersion"));
    }

    /// <summary>
    /// Also names the feature managers, whose type names need no "System" in them.
    /// </summary>
    private static List<string> Names(IEnumerable<object> services) =>
        [.. services.Select(service => service.GetType().Name.Replace("System", ""))];

    private sealed class CountingSystem : BaseSystem<CountingSystem>
    {
        public int Starts { get; private set; }

        public int Stops { get; private set; }

        protected override void Initialize() => Starts++;

        protected override void DeInitialize() => Stops++;
    }
}
