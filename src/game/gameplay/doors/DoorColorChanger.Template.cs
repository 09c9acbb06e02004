namespace ZuboGames.Game.Doors;

public sealed partial class DoorColorChanger
{
    /// <summary>The old colour, as a sleeve over the door that is drawn off to one side.</summary>
    private readonly MeshRenderer _slider = new() { Enabled = false };

    private readonly MeshRenderer[] _sides = [new(DoorModels.Cap), new(DoorModels.Cap)];
    private int _width;

    /// <summary>Lays the parts out for a door of so many cells.</summary>
    public void Fit(int width)
    {
        (_width, _slider.Mesh) = (width, DoorModels.Body(width));
        _sides[0].Node.At(0.3f - width, 0, Relief.DoorTop - 0.04f);
        _sides[1].Node.At(width - 0.3f, 0, Relief.DoorTop - 0.04f);
    }

    protected override void Build() => Node.Add(Node.Of(_slider)).Add(_sides.Select(Node.Of));

    /// <summary>Shows the new colour over <paramref name="share"/> of the door, and the old one over the rest.</summary>
    private void ShowWipe(Material old, float share)
    {
        (_slider.Material, _slider.Enabled) = (old, share < 1);
        _slider.Node.At((_wipesLeft ? -share : share) * _width, 0, -0.09f).LocalScale = new Vector3(1.01f - share, 1.03f, 1);
    }

    private void ShowNext(Material next)
    {
        foreach (var side in _sides)
        {
            side.Material = next with { Contour = Color.White };
            side.Node.KillTweens(complete: true);
            side.Node.PunchScale(new Vector3(0.3f), 0.3f, vibrato: 4);
        }
    }
}
