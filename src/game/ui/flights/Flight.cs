/*
 * Play waits out the delay and launches the copies, and Launch gives each a pooled view with its
 * own tween sequence: an opening move, an optional pause, then the way to the target. Land runs as
 * a copy arrives and the view goes back to the pool when its sequence ends. The copies share the
 * request, the target and the time of the last coin sound.
 */
namespace ZuboGames.Game.Flights;

/// <summary>The copies of one request on their way, in real time.</summary>
internal sealed class Flight(AnimateItemEvent request, FlightTarget target, Node canvas)
{
    private const float ScatterRadius = 200;
    private const float ScatterSeconds = 0.2f;
    private const float LongestPause = 0.5f;
    private const float SingleFileGap = 0.1f;
    private const float CoinSoundGap = 0.04f;

    /// <summary>
    /// Negative infinity makes the first landing pass the gap test whatever the clock says.
    /// </summary>
    private double _lastCoinSound = double.NegativeInfinity;

    public IEnumerator Play()
    {
        if (request.Delay > 0)
        {
            yield return Wait.RealSeconds(request.Delay);
        }

        // Scattered copies launch in one frame, since nothing yields between them; in single file,
        // five copies take half a second. With no followers the loop is skipped and OnComplete is
        // still called.
        for (var i = 0; i < request.Followers; i++)
        {
            Launch();
            if (!request.RandomPos)
            {
                yield return Wait.RealSeconds(SingleFileGap);
            }
        }

        request.OnComplete?.Invoke();
    }

    private void Launch()
    {
        var pool = Zubo.GetSystem<GamePlayPoolSystem>().GetPoolManager<AnimatedItemViewPoolController>();
        var copy = pool.Spawn(canvas);
        copy.UpdateView(request, target.Size);

        var scatter = request.RandomPos ? Chance.InsideUnitCircle() * ScatterRadius : Vector2.Zero;
        // AnimateItemEvent.Create sets this flag only along with a target rectangle, which is why
        // the null check is waived.
        var turn = request.MatchTargetRectRotation ? request.TargetRect!.EulerAngles : Vector3.Zero;
        // X moves evenly while Y slows towards the end, which bends the path into a curve. Without
        // scatter, the first 0.2 seconds hold the copy at its origin.
        Tween.Sequence(copy)
            .Append(copy.Root.TweenAnchored(request.Origin.XY() + scatter, ScatterSeconds).WithEase(Ease.OutCubic))
            .Join(copy.Root.TweenRotate(turn, ScatterSeconds))
            .AppendInterval(request.RandomPos ? Chance.Range(0, LongestPause) : 0)
            .Append(copy.Root.TweenAnchoredX(target.Point.X, request.Duration).WithEase(Ease.Linear))
            .Join(copy.Root.TweenAnchoredY(target.Point.Y, request.Duration).WithEase(Ease.OutCubic))
            .Unscaled()
            .OnComplete(Land)
            .OnEnd(() => pool.Despawn(copy));
    }

    private void Land()
    {
        request.OnEachComplete?.Invoke();
        // Coins that land within 0.04 seconds of the last sound stay silent, so a burst does not
        // stack sounds.
        if (request.Target == AnimatedItemTargetType.Curreny && Time.Elapsed - _lastCoinSound > CoinSoundGap)
        {
            _lastCoinSound = Time.Elapsed;
            PlaySoundEvent.Create(SoundType.CoinGive);
        }
    }
}
