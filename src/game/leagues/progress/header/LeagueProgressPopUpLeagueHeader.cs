/*
 * Shows the current league's badge and the ladder of leagues, and builds the sequence that moves
 * both from one league to another. SetAllUIs draws a league at once, while SetLeagueUpdateAnim
 * chains the dots, the change of rung and the badge's flight. The callbacks run while the sequence
 * plays, so the steps take effect in the order in which they are appended. The animated path draws
 * only the dots of move.From, so that league's sprites have to be on screen before it starts.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>The player's league and the whole ladder, on which it shows the move at a week's end.</summary>
internal sealed partial class LeagueProgressPopUpLeagueHeader : View
{
    private const float StillSeconds = 4;
    private const int Blinks = 2;
    private const float NewDotsSeconds = 0.5f;
    private const float OldDotsSeconds = 0.35f;
    private const float ShrinkSeconds = 0.4f;
    private const float GrowSeconds = 0.5f;
    private const float StepBackSeconds = 0.1f;
    private const float FlightSeconds = 0.7f;
    private const float HeadStartSeconds = 0.5f;
    private const float ArrivalScale = 1.3f;

    public void SetAllUIs(LeaguePosition league)
    {
        SetDots(league);
        Array.ForEach(_elements, element => element.SetSprites(league));
        ShowCurrent(league);
    }

    /// <summary>A player who stands still sees no change, and one who stayed away sees it at once.</summary>
    public Sequence SetLeagueUpdateAnim(LeagueMove move)
    {
        var sequence = Tween.Sequence(Root).Unscaled();
        // SetAllUIs runs here while the sequence is being built, so the new league is there at
        // once and the returned sequence is only a wait of 4 seconds.
        if (move.WasInactive || move.Promotion == LastPromotionType.StandStill)
        {
            SetAllUIs(move.To);
            return sequence.AppendInterval(StillSeconds);
        }

        BlinkDots(sequence, move);
        ChangeRung(sequence, move);
        // The badge has a head start of 0.5 s on a flight of 0.7 s, so it lands while the current
        // league is shrinking. The new league is put in at 0.9 s, when the scale is 0 and the swap
        // can't be seen, and is fully grown at 1.4 s.
        return sequence
            .AppendCallback(() => FlyBadge(move.To))
            .AppendInterval(HeadStartSeconds)
            .Append(_current.TweenScale(0, ShrinkSeconds))
            .AppendCallback(() => ShowCurrent(move.To))
            .Append(_current.TweenScale(1, GrowSeconds));
    }

    private void SetDots(LeaguePosition league) => Array.ForEach(_elements, element => element.SetDots(league));

    /// <summary>
    /// Shows new and old dots in turn and ends on the new ones: twice 0.5 s + 0.35 s, then a last
    /// 0.5 s, makes 2.2 s. Without the last step the old dots would stay.
    /// </summary>
    private void BlinkDots(Sequence sequence, LeagueMove move)
    {
        for (var i = 0; i < Blinks; i++)
        {
            sequence.AppendCallback(() => SetDots(move.To)).AppendInterval(NewDotsSeconds);
            sequence.AppendCallback(() => SetDots(move.From)).AppendInterval(OldDotsSeconds);
        }

        sequence.AppendCallback(() => SetDots(move.To)).AppendInterval(NewDotsSeconds);
    }

    private void ChangeRung(Sequence sequence, LeagueMove move)
    {
        // Two leagues can have the same nearest element. Then there is no second rung to move to,
        // and the one icon changes its sprite instead.
        var (old, next) = (_elements.Nearest(move.From.Main), _elements.Nearest(move.To.Main));
        if (old == next)
        {
            // The sprite is swapped between the two tweens, while the icon's scale is 0.
            sequence
                .AppendCallback(() => next.ActivateShine(false))
                .Append(next.Icon.TweenScale(0, ShrinkSeconds))
                .AppendCallback(() => next.Icon.Sprite = move.To.Badge)
                .Append(next.Icon.TweenScale(1, GrowSeconds).WithEase(Ease.OutBack));
            return;
        }

        // The new rung grows to 1.3 before the shine passes to it, then settles at 1 like the old
        // one.
        sequence
            .Append(next.Icon.TweenScale(ArrivalScale, ShrinkSeconds).WithEase(Ease.OutBack))
            .AppendCallback(() => old.ActivateShine(false))
            .AppendCallback(() => next.ActivateShine(true))
            .Join(old.Icon.TweenScale(1, StepBackSeconds))
            .Append(next.Icon.TweenScale(1, GrowSeconds).WithEase(Ease.OutBack));
    }

    private void FlyBadge(LeaguePosition league) => AnimateItemEvent.Create(
        league.Badge, followers: 1, _elements.Nearest(league.Main).Icon, AnimatedItemTargetType.BattlePassToken, randomPos: true,
        FlightSeconds, targetRect: _currentBadge, showType: AnimatedItemView.ShowType.HomeScreen, matchTargetRectRotation: true);
}
