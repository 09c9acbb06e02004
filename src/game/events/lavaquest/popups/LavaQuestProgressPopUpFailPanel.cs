namespace ZuboGames.Game.LavaQuests;

/// <summary>The news of a lost run, which slides in from the left once it is activated.</summary>
public sealed class LavaQuestProgressPopUpFailPanel(BasePopUp popUp) : View
{
    private const float SlideSeconds = 1;
    private const float HiddenX = -1100;

    private Image _panel = null!;

    protected override void Build() => Root.Inactive().Add(_panel = new Image(Hue.Red.Tile).Sized(980, 144).Add(
        Kit.Picture(Art.LavaSplash, 170).At(-385, 14),
        Kit.Text("You fell into the lava!", Hue.Red.Lettering(56)).At(30, 28),
        Kit.Text("Try again when the timer runs out.", Hue.Red.Lettering(36)).At(30, -28),
        Kit.CloseButton(popUp.OnBackgroundTap).At(420, 4)));

    protected override void OnEnable() => _panel.At(HiddenX, 0).TweenAnchoredX(0, SlideSeconds).Unscaled();
}
