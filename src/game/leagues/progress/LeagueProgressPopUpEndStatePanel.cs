/*
 * Shows the outcome of the week in a panel at the bottom of the league screen. Show sets the
 * colour, the lines and the button's caption before it makes the panel visible; the caller chooses
 * the texts. A tap raises Continued and changes nothing here, so the listener has to call Hide.
 */
using static ZuboGames.Game.Leagues.LeagueStateMachine.State;

namespace ZuboGames.Game.Leagues;

/// <summary>Says under the final board how the week ended, and holds the button that goes on.</summary>
internal sealed class LeagueProgressPopUpEndStatePanel : View
{
    private Image _plate = null!;
    private Label _description = null!;
    private PushButton _continueButton = null!;

    public event Action? Continued;

    public void Show(LeagueStateMachine.State state, IEnumerable<string> lines, string action)
    {
        // States other than Won and Failed count as staying in the league and take the blue.
        var hue = state switch
        {
            Won => Hue.Orange,
            Failed => Hue.Night,
            _ => Hue.Blue,
        };
        _plate.Sprite = hue.Panel;
        (_description.Text, _description.Style) = (string.Join('\n', lines), hue.Lettering(48));
        _continueButton.Label.Text = action;
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>
    /// The pop-up reads this height to keep the same room free under the list.
    /// </summary>
    protected override void Build() => Root.Tall(340).Docked(Anchor.Bottom).Spanning(Axis.Horizontal).Blocking().Inactive().Add(
        _plate = new Image().Stretched(new Edges(Theme.SmallGap, 0, Theme.SmallGap, -100)),
        _description = new Label("", Theme.Body) { ReadsTags = false }.Sized(960, 124).Docked(Anchor.Top, y: -26),
        _continueButton = Kit.Button(Hue.Green, () => Continued?.Invoke(), Kit.ButtonText("")).Docked(Anchor.Bottom, y: 24));
}
