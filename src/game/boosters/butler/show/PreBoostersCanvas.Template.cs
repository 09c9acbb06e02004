/*
 * Builds the stage on which the gifts arrive, and makes the tweens that the other half of the
 * class plays in order. SetStage must come first, since it switches on just the gifts that are
 * due; Entrance brings them in and Exit shrinks them. Explosions and trails start where the gifts
 * stood, but hang from Root and not from the stage, so they stay visible when the stage fades.
 */
namespace ZuboGames.Game.Boosters;

public sealed partial class PreBoostersCanvas
{
    private const float ParachuteSize = 700, IconSize = 280;
    private const float FallSeconds = 2, FlySeconds = 1;
    private const float IconsBehindParachuteSeconds = 1;
    private const float TrailSeconds = 0.5f, TrailStaggerSeconds = 0.2f;
    private const float AnnounceDelay = 0.5f;

    /// <summary>Swings well past its rest, and back.</summary>
    private static readonly Easing Swing = Ease.Through((0, 0), (0.38f, 3.2f), (0.74f, 0.3f), (1, 1));

    private static readonly ParticleRecipe Sparks = new()
    {
        Sprite = Art.Sparkle,
        Colors = [Color.White, Theme.Sunshine, Hue.Pink.Light],
        Burst = 24,
        Speed = (500, 1500),
        Drag = 4,
        Size = (50, 110),
        SizeOverLife = ParticleRecipe.Twinkle,
    };

    /// <summary>
    /// Copies Sparks, and static fields are set in the order they are written, so Sparks must stay
    /// above. Sprite, drag and sizes carry over; a steady rate without end replaces the burst.
    /// </summary>
    private static readonly ParticleRecipe Exhaust = Sparks with
    {
        Colors = [Theme.Sunshine, Hue.Orange.Main],
        Burst = 0,
        Rate = 45,
        Duration = float.PositiveInfinity,
        Heading = (210, 240),
        Speed = (600, 1100),
    };

    private RectNode _stage = null!, _shade = null!;
    private RectNode _parachuteParent = null!, _parachute = null!, _rocketPreBooster = null!, _timePreBooster = null!;

    /// <summary>
    /// The stage begins fully transparent, with the parachute high above and the icons below to
    /// either side. The parachute's parent falls and shrinks together with its glow, while the
    /// inner box only turns.
    /// </summary>
    protected override void Build() => Root.Add(_stage = new RectNode("Stage").Stretched().Faded(0).Add(
        _shade = new Image { Color = Theme.Dim.Faded(0.7f) }.Stretched(),
        _parachuteParent = Kit.Box(0, 0, Glow(ParachuteSize * 1.5f), _parachute = Kit.Box(0, 0)).At(0, 1250).Inactive(),
        _rocketPreBooster = Icon(Art.PreBoosterRocket, RectNode.Of(new CanvasParticles(Exhaust)).At(-80, -80)).At(900, -900),
        _timePreBooster = Icon(Art.PreBoosterTime).At(-900, -900)));

    private static Image Glow(float size) => new Image(Art.Glow) { Color = Theme.Sunshine.Faded(0.55f) }.Sized(size);

    private static RectNode Icon(Sprite art, Node? behind = null) =>
        Kit.Box(0, 0, Glow(IconSize * 1.7f), behind, Kit.Picture(art, IconSize)).Faded(0).Inactive();

    /// <summary>The ladder's parachute also carries the light ball's prize.</summary>
    private static Parachute BuildParachute() => Butler.GetWinStreak() is > 0 and var step
        ? Parachute.OfStep(step, ParachuteSize)
        : Parachute.OfLightBall(SuperLightBallSystem.Current.Sprite, ParachuteSize);

    /// <summary>An icon shows only as it sets off, since a wide window takes in the place where it waits.</summary>
    /// <param name="side">1 comes from the right, -1 from the left.</param>
    private static Sequence FlyIn(RectNode icon, int side, float x, float endDegrees) => Tween.Sequence(icon)
        .Append(icon.TweenLocalPath([new(side * 400, -700, 0), new(side * x, -450, 0), new(side * x, -250, 0)], FlySeconds))
        .Join(icon.TweenLocalRotate(new Vector3(0, 0, endDegrees), FlySeconds))
        .Join(icon.TweenAlpha(1, FadeInSeconds));

    private void SetStage(LevelStartGifts gifts)
    {
        // A rainbow on its own brings nothing over the board, so the board is not dimmed for it.
        _shade.SetActive(gifts.HasArrivals);
        // These are starting angles; on the way in the rocket turns from 115 to 45 degrees and the
        // clock from -60 to 0.
        _rocketPreBooster.Turned(115).SetActive(gifts.PreBoosterRocket);
        _timePreBooster.Turned(-60).SetActive(gifts.PreBoosterTime);
        _parachuteParent.SetActive(gifts.HasParachute);
        if (gifts.HasParachute)
        {
            _parachute.Turned(-15).Add(BuildParachute().Pulsing(0.015f, period: 0.9f));
        }
    }

    private Sequence Entrance(LevelStartGifts gifts)
    {
        var entrance = Tween.Sequence(Node);
        if (gifts.HasParachute)
        {
            PlaySoundEvent.Create(SoundType.ParachuteFall);
            // The swing covers 8 degrees, from -15 to -7. At 3.2 times that, after 0.76 seconds,
            // the parachute leans to 10.6; at 0.3, after 1.48 seconds, to -12.6; then it rests at
            // -7.
            entrance.Append(_parachuteParent.TweenAnchoredY(100, FallSeconds).WithEase(Ease.OutSine))
                .Join(Tween.Value(-15, -7, FallSeconds, degrees => _parachute.Turned(degrees)).WithEase(Swing));
        }

        if (gifts.PreBoosterRocket || gifts.PreBoosterTime)
        {
            // Two icons land 200 to either side of the middle; one alone lands in the middle.
            var x = gifts is { PreBoosterRocket: true, PreBoosterTime: true } ? 200 : 0;
            // Behind a parachute the icons leave after 1 second and fly for 1, so they land as its
            // fall of 2 seconds ends. Both flights are always inserted, but an icon that is not
            // due stays inactive.
            var delay = gifts.HasParachute ? IconsBehindParachuteSeconds : 0;
            entrance.InsertCallback(delay, () => PlaySoundEvent.Create(SoundType.PreboosterFly))
                .Insert(delay, FlyIn(_rocketPreBooster, side: 1, x, endDegrees: 45))
                .Insert(delay, FlyIn(_timePreBooster, side: -1, x, endDegrees: 0));
        }

        return entrance;
    }

    /// <summary>
    /// Joined to one empty sequence, the three shrink together. Only their scale changes, so
    /// Explode and FlyTrail can still start from their positions.
    /// </summary>
    private Sequence Exit() => new[] { _parachuteParent, _rocketPreBooster, _timePreBooster }
        .Aggregate(Tween.Sequence(Node), (exit, gift) => exit.Join(gift.TweenScale(0, ShrinkSeconds).WithEase(Ease.InBack)));

    private void Explode(RectNode at) =>
        Root.AddChild(RectNode.Of(new CanvasParticles(Sparks) { HidesWhenStopped = true })).Position = at.Position;

    /// <summary>Trails take turns to bow right and left, and each is slower than the one before.</summary>
    private Tween FlyTrail(RectNode from, RectNode to, int index)
    {
        var way = to.Position - from.Position;
        // The path bends 35% of the way along, by a tenth of its length. From (0, 0) to (0, 1000),
        // trail 0 passes (100, 350) and trail 1 passes (-100, 350).
        var bow = from.Position + 0.35f * way + Vector3.UnitX * (index % 2 == 0 ? 0.1f : -0.1f) * way.Length();
        var trail = Root.AddChild(Kit.Box(0, 0, Glow(260), Kit.Picture(Art.PreBoosterTime, 130)).Named("Trail"));
        trail.Position = from.Position;
        // Trails 0, 1 and 2 take 0.5, 0.7 and 0.9 seconds, so bonuses sent together arrive one
        // after another.
        return trail.TweenPath([bow, to.Position], TrailSeconds + TrailStaggerSeconds * index)
            .WithEase(Ease.InOutSine).OnEnd(trail.Destroy);
    }

    /// <summary>
    /// Only announces the sum, such as +10 for two bonuses of 5; the countdown itself grows as each
    /// trail arrives.
    /// </summary>
    private void AnnounceSeconds(int seconds) => Tween.After(AnnounceDelay, () =>
    {
        var text = Zubo.GetSystem<FeedbackSystem>().Create<TextFeedback>();
        (text.Text, text.Color) = ($"+{seconds} <sprite=clock>", Color.White);
        text.SetRotationAngle(10).SetRotationRepeat(2).SetDuration(1)
            .SetAppearPosition(_parachuteParent).SetDisappearAncOffset(new Vector2(0, 200)).Show();
    }, Node);
}
