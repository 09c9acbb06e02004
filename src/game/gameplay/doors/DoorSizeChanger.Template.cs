namespace ZuboGames.Game.Doors;

public sealed partial class DoorSizeChanger
{
    private const float PointerPitch = 0.42f;

    /// <summary>The stretch of wall that closes what the door leaves over, with a track in the door's colour.</summary>
    private readonly MeshRenderer _wall = new(DoorModels.Infill, Finishes.Frame);

    private readonly MeshRenderer _track = new(DoorModels.Track);
    private readonly Node _pointers = new("Pointers");

    /// <summary>Reports the door's width in cells and the x of its middle, whenever they are seen to change.</summary>
    public event Action<float, float>? SpanChanged;

    private int Growth => toRight ? 1 : -1;

    public void Paint(Material body) => _track.Material = body;

    protected override void Build() => Node.Add(
        Node.Of(_wall).Add(Node.Of(_track)),
        _pointers.Add(BuildPointer(-PointerPitch / 2), BuildPointer(PointerPitch / 2)));

    private static Node BuildPointer(float x) => Model.Part(DoorModels.Pointer, Finishes.Prop).At(x, 0);

    private void ShowSize(float size, float nextSize)
    {
        SpanChanged?.Invoke(size, (EdgeAt(0) + EdgeAt(size)) / 2);
        _wall.Node.SetActive(maxSize - size > 0.02f);
        _wall.Node.At((EdgeAt(size) + EdgeAt(maxSize)) / 2, 0).LocalScale = new Vector3(maxSize - size, 1, 1);

        // They stand beside the moving end, on the side that it is about to take, and flip as the way turns.
        var way = Math.Clamp(nextSize - size, -1, 1) * Growth;
        _pointers.At(EdgeAt(size) + way * 0.7f, 0, Relief.DoorTop - 0.14f).LocalScale = new Vector3(way, 1, 1);
    }

    /// <summary>Where along the door its moving end is at a given width.</summary>
    private float EdgeAt(float size) => (size - maxSize / 2f) * BoardGeometry.CellSize * Growth;
}
