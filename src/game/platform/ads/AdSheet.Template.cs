/*
 * Builds the sheet's contents for both kinds of ad and updates the controls of a rewarded one. A
 * rewarded ad starts with a countdown and a skip button, which ShowFinished replaces with thanks
 * and a collect button.
 */
namespace ZuboGames.Platform.Ads;

public sealed partial class AdSheet
{
    private const float Width = 848;

    /// <summary>
    /// Only RewardControls fills these four, so ShowTimeLeft and ShowFinished may be called only
    /// for a rewarded ad.
    /// </summary>
    private Label _status = null!;
    private ProgressBar _progress = null!;
    private Pressable _skip = null!;
    private Pressable _collect = null!;

    private StandInSheet OpenSheet() => IsRewarded
        ? StandInSheet.Open("Rewarded ad", _ad.Creative.Headline, [.. Poster(), .. RewardControls()])
        : StandInSheet.Open("Ad break", _ad.Creative.Headline, [.. Poster(), StandInSheet.Button("Close ad", Close)]);

    private Node[] Poster() =>
    [
        Kit.Box(Width, 560, new Image(Plates.Rounded) { Color = _ad.Creative.Tint }.Stretched(), _ad.Picture(460)),
        Kit.Paragraph(_ad.Creative.Slogan, StandInSheet.Body),
    ];

    private Node[] RewardControls()
    {
        // Both buttons only close the sheet. The reward is reported by PlayToTheEnd, before
        // Collect can be pressed.
        _skip = StandInSheet.Button("Skip ad", Close, isPrimary: false);
        _collect = StandInSheet.Button("Collect reward", Close);
        _collect.SetActive(false);
        _progress = Kit.Bar(Width, height: 44, Hue.Blue);
        _status = Kit.Paragraph("", StandInSheet.Body);
        ShowTimeLeft(RewardSeconds);
        return [_progress, _status, _skip, _collect];
    }

    private void ShowTimeLeft(float seconds)
    {
        // With 1.2 s left of 5, the bar stands at 0.76 and the text says 2 s. Rounding up keeps it
        // from saying 0 s early.
        _progress.Value = 1 - seconds / RewardSeconds;
        _status.Text = $"Your reward comes in {MathF.Ceiling(seconds)} s";
    }

    private void ShowFinished()
    {
        _progress.Value = 1;
        _status.Text = "Thank you for watching!";
        _skip.SetActive(false);
        _collect.SetActive(true);
    }
}
