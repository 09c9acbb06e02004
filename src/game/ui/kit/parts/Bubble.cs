namespace ZuboGames.Game.InterfaceKit;

/// <summary>A cream speech bubble that hugs its contents. Its pivot is on the side of its tail, so it grows from there.</summary>
public sealed class Bubble : Plaque
{
    /// <param name="side">Where the tail is: <see cref="Anchor.Bottom"/>, Top, Left or Right.</param>
    public Bubble(Vector2 side) : base(Axis.Vertical, Plates.Bubble, Edges.Symmetric(34, 26), spacing: 8)
    {
        Tail = this.Named(nameof(Bubble)).AddChild(new Image(Art.BubbleTail).Sized(80));
        PointFrom(side);
    }

    public Image Tail { get; }

    /// <summary>Moves the tail to a side, <paramref name="shift"/> units to the right of or above that side's middle.</summary>
    public void PointFrom(Vector2 side, float shift = 0)
    {
        var outwards = (side - Anchor.Center) * 2;
        var offset = new Vector2(MathF.Abs(outwards.Y), MathF.Abs(outwards.X)) * shift;
        Pivot = side;
        Tail.Anchored(side, offset.X, offset.Y).Turned(float.RadiansToDegrees(MathF.Atan2(outwards.X, -outwards.Y)));
    }
}
