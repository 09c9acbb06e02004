/*
 * Builds the won window's banner, prize, progress panels and buttons, and writes the numbers of
 * the current win into them. The texts start empty; OnPreAppear calls ShowWin after setting
 * _hardness and Prize, on which the praise, the button amounts and the coin pile depend. ShowPrize
 * runs again with twice the prize once a watched ad has paid.
 */
namespace ZuboGames.Game.Outcome;

public sealed partial class GameWonWindow
{
    private RectNode _confetti = null!, _banner = null!, _prize = null!, _progressPanels = null!, _buttons = null!;
    private PushButton _rewardedButton = null!;
    private LeagueGameWonPanel _leagueGameWonPanel = null!;
    private PerkGameWonPanel _perkPanel = null!;
    private Ribbon _ribbon = null!;
    private Showcase _coinPile = null!;
    private Label _praise = null!, _currencyAddText = null!, _continueButtonText = null!, _x2ButtonText = null!;
    private NewItemUnlockPopup _newItemUnlockPopup = null!;

    protected override void Build()
    {
        base.Build();
        // Added after the base has built, so that it lies over the blocker, which is up again by
        // the time this pop-up opens.
        Root.Add(RectNode.Of(_newItemUnlockPopup = new NewItemUnlockPopup(CloseNewItemPopup)).Inactive());
    }

    protected override IEnumerable<Node> BuildContent() =>
    [
        Stage(_banner = BuildBanner(), _prize = BuildPrize(), _progressPanels = BuildProgressPanels(), _buttons = BuildButtons()),
        _confetti = Confetti.Build().Inactive(),
    ];

    private RectNode BuildBanner() => Kit.Box(1000, 700,
        new Image(Art.Glow) { Color = Hue.Purple.Light.Faded(0.55f) }.Sized(1300).At(0, 90),
        Kit.Rays(1150).Faded(0.5f).At(0, 90),
        new Image(Art.Victory).Sized(880, 495).At(0, 125).Bobbing(8),
        Kit.Ribbon("").As(out _ribbon).Sized(660, 128).At(0, -290),
        _praise = Kit.Text("", Theme.Outlined(156) with { Color = Hue.Gold.Light }, maxWidth: 940).At(0, -140).Pulsing(0.025f));

    private RectNode BuildPrize() => Kit.Box(600, 400,
        Kit.Showcase(Art.CoinPiles[1], 270).As(out _coinPile).At(0, 30),
        Kit.Text("", Theme.Display).As(out _currencyAddText).At(0, -135));

    private StackGroup BuildProgressPanels() =>
        Kit.Column(RectNode.Of(_leagueGameWonPanel = new LeagueGameWonPanel()), _perkPanel = new PerkGameWonPanel());

    private StackGroup BuildButtons() => Kit.Row(
        Kit.PriceButton("Next", out _continueButtonText, NextButton).Sized(470, 172),
        Kit.Button(
            Hue.Blue, RewardedButtonAction,
            Kit.Picture(Art.Video, 88), Kit.ButtonText("x2"), Kit.Picture(Art.Coin, 76), _x2ButtonText = Kit.ButtonText(""))
            .As(out _rewardedButton).Named("Double").Sized(470, 172));

    /// <summary>
    /// With a Prize of 40 the buttons read 40 and 80, which match the coin factors 1 and 2 that
    /// their actions pay.
    /// </summary>
    private void ShowWin(int levelNumber)
    {
        (_praise.Text, _ribbon.Hue) = _hardness switch
        {
            Hardness.VeryHard => ("Legendary!", Hue.Red),
            Hardness.Hard => ("Brilliant!", Hue.Purple),
            _ => ("Well Done!", Hue.Blue),
        };
        _ribbon.Label.Text = $"Level {levelNumber} Complete";
        (_continueButtonText.Text, _x2ButtonText.Text) = ($"{Prize}", $"{2 * Prize}");
        ShowPrize(Prize);
    }

    private void ShowPrize(int coins)
    {
        _currencyAddText.Text = $"{coins}";
        // Only a doubled prize exceeds Prize and changes the picture; when Prize is 0, twice that
        // is still 0 and the picture stays.
        _coinPile.Picture.Sprite = Art.CoinPiles[coins > Prize ? 2 : 1];
    }
}
