namespace ZuboGames.Platform.Assets;

/// <summary>Names one asset by its key.</summary>
public class AssetReference(string key)
{
    public AssetHandle LoadAssetAsync() => new(() => Resolve(KeyedAssets.Load(key)));

    public bool ValidateAsset(object asset) => Resolve(asset) is not null;

    /// <summary>What the reference makes of the loaded asset; null if that is of the wrong kind.</summary>
    protected virtual object? Resolve(object asset) => asset;
}
