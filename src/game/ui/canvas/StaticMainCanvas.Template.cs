/*
 * Builds the node tree of the main canvas and keeps the parts that the rest of the class and its
 * callers need later. BoosterRow and HomeScreen exist from construction, whereas the properties
 * and fields marked null! are filled by Build and must not be read before it.
 */
namespace ZuboGames.Game.Home;

public sealed partial class StaticMainCanvas
{
    /// <summary>The room that the board leaves free above it.</summary>
    private const float BandHeight = 300;

    private RectNode _header = null!;
    private BoosterInfoPanel _boosterInfoPanel = null!;

    /// <summary>Holds the level's controls and the hand hints; the home screen covers it.</summary>
    public RectNode SafeAreaRectTransform { get; private set; } = null!;

    public RectNode GameCurrencyRect { get; private set; } = null!;

    public TimePanel TimePanel { get; private set; } = null!;

    public BoosterRow BoosterRow { get; } = new();

    public HomeScreen HomeScreen { get; } = new();

    protected override void Build()
    {
        // Created ahead of the tree because they are shared: TimePanel drives both, and each also
        // gets its own place in the layout.
        var (restart, freezeScreen) = (new RestartButton(), new FreezeScreen());
        TimePanel = new TimePanel(restart, BoosterRow, freezeScreen);
        _boosterInfoPanel = new BoosterInfoPanel(BoosterRow);
        _header = new RectNode("Header").Tall(BandHeight).Docked(Anchor.Top).Spanning(Axis.Horizontal).Add(
            GameCurrencyRect = Kit.Box(270, 100, MainCanvasSlots.LevelCoins()).Anchored(Anchor.TopLeft, 160, -112),
            RectNode.Of(new LevelPanel(TimePanel, restart)).Anchored(Anchor.Top, y: -116),
            RectNode.Of(restart).Anchored(Anchor.TopRight, -222, -114),
            Kit.Box(120, 120, MainCanvasSlots.LevelSettings()).Anchored(Anchor.TopRight, -88, -114));

        // The order sets the layers, with the home screen last so that it lies over the level's
        // controls.
        Root.Add(
            RectNode.Of(freezeScreen).Inactive(),
            SafeAreaRectTransform = new SafeArea()
                .Add(_header, RectNode.Of(BoosterRow), RectNode.Of(_boosterInfoPanel).Inactive())
                .Add(MainCanvasSlots.LevelOverlays()),
            RectNode.Of(HomeScreen).Inactive());
    }
}
