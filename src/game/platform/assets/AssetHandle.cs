namespace ZuboGames.Platform.Assets;

/// <summary>A load of the stand-in asset system. It takes a few frames, and holds its result until it is released.</summary>
public sealed class AssetHandle
{
    private const int LoadFrames = 2;

    private readonly int _startFrame = Time.FrameCount;
    private Lazy<object?>? _result;

    public AssetHandle(Func<object?> load) => _result = new(load);

    public float PercentComplete => MathF.Min(1, (Time.FrameCount - _startFrame) / (float)LoadFrames);

    public bool IsDone => PercentComplete == 1;

    public bool IsValid => _result is not null;

    /// <summary>Null before it is done and after its release. A load that failed throws its error here.</summary>
    public object? Result => IsDone ? _result?.Value : null;

    public void Release() => _result = IsValid ? null : throw new InvalidOperationException("The load was already released.");
}
