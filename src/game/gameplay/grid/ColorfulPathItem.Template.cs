/*
 * Assembles the gate's collider and model, and ties the model's width and height to the blend
 * weight that SetOpen animates.
 */
namespace ZuboGames.Game.Grids;

public sealed partial class ColorfulPathItem
{
    private const float OpenScale = 0.86f;

    private readonly Node _modelParent = new("Model");

    /// <summary>Blend weight 0 draws the tile in as it sinks.</summary>
    private readonly MeshRenderer _renderer = new(BoardModels.PathTile, look.PathMaterialIn);

    protected override void Build()
    {
        Node.With(_collider).Add(_modelParent.With(_renderer));
        // Weight 0 gives scale 1, 50 gives 0.93 and 100 gives 0.86; depth stays at 1.
        _renderer.BlendChanged += () =>
            _modelParent.LocalScale = new Vector2(float.Lerp(1, OpenScale, _renderer.GetBlendWeight(0) / 100)).WithZ(1);
    }
}
