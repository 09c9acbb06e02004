namespace ZuboGames.Game.Boosters;

/// <summary>Something thrown at the board in an arc. Input is locked while it flies, and the level's end removes it.</summary>
public abstract class Projectile(ParticleRecipe[] trail) : ListeningComponent
{
    private const float StaggerSeconds = 0.2f;
    private const float GrowSeconds = 0.5f;
    private const float FlightSeconds = 1;

    /// <summary>Long enough for the trail to die out.</summary>
    private const float LingerSeconds = 1;

    private static readonly PathFacing Facing = new(LookAhead: 0.1f, Up: -Vector3.UnitZ);

    private readonly ParticleSystem _trail = new(trail) { PlaysOnEnable = false };
    private readonly InputSystem _input = Zubo.GetSystem<InputSystem>();
    private Node _model = null!;

    /// <summary>Returns the flight, which ends without <paramref name="onComplete"/> if the level ends first.</summary>
    /// <param name="delayIndex">Its place in a volley.</param>
    public Tween Throw(Vector3 targetPos, int delayIndex, Action onComplete)
    {
        _input.AddInputLocker(this);
        PlaySoundEvent.Create(SoundType.RocketFly);

        var swerve = Node.Position + new Vector3(-targetPos.X, 6, -4);
        var crest = (swerve + targetPos) / 2 + new Vector3(0, 3, 0);
        var delay = StaggerSeconds * delayIndex;
        Node.Scaled(0).TweenScale(1, GrowSeconds).WithEase(Ease.Linear).WithDelay(delay);
        return Node.TweenPath([swerve, crest, targetPos], FlightSeconds, facing: Facing).WithEase(Ease.Linear).WithDelay(delay)
            .OnStart(_trail.Play).OnComplete(() => Land(targetPos, onComplete));
    }

    /// <summary>What is seen of it, flying along +z.</summary>
    protected abstract Node BuildModel();

    protected abstract void Explode(Vector3 at);

    protected override void Build() => Node.Add(_model = BuildModel(), Node.Of(_trail).At(0, 0, -1.5f));

    protected override void OnEnable()
    {
        Listen<CustomGameEndEvent>(_ => OnGameEnd());
        Listen<GameFailedEvent>(_ => OnGameEnd());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _input.RemoveInputLocker(this);
    }

    private void Land(Vector3 at, Action onComplete)
    {
        _input.RemoveInputLocker(this);
        _model.SetActive(false);
        _trail.Stop();
        Explode(at);
        Tween.After(LingerSeconds, Node.Destroy);
        PlaySoundEvent.Create(SoundType.RocketHit);
        onComplete();
    }

    private void OnGameEnd()
    {
        Node.KillTweens();
        Node.SetActive(false);
        Node.Destroy();
    }
}
