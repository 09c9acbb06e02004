namespace PrismPush.Engine.Rendering;

/// <summary>Shows a mesh. It also keeps numbered blend weights, 0 to 100, from which a model can pose itself.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Visual
{
    private Dictionary<int, float>? _blendWeights;
    private Material _material = material ?? Material.Painted;

    public event Action? BlendChanged;

    public event Action? MaterialChanged;

    public Mesh? Mesh { get; set; } = mesh;

    public Material Material
    {
        get => _material;
        set
        {
            _material = value;
            MaterialChanged?.Invoke();
        }
    }

    /// <summary>A shift along the world's axes, so that a shadow falls the same way however its owner is turned.</summary>
    public Vector3 WorldOffset { get; init; }

    public float GetBlendWeight(int index) => _blendWeights?.GetValueOrDefault(index) ?? 0;

    public void SetBlendWeight(int index, float weight)
    {
        (_blendWeights ??= [])[index] = weight;
        BlendChanged?.Invoke();
    }

    public Tween DOBlendShape(int index, float to, float duration) =>
        Tween.To(() => GetBlendWeight(index), weight => SetBlendWeight(index, weight), to, duration, this);
}
