namespace ZuboGames.Game.Doors;

public sealed partial class DoorColorChanger
{
    /// <summary>The old colour, as a sleeve over the door that is drawn off to one side.</summary>
    private readonly MeshRenderer _slider = new() { Enabled = false };

    private readonly MeshRenderer[] _sides = [new(DoorModels.Cap), new(DoorModels.Cap)];

    /// <summary>Slices of the new colour that bulge in turn, as a wave at the front of the wipe.</summary>
    private readonly MeshRenderer[] _bouncers =
        [.. Enumerable.Range(0, BouncerCount).Select(_ => new MeshRenderer(DoorModels.Slice) { Enabled = false })];

    private int _width;

    /// <summary>Lays the parts out for a door of so many cells.</summary>
    public void Fit(int width)
    {
        (_width, _slider.Mesh) = (width, DoorModels.Body(width));
        _sides[0].Node.At(0.3f - width, 0, Relief.DoorTop - 0.04f);
        _sides[1].Node.At(width - 0.3f, 0, Relief.DoorTop - 0.04f);
    }

    protected override void Build() => Node.Add(Node.Of(_slider)).Add(_sides.Concat(_bouncers).Select(Node.Of));

    private static float Hump(float share) => MathF.Sin(share * MathF.PI);

    private static void PaintSide(MeshRenderer side, Material next) => side.Material = next with { Contour = Color.White };

    private static void ShowSwell(MeshRenderer side, float share) => side.Node.Scaled(1 + 0.35f * Hump(share));

    /// <summary>Shows the new colour over <paramref name="share"/> of the door, and the old one over the rest.</summary>
    private void ShowWipe(float share)
    {
        _slider.Enabled = share < 1;
        _slider.Node.At(_way * share * _width, 0, -0.09f).LocalScale = new Vector3(1.01f - share, 1.03f, 1);
    }

    private void ShowBounce(int index, float share)
    {
        var x = _way * (_width - 0.3f) * ((index + 0.5f) * 2 / BouncerCount - 1);
        _bouncers[index].Enabled = share is > 0 and < 1;
        _bouncers[index].Node.At(x, 0, -0.25f * Hump(share)).LocalScale = new Vector3(1, 1 + 0.4f * Hump(share), 1);
    }
}
