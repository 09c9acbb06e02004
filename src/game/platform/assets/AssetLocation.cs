namespace ZuboGames.Platform.Assets;

/// <summary>Where an asset is found: its type, how it is loaded, and the keys that it goes by.</summary>
public sealed record AssetLocation(Type Type, Func<object> Load, IReadOnlyList<string> Keys);

/// <summary>How the assets of several keys are combined.</summary>
public enum MergeMode
{
    UseFirst,
    Union,
    Intersection,
}
