namespace ZuboGames.Systems.AddressableSystem;

/// <summary>A reference to a template, which resolves to one of that node's components.</summary>
public sealed class ComponentReference<TComponent>(string key) : AssetReference(key) where TComponent : Component
{
    protected override object? Resolve(object asset) => (asset as Node)?.Components.OfType<TComponent>().FirstOrDefault();
}

/// <summary>A reference to a set of sprites, by name.</summary>
public sealed class AssetReferenceAtlas(string key) : AssetReference(key)
{
    protected override object? Resolve(object asset) => asset as IReadOnlyDictionary<string, Sprite>;
}

/// <summary>A reference to a material.</summary>
public sealed class AssetReferenceMaterial(string key) : AssetReference(key)
{
    protected override object? Resolve(object asset) => asset as Material;
}
