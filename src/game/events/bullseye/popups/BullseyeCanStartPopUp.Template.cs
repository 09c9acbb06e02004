/*
 * Builds both faces of the pop-up, the offer and the day off, into one dialog; OnPreAppear then
 * switches on the one that suits the race's state. The fields are assigned while BuildPanel's
 * expression is evaluated, left to right, so the dialog must come before the mask, which needs the
 * finished start button.
 */
namespace ZuboGames.Game.Bullseye;

public sealed partial class BullseyeCanStartPopUp
{
    private RectNode _offer = null!;
    private RectNode _prizes = null!;
    private RectNode _dayOff = null!;
    private PushButton _startButton = null!;
    private OnboardingMask _mask = null!;

    /// <summary>
    /// The total counts the player too, hence 50 - 1 = 49 rivals in the text. The last box is the
    /// one that GetGiftSprite gives to rank 1.
    /// </summary>
    protected override RectNode BuildPanel() => new RectNode().Stretched().Add(
        Kit.Dialog(
            BullseyeSystem.Title,
            OnBackgroundTap,
            _offer = Description(
                Art.BowlingAlley,
                "Ends in",
                $"Beat levels to collect pins and outbowl {BullseyeCommonData.TOTAL_USER_COUNT - 1} rivals!",
                _prizes = Kit.Slot(
                    Kit.Picture(Art.Boxes[^1], 100),
                    Kit.Text($"The top {Race.RewardCount} win gifts", Theme.CardHeading, maxWidth: 540))),
            _dayOff = Description(
                Art.ClosedBowlingAlley, "Opens in", "The lanes are being polished today. A new race starts on Friday!"),
            _startButton = Kit.Button("Start", OnStartClicked)),
        RectNode.Of(_mask = new OnboardingMask(_startButton, "Tap Start to join the race!", darkness: 0.45f)));

    // The mask's bubble takes the place of the prizes.
    private void ShowOnboarding()
    {
        _prizes.Faded(0);
        _mask.ShowOnboarding();
    }

    private static StackGroup Description(Sprite scene, string timerCaption, string text, RectNode? prizes = null) => Kit.Column(
        new Image(scene).Sized(832, 560),
        Kit.Row(Kit.Text(timerCaption), new LiveTimer(Race.GetLeftTimeString)),
        Kit.Card(Kit.Paragraph(text), prizes)).FillingAcross();
}
