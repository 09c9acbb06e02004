namespace ZuboGames.Game.Home;

/// <summary>The top bar of the home screen: profile, hearts, coins and, unless they have a tab, the settings.</summary>
public sealed class HomeScreenTopUI : View
{
    public const float Height = 200;

    private readonly HealthPanel _hearts = new();
    private RectNode _settings = null!;

    public RectNode HealthRect => _hearts.Icon;

    public RectNode CoinsRect { get; private set; } = null!;

    protected override void Build() => Root.Sized(Screen.ReferenceSize.X, Height).Docked(Anchor.Top).Add(Kit.Row(
        Kit.Box(140, 140, MainCanvasSlots.HomeProfile()),
        RectNode.Of(_hearts),
        CoinsRect = Kit.Box(330, 100, MainCanvasSlots.HomeCoins()),
        _settings = Kit.Box(128, 128, MainCanvasSlots.HomeSettings())));

    protected override void OnWake() => _settings.SetActive(Zubo.GetSystem<RemoteConfigurationSystem>().EnableMonthlyLeaderboard);
}
