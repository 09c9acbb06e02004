namespace ZuboGames.Systems.Pools;

/// <summary>Hands out the copies of one effect; disposing of it takes it off the register.</summary>
public interface IDespawnablePoolController : IDisposable
{
    void DespawnAll();
}
