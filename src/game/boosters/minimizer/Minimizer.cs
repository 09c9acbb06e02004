/*
 * Animates the minimizer in two stages: Hover shows it folded and small at a waiting place, then
 * Drop flies it to the target, spreads and closes the arrows and shrinks it away. Drop gives the
 * timeline to Play together with the moment of the squeeze, when the caller's onMinimize is to
 * run. It starts from the node's present position and the waiting scale, so Hover should come
 * first.
 */
namespace ZuboGames.Game.Boosters;

/// <summary>The flying ring that settles on a group, spreads its four arrows and squeezes the group into one cell.</summary>
public sealed class Minimizer : BoosterTool
{
    /// <summary>
    /// These moments on Drop's timeline must stay in rising order. Neighbouring phases share them,
    /// so a later SqueezesAt lengthens the spreading and shortens the closing.
    /// </summary>
    private const float ArrivesAt = 0.8f;
    private const float SqueezesAt = 1.65f;
    private const float MinimizesAt = 1.8f;
    private const float LeavesAt = 2.05f;
    private const float GoneAt = 2.3f;

    private const float RestDepth = -4;
    private const float WaitingScale = 0.6f;

    // How far the arrows' tips are from the middle.
    private const float Folded = 1.1f;
    private const float Spread = 3;

    /// <summary>Along the camera's line of sight, to just above the outlined target.</summary>
    private static readonly Vector3 Dive = new(0, -0.65f, 1.1f);

    private readonly Node _rig = new("Rig");
    private readonly Node _ring = Model.Part(BoosterModels.MinimizerRing, Finishes.Prop).Spinning(period: 2.5f);
    private readonly Node[] _arrows =
        [.. Enumerable.Range(0, 4).Select(_ => Model.Part(BoosterModels.MinimizerArrow, Finishes.Prop))];
    private readonly ParticleSystem _ray = new(BoosterBursts.ShrinkRay) { PlaysOnEnable = false };
    private readonly ParticleSystem _pop = new(BoosterBursts.Shrunk) { PlaysOnEnable = false };

    public void Hover(Vector3 position)
    {
        Show(position);
        Open(Folded);
        // An earlier Drop leaves the rig at the end of its dive and at scale 0, so both are reset
        // here.
        _rig.At(0, 0).Scaled(0).TweenScale(WaitingScale, 0.25f).WithEase(Ease.OutBack);
    }

    public void Drop(Vector3 target, Action onMinimize, Action onEndAction)
    {
        // Both ends are taken once, so the flight does not follow a target that moves later.
        var (from, to) = (Node.Position, target + Vector3.UnitZ * RestDepth);
        // Hover's tween may still be running and would compete with the timeline for the rig's
        // scale.
        _rig.KillTweens();
        PlaySoundEvent.Create(SoundType.PreboosterFly);
        var clip = new Timeline()
            .During(0, ArrivesAt, t => Node.Position = Vector3.Lerp(from, to, t))
            .During(0, ArrivesAt, t => _rig.Scaled(float.Lerp(WaitingScale, 1, t)))
            .At(ArrivesAt, Charge)
            .During(ArrivesAt, ArrivesAt + 0.4f, t => _rig.LocalPosition = Dive * t)
            .During(ArrivesAt, SqueezesAt, t => Open(float.Lerp(Folded, Spread, t), twist: 180 * t), Ease.OutCubic)
            .During(SqueezesAt, MinimizesAt, t => Open(float.Lerp(Spread, Folded, t)), Ease.InCubic)
            .During(LeavesAt, GoneAt, t => _rig.Scaled(1 - t), Ease.InBack);
        Play(clip, MinimizesAt, () => Squeeze(onMinimize), onEndAction);
    }

    /// <summary>
    /// The effects stand beside the rig, where its dive ends, so its scaling does not shrink them.
    /// </summary>
    protected override void Build() => Node.Add(
        _rig.Add(_ring).Add(_arrows),
        new Node("Effects") { LocalPosition = Dive }.With(_ray).With(_pop));

    private void Open(float reach, float twist = 0)
    {
        for (var i = 0; i < _arrows.Length; i++)
        {
            // The arrows stand at 45, 135, 225 and 315 degrees. A twist of 180 lands them on the
            // same four angles, so the closing phase can start again from no twist without a
            // visible jump.
            var degrees = 45 + 90 * i + twist;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            _arrows[i].At(cos * reach, sin * reach, -0.45f).Turned(degrees);
        }
    }

    private void Charge()
    {
        _ray.Play();
        PlaySoundEvent.Create(SoundType.ParachuteFall);
    }

    private void Squeeze(Action onMinimize)
    {
        onMinimize();
        _pop.Play();
        // Lasts 0.25, from 1.8 to 2.05, and so ends just as the rig starts to shrink away.
        _ring.PunchScale(new Vector3(-0.2f), LeavesAt - MinimizesAt, vibrato: 6);
        PlaySoundEvent.Create(SoundType.VacuumPop);
    }
}
