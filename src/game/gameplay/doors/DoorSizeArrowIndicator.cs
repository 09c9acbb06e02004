namespace ZuboGames.Game.Doors;

/// <summary>Marks a size-changing door's moving end, with an arrowhead for each cell that the end will still travel.</summary>
public sealed class DoorSizeArrowIndicator : Component
{
    private const float Pitch = 0.5f;
    private const float Scale = 1.2f;

    private readonly Node[] _arrows =
        [Model.Part(DoorModels.Pointer, Finishes.Prop), Model.Part(DoorModels.Pointer, Finishes.Prop)];

    /// <param name="travel">In cells along x. Between whole numbers the last arrowhead is still growing.</param>
    public void SetSize(float travel)
    {
        var way = travel < 0 ? -1 : 1;
        foreach (var (i, arrow) in _arrows.Index())
        {
            var size = Math.Clamp(MathF.Abs(travel) - i, 0, 1) * Scale;
            arrow.SetActive(size > 0);
            arrow.At(way * (i + 0.8f) * Pitch, 0).LocalScale = new Vector3(way * size, size, 1);
        }
    }

    protected override void Build() => Node.Add(_arrows);
}
