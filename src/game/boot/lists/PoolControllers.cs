namespace ZuboGames.Boot;

/// <summary>One controller for each pooled effect.</summary>
public static class PoolControllers
{
    public static IDespawnablePoolController[] Build() =>
    [
    ];
}
