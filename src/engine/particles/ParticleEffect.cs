namespace PrismPush.Engine.Particles;

/// <summary>An effect made of one swarm of particles for each recipe.</summary>
public abstract class ParticleEffect(ParticleRecipe[] recipes) : Visual
{
    private readonly ParticleSwarm[] _swarms = [.. recipes.Select(recipe => new ParticleSwarm(recipe))];
    private bool _isStarting;

    /// <summary>Raised when nothing more will be emitted and the last particle has died.</summary>
    public event Action? Stopped;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Switches the node off at the end, so that switching it on again replays the effect.</summary>
    public bool HidesWhenStopped { get; init; }

    /// <summary>Moves with <see cref="Time.AmbientElapsed"/>, a few steps a second, as a screen's endless background life may.</summary>
    public bool IsAmbient { get; init; }

    public bool IsPlaying { get; private set; }

    public IReadOnlyList<ParticleSwarm> Swarms => _swarms;

    protected abstract float DeltaTime { get; }

    /// <summary>From the node's space to the one in which the particles live.</summary>
    protected abstract Matrix4x4 Emitter { get; }

    /// <summary>Starts at the end of this frame, so that the node can still be placed after the call.</summary>
    public void Play() => (IsPlaying, _isStarting) = (true, true);

    /// <summary>Emits no more, and lets what is in the air die out.</summary>
    public void Stop()
    {
        _isStarting = false;
        Array.ForEach(_swarms, static swarm => swarm.StopEmitting());
    }

    /// <summary>Makes every swarm appear on the surface of <paramref name="mesh"/>.</summary>
    public void SetShape(Mesh? mesh) => Array.ForEach(_swarms, swarm => swarm.Shape = mesh);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        foreach (var swarm in _swarms)
        {
            swarm.Advance(IsAmbient ? Time.AmbientDeltaTime : DeltaTime, Emitter);
            if (_isStarting)
            {
                swarm.Start(Emitter);
            }
        }

        _isStarting = false;
        if (!Array.Exists(_swarms, static swarm => swarm.IsAlive))
        {
            Finish();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        Array.ForEach(_swarms, static swarm => swarm.Clear());
    }

    private void Finish()
    {
        IsPlaying = false;
        if (HidesWhenStopped)
        {
            Node.SetActive(false);
        }

        Stopped?.Invoke();
    }
}
