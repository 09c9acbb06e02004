/*
 * Builds the two faces of the failed window, the offer to continue and the give-up dialog, and
 * resets them for each showing. BuildContent assigns the fields that the rest of the class
 * animates and toggles. OnPreAppear then calls ShowMainWindow, which undoes what an earlier
 * showing changed, such as the open warning, and fills in the texts for this failure.
 */
namespace ZuboGames.Game.Outcome;

public sealed partial class GameFailedWindow
{
    private RectNode _mainFailWindow = null!, _bombFreezerInfo = null!, _failOfferParent = null!;
    private RectNode _continueButton = null!, _restartButton = null!;
    private Dialog _dialog = null!, _giveUpWindow = null!;
    private FailureReasonCard _failureCard = null!;
    private GiveUpRunLosePanel _giveUpRunLosePanel = null!;
    private LifeAtStake _life = null!;
    private Label _continueCostText = null!, _showBoardInfoText = null!;

    /// <summary>This window's heart counter.</summary>
    public RectNode HealthRect { get; private set; } = null!;

    protected override Action? OnBuyCoins => InGameShopPopUp.Queue;

    protected override IEnumerable<Node> BuildContent() =>
    [
        _mainFailWindow = Stage(Kit.Box(0, 50), BuildDialog(), BuildBombFreezerInfo(), BuildOffers()),
        _showBoardInfoText = Kit.Text("Hold here to see the board", Theme.Note with { Size = 40 }).Anchored(Anchor.Bottom, y: 62),
        _giveUpWindow = BuildGiveUpWindow().PoppingIn().Inactive(),
        HealthRect = RectNode.Of(new HealthPanel()).Anchored(Anchor.TopRight, -200, -112),
    ];

    /// <summary>Keeps a button from turning grey while it grows and does not yet answer.</summary>
    private static RectNode Holder(PushButton button) => Kit.Box(button.Width, button.Height, button);

    /// <summary>
    /// The reason card and the give-up warning share one dialog, so the warning can take the card's
    /// place while the continue button stays in reach.
    /// </summary>
    private Dialog BuildDialog()
    {
        _dialog = Kit.Dialog("Keep Playing?", MainCloseButtonAction,
            _failureCard = new FailureReasonCard(),
            _giveUpRunLosePanel = new GiveUpRunLosePanel(),
            _continueButton = Holder(Kit.PriceButton("Continue", out _continueCostText, ContinueButtonAction).Sized(680, 168)));
        _dialog.Ribbon.Wide(620);
        return _dialog.Colored(Hue.Violet, Hue.Red);
    }

    private RectNode BuildBombFreezerInfo() => _bombFreezerInfo =
        Kit.Tray(Kit.Picture(Art.TimeFreeze, 84), Kit.Text("Tip: Time Freeze stops bombs too!"));

    private RectNode BuildOffers() => _failOfferParent = RectNode.Of(new GameFailedWindowShop(this));

    /// <summary>
    /// Shown only when no butler feature is enabled; otherwise ShowGiveUpWindow queues RetryPopUp
    /// with the same two actions.
    /// </summary>
    private Dialog BuildGiveUpWindow() => Kit.Dialog("Level Failed", GiveUpCloseButtonAction,
        _life = new LifeAtStake(size: 320, isSpent: true),
        _restartButton = Holder(Kit.Button("Retry", RestartButtonAction, icon: Art.Retry))).Colored(Hue.Violet, Hue.Red);

    private void ShowMainWindow(GameEndType end)
    {
        _mainFailWindow.SetActive(true);
        _showBoardInfoText.SetActive(true);
        _giveUpWindow.SetActive(false);
        _giveUpRunLosePanel.ClosePanel();
        // Hidden first, because FailureReason.Of may give null, and the card of the last failure
        // would then stay.
        _failureCard.SetActive(false);
        _bombFreezerInfo.SetActive(end == GameEndType.FailedBombExplode);
        // The price follows the continues already made in this level: with the built-in prices the
        // first costs 500, the second 900, the fourth and later 1700.
        _continueCostText.Text = $"{ContinueLevelCost}";

        if (FailureReason.Of(end) is { } reason)
        {
            _dialog.Ribbon.Label.Text = reason.Header;
            _failureCard.Show(Levels.HighestLevelNumber, reason, ContinueBooster.Next());
        }
    }
}
