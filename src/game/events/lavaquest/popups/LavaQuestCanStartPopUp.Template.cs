/*
 * Builds the dialog with the offer and the notice of a lost run both in it, and keeps hold of them
 * and of the start button, so that OnPreAppear can show what fits the quest's state.
 */
namespace ZuboGames.Game.LavaQuests;

public sealed partial class LavaQuestCanStartPopUp
{
    private RectNode _canStartDescription = null!;
    private RectNode _failedDescription = null!;
    private PushButton _startButton = null!;

    /// <summary>
    /// The timer belongs to neither description, so it stays when one is hidden, and completes the
    /// sentence that ends in "starts in:".
    /// </summary>
    protected override RectNode BuildPanel() => Kit.Dialog(LavaQuestKit.Title, OnBackgroundTap,
        new Image(Art.LavaPoster).Sized(832, 520).Add(
            LavaQuestKit.Platform(400).At(170, -110),
            LavaQuestKit.PrizeBoard(220).At(170, 0)),
        _canStartDescription = Description(
            "Cross the lava!",
            $"Beat {LavaQuestSystem.WIN_STREAK_WON_COUNT} levels in a row to win a share of the grand prize."),
        _failedDescription = Description("The lava got you!", "Cool off for a moment. The next quest starts in:"),
        LavaQuestKit.Timer(),
        _startButton = Kit.Button("Start", OnStartClicked)).Colored(Hue.Violet, Hue.Red);

    private static Plaque Description(string heading, string text) =>
        Kit.Card(Kit.Paragraph(heading, Theme.CardHeading), Kit.Paragraph(text));
}
