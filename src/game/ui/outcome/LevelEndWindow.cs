namespace ZuboGames.Game.Outcome;

/// <summary>What the won and the failed window share: the dimmed board, a coin counter, and a blocker over the content.</summary>
public abstract class LevelEndWindow : BaseWindow
{
    protected const float GrowSeconds = 0.5f;

    private const float DimSeconds = 0.2f;

    private Image _bgImage = null!;
    private RectNode _content = null!;
    private RectNode _coins = null!;
    private RectNode? _levelControls;

    protected static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    protected static RemoteConfigurationSystem Remote => Zubo.GetSystem<RemoteConfigurationSystem>();

    /// <summary>All of the screen that the content leaves free.</summary>
    protected Button Background { get; private set; } = null!;

    /// <summary>What a tap on the coin counter does, if anything.</summary>
    protected virtual Action? OnBuyCoins => null;

    /// <summary>Centres a column in the room under the counters, shrinking it when it is too tall.</summary>
    protected static RectNode Stage(params IEnumerable<Node?> rows) =>
        new FitGroup().Stretched(new Edges(0, 190, 0, 110)).Add(StackGroup.Column(Theme.Gap, rows));

    protected static Tween Grow(Node node) => node.Scaled(0).TweenScale(1, GrowSeconds).WithEase(Ease.OutBack);

    /// <summary>The header and the booster row make way, or they would show through beside this window's own counters.</summary>
    protected void FadeLevelControls(float alpha, float seconds)
    {
        _levelControls = StaticMainCanvas.Current.SafeAreaRectTransform;
        _levelControls.KillTweens();
        _levelControls.TweenAlpha(alpha, seconds).Unscaled();
    }

    /// <summary>What lies in the safe area, over the dimmed board.</summary>
    protected abstract IEnumerable<Node> BuildContent();

    protected override void Build() => Root.Add(
        Background = new Button().Named(nameof(Background)).Stretched()
            .Add(_bgImage = new Image { Color = Theme.Dim }.Stretched()),
        _content = new SafeArea().Add(BuildContent())
            .Add(_coins = RectNode.Of(new CurrencyPanelHandler(width: 270) { OnBuy = OnBuyCoins }).Anchored(Anchor.TopLeft)),
        Blocker = new RectNode(nameof(Blocker)).Stretched().Blocking());

    protected override void OnPreAppear()
    {
        Tween.KillAll(this);
        (Root.Alpha, _bgImage.Alpha, _content.Alpha) = (1, 0, 0);
        SetActiveBlocker(true);
        FadeLevelControls(0, DimSeconds);

        // Exactly over the level's own counter, at which flying coins aim.
        _coins.Position = StaticMainCanvas.Current.GameCurrencyRect.Position;
    }

    protected override void OnPreDisappear() => Tween.KillAll(this);

    // Here, because a window that goes with its level's scene is never told to disappear.
    protected override void OnDisable()
    {
        base.OnDisable();
        _levelControls?.Faded(1).KillTweens();
    }

    /// <summary>The start of the appear sequence, which ends with the content showing.</summary>
    protected Sequence DimBoard() =>
        Tween.Sequence(this).Append(_bgImage.TweenAlpha(1, DimSeconds)).AppendCallback(() => _content.Alpha = 1);
}
