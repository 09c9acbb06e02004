namespace ZuboGames.Game.Doors;

public sealed partial class DoorColorChanger
{
    private readonly MeshRenderer _slider = new();
    private readonly MeshRenderer _sliderOpposite = new();
    private readonly MeshRenderer _sides = new();

    protected override void Build() => Node.Add(Node.Of(_slider), Node.Of(_sliderOpposite), Node.Of(_sides));

    /// <summary>Shows the new colour over <paramref name="share"/> of the door, and the old one over the rest.</summary>
    private void ShowWipe(Material old, Material current, float share)
    {
        (_slider.Material, _sliderOpposite.Material) = _wipesLeft ? (current, old) : (old, current);
        _slider.SetBlendWeight(1, (_wipesLeft ? share : 1 - share) * 100);
        _sliderOpposite.SetBlendWeight(1, 100 - _slider.GetBlendWeight(1));
    }

    private void ShowNext(Material next) => _sides.Material = next;
}
