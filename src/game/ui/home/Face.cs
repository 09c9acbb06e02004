namespace ZuboGames.Cpi;

/// <summary>A character's face, which leafs through a strip of ten square pictures and back, resting at either end.</summary>
/// <param name="freqVal">The frames, at sixty a second, that pass between two steps.</param>
/// <param name="waitDurRange">The length of its rests in frames, which each face draws once.</param>
/// <remarks>It keeps time by timed waits rather than by counting frames, so that a host can sleep through its rests.</remarks>
public sealed class Face(Sprite strip, float side, int freqVal, (int Min, int Max) waitDurRange) : View
{
    private const int Pictures = 10;
    private const float FramesPerSecond = 60;

    private readonly Image _strip = new Image(strip).Sized(side * Pictures, side).Docked(Anchor.Left);
    private int _position, _direction = 1;
    private int _waitDur, _framesToStep;

    /// <summary>The picture that shows, from 0 to 9.</summary>
    public int Picture
    {
        get;
        private set => _strip.AnchoredPosition = new Vector2(-side * (field = value), 0);
    }

    protected override void Build() => Root.Sized(side).Clipping().Add(_strip);

    // Looks must not use up the chance that the rules draw on.
    protected override void OnWake()
    {
        var dice = new Random(World.Current.Settings.Seed);
        Picture = dice.Next(Pictures - 1);
        (_waitDur, _framesToStep) = (dice.Next(waitDurRange.Min, waitDurRange.Max), freqVal + 1);
    }

    protected override void OnEnable() => StartRoutine(Leaf());

    private static Wait Frames(int frames) => Wait.RealSeconds(frames / FramesPerSecond);

    private IEnumerator Leaf()
    {
        while (true)
        {
            yield return Frames(_framesToStep);
            _framesToStep = freqVal + 1;
            if (_position + _direction is >= 0 and < Pictures)
            {
                Picture = _position += _direction;
            }
            else
            {
                _direction = -_direction;
                _framesToStep += _waitDur + 1;
            }
        }
    }
}
