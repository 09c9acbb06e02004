/*
 * Builds the tile's picture, lock, badges and tick once, and afterwards only switches them on and
 * off. ShowState redraws them from State and the stock, so it must run after either changes.
 * WriteTimeText alone runs from frame to frame, while unlimited use lasts.
 */
namespace ZuboGames.Game.Boosters;

public sealed partial class ButlerPopUpBoosterElement
{
    private const float Side = 200;

    private PushButton _button = null!;
    private RectNode _lock = null!, _selection = null!;
    private Badge _count = null!, _free = null!, _leftTime = null!;
    private int _shownSeconds = -1;

    protected override void Build()
    {
        _button = Kit.IconButton(Info.Icon, SelectBooster, size: Side).Named($"{Info.Kind}Choice");
        _button.Body.Add(
            _lock = Kit.Box(0, 0,
                Kit.Picture(Art.Lock, 96).At(0, 34),
                Kit.Text($"Lvl {Info.UnlockLevel}", Hue.Grey.Lettering(44), maxWidth: 170).At(0, -42)),
            _count = Kit.Badge("").Anchored(Anchor.BottomRight, -14, 18),
            _free = Kit.Badge("Free", Hue.Orange).Anchored(Anchor.Top, y: -12),
            _leftTime = Kit.Badge("", Hue.Purple).Anchored(Anchor.Bottom),
            _selection = Kit.Picture(Art.Tick, 88).Anchored(Anchor.TopRight, -12, -14).PoppingIn());
        Root.Sized(Side).Add(_button);
    }

    private void ShowState()
    {
        var isLocked = State == StateType.Locked;
        // Unlimited use makes UseAtNewLevel true, so the tick shows then without a tap; the lock
        // still overrules it.
        var isChosen = stock.UseAtNewLevel && !isLocked;
        _button.Hue = isLocked ? Hue.Grey : isChosen ? Hue.Gold : Hue.Blue;
        _button.Icon.SetActive(!isLocked);
        _lock.SetActive(isLocked);
        _selection.SetActive(isChosen);
        _free.SetActive(State == StateType.Free && !isChosen);
        _count.SetActive(State == StateType.Usable && !isChosen);
        // At zero the badge turns to a plus, since a tap then leads to the purchase.
        _count.Label.Text = stock.Count > 0 ? $"{stock.Count}" : "+";
        _leftTime.SetActive(State == StateType.TimeFree);
    }

    private void WriteTimeText(TimeSpan left)
    {
        // The text is rewritten only when the whole second changes. The initial -1 matches no time
        // left, so the first call writes.
        if ((int)left.TotalSeconds != _shownSeconds)
        {
            _shownSeconds = (int)left.TotalSeconds;
            // Hours appear only from one hour up: 3725 seconds begin with "01:", 125 seconds have
            // no such part.
            _leftTime.Label.Text = (left.TotalHours >= 1 ? $"{(int)left.TotalHours:D2}:" : "") + left.GetMinutesAndSeconds();
        }
    }
}
