/*
 * Lays out the progress view in a box of 1080 by 1920 that is fitted to the window. The fields
 * keep the parts that the pop-up's logic fills, shows or hides later; the texts start empty until
 * ShowStanding writes them.
 */
namespace ZuboGames.Game.LavaQuests;

public sealed partial class LavaQuestProgressPopUp
{
    private LavaQuestProgressUI _lavaQuestProgressUI = null!;
    private LavaQuestWinPanel _winPanel = null!;
    private RectNode _winStreakPanel = null!;
    private Label _winStreakText = null!;
    private Label _leftPeopleText = null!;
    private RectNode _topPanel = null!;
    private Label _topPanelText = null!;
    private RectNode _failedPanel = null!;
    private PushButton _continueButton = null!;

    protected override Color BackgroundColor => LavaQuestKit.CaveColor;

    /// <summary>
    /// Later children stand in front: the lake button comes first, behind the rest, and the win
    /// panel last, over everything. The failed panel lies almost where the top panel does, so the
    /// two must not show together.
    /// </summary>
    protected override RectNode BuildPanel() => new FitGroup().Stretched().Add(Kit.Box(1080, 1920,
        new Button(() => InfoOpenerClickedEvent.Create().Send()).Named("Lake").Stretched(),
        RectNode.Of(_lavaQuestProgressUI = new LavaQuestProgressUI()),
        Kit.Ribbon(LavaQuestKit.Title, Hue.Red).At(0, 860),
        Kit.InfoButton(OnInfoButtonClick).At(-465, 860),
        Kit.Row(
            _winStreakPanel = Figure("Levels", out _winStreakText),
            LavaQuestKit.Timer(),
            Figure("Players", out _leftPeopleText)).At(0, 690),
        _topPanel = new Image(Plates.Well).Sized(820, 84).At(0, 564).Add(_topPanelText = Kit.Text("", Theme.Outlined(50), 760)),
        _failedPanel = RectNode.Of(new LavaQuestProgressPopUpFailPanel(this)).At(0, 540),
        _continueButton = Kit.Button("Continue", OnBackgroundTap).Sized(420, 140).At(0, -868),
        RectNode.Of(_winPanel = new LavaQuestWinPanel(this))).Clipping());

    /// <summary>
    /// Hands out the value label as well, because the caption never changes but the number does.
    /// </summary>
    private static Image Figure(string caption, out Label value) => new Image(Plates.Tray).Sized(300, 140).Add(
        Kit.Text(caption, Theme.Note).At(0, 36),
        value = Kit.Text("", Theme.Outlined(60), maxWidth: 270).At(0, -20));
}
