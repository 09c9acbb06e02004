namespace ZuboGames.Game.Crates;

public sealed partial class Crate
{
    /// <summary>At the heart of the footprint, so that the crate shakes and swells about it.</summary>
    private readonly Node _pivot = new("Pivot");

    private MeshRenderer _renderer = null!;

    private Node BuildModel()
    {
        var heart = Models.Footprint.Of(CrateType).Heart;
        return _pivot.At(heart, 0).Add(
            Model.Part(CrateModels.Body(CrateType), CrateModels.Wood, out _renderer).At(-heart, 0),
            CrateModels.Shadow(CrateType).At(-heart, 0),
            Model.Dial(_countText).Scaled(Footprint.Count > 2 ? 1.25f : 1).At(0, 0, CrateModels.Top - 0.14f));
    }
}
