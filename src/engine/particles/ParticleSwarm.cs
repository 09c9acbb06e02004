using System.Runtime.InteropServices;

namespace PrismPush.Engine.Particles;

/// <summary>The living particles of one recipe.</summary>
public sealed class ParticleSwarm(ParticleRecipe recipe)
{
    // Decoration has a stream of its own, so that it never changes what the game's rules draw.
    private static readonly PerRun<Random> Dice = new(() => new Random(World.Current.Settings.Seed));

    private readonly List<Particle> _particles = [];
    private float _emissionLeft;
    private float _owed;

    public ParticleRecipe Recipe => recipe;

    public int Burst { get; set; } = recipe.Burst;

    /// <summary>When set, particles appear on the surface of this mesh, and not in the recipe's area.</summary>
    public Mesh? Shape { get; set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public bool IsAlive => _emissionLeft > 0 || _particles.Count > 0;

    public void Start(in Matrix4x4 emitter)
    {
        (_emissionLeft, _owed) = (recipe.Duration, 0);
        for (var i = 0; i < Burst; i++)
        {
            Emit(emitter);
        }
    }

    public void StopEmitting() => _emissionLeft = 0;

    public void Clear()
    {
        StopEmitting();
        recipe.Budget?.GiveBack(_particles.Count);
        _particles.Clear();
    }

    public void Advance(float seconds, in Matrix4x4 emitter)
    {
        var slowing = MathF.Exp(-recipe.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity + recipe.Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }

        var died = _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        recipe.Budget?.GiveBack(died);
        _owed += recipe.Rate * Math.Clamp(_emissionLeft, 0, seconds);
        _emissionLeft -= seconds;
        for (; _owed >= 1; _owed--)
        {
            Emit(emitter);
        }
    }

    private static float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.Value.NextSingle());

    private static Vector3 RollInBox(Vector3 size) => new Vector3(Roll((-1, 1)), Roll((-1, 1)), Roll((-1, 1))) * size / 2;

    private static Vector3 RollOn(Mesh mesh)
    {
        // Most triangles lie along the edges, so the point is also pushed inwards, away from the wall it is on.
        var triangle = Dice.Value.Next(mesh.Indices.Length / 3) * 3;
        var (a, b) = (mesh.Vertices[mesh.Indices[triangle]], mesh.Vertices[mesh.Indices[triangle + 2]]);
        return Vector3.Lerp(a.Position, b.Position, Roll((0, 1))) - (a.Normal with { Z = 0 }) * Roll((0, 1));
    }

    private void Emit(in Matrix4x4 emitter)
    {
        // Rolled even when the budget is spent, so that every effect after it draws the decoration that it always drew.
        var particle = RollParticle(emitter);
        if (recipe.Budget?.TryTake() != false)
        {
            _particles.Add(particle);
        }
    }

    private Particle RollParticle(in Matrix4x4 emitter)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(recipe.Heading)));
        var velocity = (new Vector2(cos, sin) * Roll(recipe.Speed)).WithZ(-Roll(recipe.Lift));
        return new Particle
        {
            Position = Vector3.Transform(Shape is null ? RollInBox(recipe.Area) : RollOn(Shape), emitter),
            Velocity = Vector3.TransformNormal(velocity, emitter),
            Axis = Vector3.Normalize(RollInBox(Vector3.One) + Vector3.UnitX * 0.01f),
            StartColor = recipe.Colors[Dice.Value.Next(recipe.Colors.Count)],
            StartSize = Roll(recipe.Size),
            Lifetime = Roll(recipe.Lifetime),
            Angle = recipe.Spin > 0 ? Roll((0, MathF.Tau)) : 0,
            Spin = float.DegreesToRadians(Roll((-recipe.Spin, recipe.Spin))),
        };
    }
}
