namespace ZuboGames.Game.Doors;

public sealed partial class DoorSizeChanger
{
    /// <summary>The stretch of wall that closes what the door leaves over, with a track in the door's colour.</summary>
    private readonly MeshRenderer _wall = new(DoorModels.Infill, Finishes.Frame);

    private readonly MeshRenderer _track = new(DoorModels.Track);
    private readonly DoorSizeArrowIndicator _indicator = new();

    /// <summary>Reports the door's width in cells and the x of its middle, whenever they are seen to change.</summary>
    public event Action<float, float>? SpanChanged;

    private int Growth => toRight ? 1 : -1;

    public void Paint(Material body) => _track.Material = body;

    protected override void Build() => Node.Add(Node.Of(_wall).Add(Node.Of(_track)), Node.Of(_indicator));

    private void ShowSize(float size, float growthAhead)
    {
        SpanChanged?.Invoke(size, (EdgeAt(0) + EdgeAt(size)) / 2);
        _wall.Node.SetActive(maxSize - size > 0.02f);
        _wall.Node.At((EdgeAt(size) + EdgeAt(maxSize)) / 2, 0).LocalScale = new Vector3(maxSize - size, 1, 1);

        _indicator.Node.At(EdgeAt(size), 0, Relief.DoorTop - 0.14f);
        _indicator.SetSize(growthAhead * Growth);
    }

    /// <summary>Where along the door its moving end is at a given width.</summary>
    private float EdgeAt(float size) => (size - maxSize / 2f) * BoardGeometry.CellSize * Growth;
}
