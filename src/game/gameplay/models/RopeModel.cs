namespace ZuboGames.Game.Models;

/// <summary>A twisted rope tied across a piece. Its <see cref="Cord"/> takes the colour, and blend weight 0 parts it.</summary>
public sealed class RopeModel : Node
{
    private const float TwistLength = 0.8f;

    /// <summary>Where each slot lies across the piece; the first two balance each other, as do all four.</summary>
    private static readonly float[] Places = [0.17f, 0.83f, 0.37f, 0.63f];

    /// <summary>Half a rope, from where it wraps over the piece's edge at the origin along +y.</summary>
    private static readonly Shelf<float> Halves = new(length => new MeshBuilder()
        .Tube(Strand(length, phase: 0), 0.105f, sides: 5)
        .Paint(Color.White.Darker(0.14f)).Tube(Strand(length, phase: MathF.PI), 0.105f, sides: 5));

    private readonly MeshRenderer[] _parts = new MeshRenderer[3];

    public RopeModel(BlockGroupType shape, int slot) : base("Rope")
    {
        var footprint = Footprint.Of(shape);
        var x = float.Lerp(footprint.Bounds.Min.X, footprint.Bounds.Max.X, Places[slot]);
        var (from, to) = footprint.Span(footprint.Centers.MinBy(center => MathF.Abs(center.X - x)), Vector2.UnitY);
        var reach = (to.Y - from.Y) / 2;
        var beadAt = (slot is 0 or 3 ? 1 : -1) * (reach - 0.48f);

        this.At(x, from.Y + reach, Relief.Overlay).With(Cord).Add(
            Model.Part(Halves[reach], Finishes.Prop, out _parts[0]).At(0, -reach),
            Model.Part(Halves[reach], Finishes.Prop, out _parts[1]).At(0, reach).Turned(180),
            Model.Part(PropModels.Bead, Finishes.Prop, out _parts[2]).At(0, beadAt, -0.24f));
        Cord.MaterialChanged += () => Array.ForEach(_parts, part => part.Material = Cord.Material);
        Cord.BlendChanged += Pose;
    }

    public MeshRenderer Cord { get; } = new();

    private static Vector3[] Strand(float length, float phase)
    {
        var turns = MathF.Round(length / TwistLength);
        var steps = (int)turns * 6;
        return [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(phase + MathF.Tau * turns * step / steps);
            var y = float.Lerp(0.06f, length, step / (float)steps);
            var droop = MathF.Max(0, 1 - y / 0.45f);
            return new Vector3(sin * 0.085f, y, cos * 0.085f + droop * droop * 0.55f);
        })];
    }

    private void Pose()
    {
        var left = 1 - Cord.GetBlendWeight(0) / 100;
        foreach (var part in _parts)
        {
            part.Node.LocalScale = part == _parts[2] ? new Vector3(left) : new Vector3(1, left, 1);
            part.Enabled = left > 0.01f;
        }
    }
}
