namespace PrismPush.Engine.Particles;

/// <summary>What an effect emits and how its particles behave. A pair is a range from which each particle draws.</summary>
public sealed record ParticleRecipe
{
    public static readonly Easing ShrinkLate = t => MathF.Min(1, (1 - t) * 2.5f);
    public static readonly Easing Twinkle = t => MathF.Sin(MathF.Sqrt(t) * MathF.PI);
    public static readonly Easing Swell = t => 0.25f + 0.75f * Ease.OutCubic(t);
    public static readonly Easing Steady = _ => 1;
    public static readonly Easing FadeOut = t => 1 - t * t;

    /// <summary>The picture of each particle, unless it is a <see cref="Mesh"/>.</summary>
    public ArtSprite? Sprite { get; init; }

    public Mesh? Mesh { get; init; }

    /// <summary>How many appear at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    /// <summary>Infinite for an effect that runs until it is stopped.</summary>
    public float Duration { get; init; }

    /// <summary>The size of the box, around the node, in which particles appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The heading in the node's XY plane, in degrees counter-clockwise from +x.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>The speed towards the camera.</summary>
    public (float Min, float Max) Lift { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The fastest turn either way, in degrees a second. Particles that spin also start at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Flips sprites over and over, like falling paper.</summary>
    public bool Flutters { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Easing SizeOverLife { get; init; } = ShrinkLate;

    public Easing OpacityOverLife { get; init; } = Steady;

    /// <summary>Sprites add their light to what is behind them.</summary>
    public bool Glows { get; init; }

    /// <summary>Shared with other recipes, it bounds how many of their particles are alive at once; past it, none appear.</summary>
    public ParticleBudget? Budget { get; init; }

    public float SizeOf(in Particle particle) => particle.StartSize * SizeOverLife(particle.Progress);

    public Color ColorOf(in Particle particle) => particle.StartColor.Faded(OpacityOverLife(particle.Progress));

    /// <summary>How much of its height a sprite shows, from -1 to 1.</summary>
    public float FlipOf(in Particle particle) => Flutters ? MathF.Cos(particle.Angle * 2.3f + particle.Axis.X * 9) : 1;
}
