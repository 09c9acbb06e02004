namespace ZuboGames.Game.Doors;

public sealed partial class DoorSizeChanger
{
    private readonly Node _edge = new("Edge");
    private readonly Node _nextEdge = new("NextEdge");

    protected override void Build() => Node.Add(_edge, _nextEdge);

    private void ShowSize(float size, float nextSize)
    {
        _edge.At(EdgeAt(size), 0);
        _nextEdge.At(EdgeAt(nextSize), 0);
    }

    /// <summary>Where along the door its moving end is at a given width.</summary>
    private float EdgeAt(float size) => (size - maxSize / 2f) * BoardGeometry.CellSize * (toRight ? 1 : -1);
}
