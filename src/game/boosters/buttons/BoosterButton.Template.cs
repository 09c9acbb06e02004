/*
 * Builds a booster button's face once in Build, then redraws it in SetAvailability from the
 * player's level, the saved uses and the row's forced-use flag. ShowArmed switches the halo before
 * it redraws, because the lit halo is part of what marks a forced booster as free. Build has to
 * run before either of them, since it fills the fields they use.
 */
namespace ZuboGames.Game.Boosters;

public abstract partial class BoosterButton
{
    private const float Side = 172;
    private const float BlockedAlpha = 0.3f;

    private PushButton _button = null!;
    private Image _halo = null!;
    private RectNode _lock = null!;
    private Badge _count = null!;
    private Badge _price = null!;
    private Badge _free = null!;

    /// <summary>Shows the booster as locked, in stock or for sale, in the colour of the level's hardness.</summary>
    public void SetAvailability()
    {
        var levels = Zubo.GetSystem<LevelSystem>();
        // BlockedForceUse is shared by the whole row, so the halo tells which button the continue
        // armed. That button shows as unlocked even below its unlock level.
        var isFree = _halo.IsActiveSelf && Row.BlockedForceUse;
        var isLocked = IsLocked && !isFree;
        _button.Hue = isLocked ? Hue.Grey : levels.GetHardness(levels.HighestLevelNumber).HueOr(Hue.Blue);
        _button.Icon.SetActive(!isLocked);
        _lock.SetActive(isLocked);
        _free.SetActive(isFree);
        // Only one badge shows at a time: the count with 2 uses left, the price with 0, and
        // neither while the button is locked or free.
        _count.SetActive(!isFree && IsUsable);
        _count.Label.Text = $"{FreeUseCount}";
        _price.SetActive(!isFree && !IsLocked && !IsUsable);
        _price.Label.Text = $"<sprite=coin>{Info.Offer.Cost}";
    }

    protected override void Build()
    {
        _button = Kit.IconButton(Info.Icon, ButtonClick, size: Side).Named($"{BoosterType}Button");
        _button.Body.Add(
            _lock = Kit.Box(0, 0,
                Kit.Picture(Art.Lock, 84).At(0, 30),
                Kit.Text($"Lv.{Info.UnlockLevel}", Hue.Grey.Lettering(40)).At(0, -34)),
            _count = Kit.Badge("").Anchored(Anchor.BottomRight, -16, 18),
            _price = Kit.Badge("", Hue.Green).Anchored(Anchor.Bottom, y: 0),
            _free = Kit.Badge("Free", Hue.Green).Anchored(Anchor.Bottom, y: 0));
        Root.Sized(Side).Add(
            _halo = new Image(Plates.Halo) { Color = Theme.Sunshine }.Stretched(-8).Pulsing(0.05f, period: 0.8f).Inactive(),
            _button);
    }

    protected void ShowArmed(bool isArmed)
    {
        _halo.SetActive(isArmed);
        SetAvailability();
    }

    private void Celebrate()
    {
        // A second grant can come in mid-pulse, so the old tween is stopped and the scale set back
        // to 1 first.
        Root.KillTweens();
        Root.Scaled(1).TweenScale(1.2f, 0.3f).WithLoops(4, LoopType.BackAndForth).WithEase(Ease.InOutSine).Unscaled();
    }
}
