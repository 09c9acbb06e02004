using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Aether = nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace PrismPush.Engine.Physics;

/// <summary>Some colliders that slide as one, without turning or friction, among all the others, which stand still.</summary>
/// <remarks>Whoever pulls it steps it for as long as the frame took, so it moves on every frame at any rate.</remarks>
public sealed class Body(IReadOnlyCollection<Collider> colliders)
{
    private const float LongestStep = 1 / 240f;
    private const float TopSpeed = 150;

    /// <summary>A corner that was passed over as a seam is found again only after the step, so a step must be short.</summary>
    private const float LongestStride = 0.1f;

    /// <summary>Squares that overlap by less than this only touch.</summary>
    private const float Slack = 0.01f;

    /// <summary>The simulation keeps outlines that rest on each other further apart than this.</summary>
    private const float LeastGap = 0.005f;

    private Aether.Body? _simulated;
    private int _generation;

    /// <summary>
    /// Draws the body toward the point <paramref name="offset"/> away, at <paramref name="rate"/> times the remaining distance
    /// a second, and returns how far it got. The caller moves the colliders' nodes by that much.
    /// </summary>
    public Vector2 Pull(Vector2 offset, float rate, float seconds)
    {
        if (_simulated is null || _generation != Collider.Generation)
        {
            (_simulated, _generation) = (Simulate(), Collider.Generation);
        }

        var start = PositionOf(_simulated);
        while (seconds > 0)
        {
            var velocity = (start + offset - PositionOf(_simulated)) * rate;
            velocity *= TopSpeed / MathF.Max(velocity.Length(), TopSpeed);
            var longest = MathF.Min(LongestStep, LongestStride / velocity.Length());
            var step = seconds / MathF.Ceiling(seconds / longest);
            Step(_simulated, velocity, step);
            seconds -= step;
        }

        return PositionOf(_simulated) - start;
    }

    private static AetherVector ToAether(Vector2 vector) => new(vector.X, vector.Y);

    private static Vector2 PositionOf(Aether.Body body) => new(body.Position.X, body.Position.Y);

    /// <summary>Sweeping for impacts allocates, so a step is swept only if it has run into something without.</summary>
    private static void Step(Aether.Body body, Vector2 velocity, float seconds)
    {
        var (start, surroundings) = (body.Position, body.World.BodyList[0]);
        (body.LinearVelocity, surroundings.IgnoreCCD) = (ToAether(velocity), true);
        body.World.Step(seconds);
        if (HasRunIntoSomething(body))
        {
            (body.Position, body.LinearVelocity, surroundings.IgnoreCCD) = (start, ToAether(velocity), false);
            body.World.Step(seconds);
        }
    }

    private static bool HasRunIntoSomething(Aether.Body body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            var (sides, corners) = GapsOf(edge.Contact);
            if (MathF.Max(sides, corners) < LeastGap)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How far two colliders are apart at their sides and at their cut corners; negative where they overlap.</summary>
    private static (float Sides, float Corners) GapsOf(Contact contact)
    {
        var (a, b) = ((Square)contact.FixtureA.Tag, (Square)contact.FixtureB.Tag);
        var apart = Vector2.Abs(a.Centre + PositionOf(contact.FixtureA.Body) - b.Centre - PositionOf(contact.FixtureB.Body));
        var gap = apart - new Vector2((a.Size + b.Size) / 2);
        return (MathF.Max(gap.X, gap.Y), (gap.X + gap.Y + a.CornerCut + b.CornerCut) / MathF.Sqrt(2));
    }

    /// <summary>Sliding along a flat row of squares, a cut corner can graze the next one's and would snag on the seam.</summary>
    private static void IgnoreSeams(Contact contact, ref Manifold previous)
    {
        var normal = contact.Manifold.LocalNormal;
        if (MathF.Abs(normal.X * normal.Y) < 0.1f)
        {
            return;
        }

        contact.Enabled = GapsOf(contact).Sides < -Slack;
    }

    private Aether.Body Simulate()
    {
        var world = new Aether.World(AetherVector.Zero);
        world.ContactManager.PreSolve += IgnoreSeams;
        var surroundings = world.CreateBody();
        var body = world.CreateBody(bodyType: Aether.BodyType.Dynamic);
        body.FixedRotation = true;
        body.SleepingAllowed = false;
        foreach (var collider in Collider.All)
        {
            var centre = collider.Node.Position.XY();
            var outline = new Vertices(collider.Corners().Select(corner => ToAether(centre + corner)));
            var fixture = (colliders.Contains(collider) ? body : surroundings).CreatePolygon(outline, density: 1);
            fixture.Friction = 0;
            fixture.Tag = new Square(centre, collider.Size, collider.CornerCut);
        }

        return body;
    }

    private sealed record Square(Vector2 Centre, float Size, float CornerCut);
}
